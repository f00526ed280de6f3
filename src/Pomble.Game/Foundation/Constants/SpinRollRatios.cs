namespace Pomble.Game.Foundation.Constants;

/// <summary>The spin prizes' weights as the running game last read them.</summary>
public sealed class SpinRollRatios
{
    public int[] Values { get; } = new int[6];
}
