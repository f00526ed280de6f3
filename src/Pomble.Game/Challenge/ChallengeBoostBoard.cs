using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Services.Analytics;

namespace Pomble.Game.Challenge;

/// <summary>
/// The challenge board as the power-up shop and the wheel see it: the challenge's four timers and its
/// boost runner. Every timed start of a power-up is reported as a challenge power-up try.
/// </summary>
public sealed class ChallengeBoostBoard(BoardSession session) : IBoostBoard
{
    public IBoardPolicy Policy => session.Policy;

    public BoostTimers Timers => session.Timers;

    public void Grant(Boost boost, bool forGood, int seconds)
    {
        if ((int)boost >= Timers.Count)
        {
            // 2X EXP has no challenge form: its try or purchase is the player's, for the play board.
            GrantOnPlayBoard(boost, forGood, seconds);
            return;
        }

        session.Boosts?.Grant(boost, forGood, seconds);
        if (!forGood && (int)boost < Timers.Count && !Timers[boost].OwnedForGood)
        {
            AnalyticsManager.Instance?.TrackDCShopPowerUpTry(AnalyticsName(boost));
        }
    }

    private static void GrantOnPlayBoard(Boost boost, bool forGood, int seconds)
    {
        BoostTimer timer = BoostTimers.ForPlayer()[boost];
        if (forGood)
        {
            timer.GrantForGood();
        }
        else if (!timer.OwnedForGood)
        {
            timer.SecondsLeft = Foundation.Toolkit.SafeMath.Add(timer.SecondsLeft, seconds);
        }
    }

    /// <summary>The names the challenge's power-up events give: "X2 Coin", "Time / 2", "Quick Merge", "Better Pet".</summary>
    public static string AnalyticsName(Boost boost) => boost switch
    {
        Boost.X2Coin => "X2 Coin",
        Boost.HalfTime => "Time / 2",
        Boost.QuickMerge => "Quick Merge",
        _ => "Better Pet",
    };
}
