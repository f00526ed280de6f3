/*
 * Plays each authored level three times with a fresh bot: once with its defaults, once without
 * taps, and once with neither taps nor spending. Play returns the seconds to the target, or null
 * when it is not reached. The level's own time limit sets the bounds for the results.
 */
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Tests.Challenge;

/// <summary>Every authored challenge level, played on the board's rules: winnable in its time, and not won trivially.</summary>
public sealed class ChallengeBotTests
{
    private static readonly ChallengeFile Table = GameTables.Load().Challenge;

    public ChallengeBotTests()
    {
        _ = new GameHost();
        PlayerPrefs.Store = new MemoryPreferenceStore();
    }

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, Table.Levels.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_steady_player_wins_in_time_but_not_in_the_first_quarter_and_the_free_eggs_alone_never_win(int index)
    {
        ChallengeLevel level = Table.Levels[index];
        float? greedy = new ChallengeBot(level).Play();
        float? noTaps = new ChallengeBot(level) { Taps = 0 }.Play();
        var idle = new ChallengeBot(level) { Taps = 0, Spends = false };
        float? eggsOnly = idle.Play();

        string report = $"level {index} ({level.Seconds} s, target {level.TargetLevel}): greedy {greedy}, no taps {noTaps}, eggs only {eggsOnly} (best {idle.Highest})";
        // For a 600 s level the default bot must finish between 150 s and 510 s, and the tapless
        // one by 588 s. A null fails both checks, whereas the idle bot has to return null.
        Assert.True(greedy is { } g && g >= level.Seconds * 0.25f && g <= level.Seconds * 0.85f, report);
        Assert.True(noTaps is { } n && n <= level.Seconds * 0.98f, report);
        Assert.True(eggsOnly == null, report);
    }
}
