namespace Pomble.Game.Foundation.Tables;

/// <summary>The resting angles, in degrees and inclusive at both ends, that win a prize.</summary>
public sealed class SpinSegment
{
    public SpinRewardType prize;
    public float from;
    public float to;

    public bool Holds(float angle) => angle >= from && angle <= to;
}
