namespace Pomble.Game.Foundation.Tables;

/// <summary>
/// The shape of spin.json: how the wheel draws its start speed, which resting angles win which
/// prize, and the odds that follow from both on each board. The odds are what a designer reads;
/// the data lint checks that the speeds and segments really give them.
/// </summary>
public sealed class SpinTable
{
    /// <summary>The six speed entries, in the order the play board visits them.</summary>
    public List<SpinSpeedEntry> entries = [];

    /// <summary>The two speeds used when no entry was taken.</summary>
    public float[] noneSpeeds = [];

    /// <summary>The order in which the play board's wheel visits the entries.</summary>
    public int[] playOrder = [];

    /// <summary>The order in which the challenge board's wheel visits the entries.</summary>
    public int[] challengeOrder = [];

    /// <summary>The prize segments, in the order they are tested; an angle in none of them wins <see cref="SpinRewardType.FourHoursEarnings"/>.</summary>
    public List<SpinSegment> segments = [];

    /// <summary>The chance, in percent, of each prize on the play board.</summary>
    public Dictionary<SpinRewardType, double> playOdds = [];

    /// <summary>The chance, in percent, of each prize on the challenge board.</summary>
    public Dictionary<SpinRewardType, double> challengeOdds = [];

    /// <summary>The prize of a resting angle (degrees, 0 to 360).</summary>
    public SpinRewardType PrizeAt(float angle)
    {
        foreach (SpinSegment segment in segments)
        {
            if (segment.prize != SpinRewardType.FourHoursEarnings && segment.Holds(angle))
            {
                return segment.prize;
            }
        }

        return SpinRewardType.FourHoursEarnings;
    }
}
