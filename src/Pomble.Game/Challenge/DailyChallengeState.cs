using Pomble.Engine.Routines;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Challenge;

/// <summary>
/// What the running game keeps of the daily challenge across scene loads: the challenge filled by
/// the entry (never saved), whether one was just won and the play scene has not yet counted it, and
/// the one cooldown countdown of the challenge button.
/// </summary>
public sealed class DailyChallengeState
{
    /// <summary>The cooldown after a challenge ends: twelve hours.</summary>
    public const long CooldownSeconds = 43200;

    /// <summary>The running game's state.</summary>
    public static DailyChallengeState Current => HostState.Get<DailyChallengeState>();

    /// <summary>The challenge filled by the last opening of the entry; null until then.</summary>
    public DailyChallengeInfo? Challenge { get; set; }

    /// <summary>A challenge was won and the play scene has not counted it yet (its quest step and the rating prompt).</summary>
    public bool IsJustWon { get; set; }

    /// <summary>The button shows the ready look (the daily quests' go-to row reads it).</summary>
    public bool IsReady { get; set; }

    /// <summary>The cooldown's countdown, when one runs: there is only ever one.</summary>
    internal Routine? Cooldown { get; set; }

    /// <summary>The challenge button of the current play scene, which the countdown drives; null outside it.</summary>
    internal PlayChallengeButton? Button { get; set; }

    /// <summary>
    /// Ends the running challenge, on every way out of it but a retry: the draw is cleared, the
    /// button cools down for twelve hours from now (the stamp lets the next play scene subtract the
    /// time in between), the filled challenge and the streak stay. Nothing is written to the save
    /// file here; the record reaches it with the next save.
    /// </summary>
    public static void ResetAll()
    {
        ChallengeDraw.Clear();
        UserDataGame profile = UserDatabase.LiveProfile();
        profile.isDailyChallengeReady = false;
        profile.timeDailyChallenge = CooldownSeconds;
        ChallengeStamps.Write(PrefKeys.ChallengeButtonStamp);
    }
}
