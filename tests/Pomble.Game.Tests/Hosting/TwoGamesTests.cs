/*
 * Shows that state reached through static names belongs to whichever GameHost is current. The
 * first test alternates between two board scenes, using Host.Enter to make one current for the
 * length of a using block. The second runs two hosts on separate threads at once, and the third
 * compares the game's random rolls with and without cosmetic ones. A newly constructed GameHost is
 * current straight away, which is why the later tests use the static names without Enter.
 */
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Board.Play;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Tests.Board;

namespace Pomble.Game.Tests.Hosting;

/// <summary>Two games in one process, each with its own clocks, money, preferences and managers.</summary>
public sealed class TwoGamesTests
{
    [Fact]
    public void Two_games_in_one_process_never_see_each_others_state()
    {
        using var first = new BoardScene();
        var laterClock = BoardScene.NewClock();
        // Three days apart, the WallClock reading tells which game's clock answered.
        laterClock.Advance(TimeSpan.FromDays(3));
        using var second = new BoardScene(clock: laterClock);

        using (first.Host.Enter())
        {
            // These values differ from those of a new game, so a leak into the second game would
            // show.
            first.Profile.gold = 111;
            GamePrefs.VisitGame = 5;
            first.Board.Session.Factors.Coin = 3f;
            Sounds.PassSound_BtnClicked_OneTime = true;
        }

        first.Step(30);
        OpenLandManager firstBoard = first.Host.Managers.Get<OpenLandManager>()!;

        using (second.Host.Enter())
        {
            Assert.NotSame(firstBoard, OpenLandManager.Instance);
            Assert.NotEqual(111, second.Profile.gold);
            Assert.NotEqual(5, GamePrefs.VisitGame);
            Assert.Equal(1f, second.Board.Session.Factors.Coin);
            Assert.False(Sounds.PassSound_BtnClicked_OneTime);
            Assert.Equal(laterClock.GetLocalNow().DateTime, WallClock.Now);
            // A new BoardScene stands at frame 1. The 30 steps went to the first game only, which
            // therefore reads 31 further down.
            Assert.Equal(1, Time.FrameCount);
        }

        // Going back shows that using the second game replaced nothing in the first.
        using (first.Host.Enter())
        {
            Assert.Same(firstBoard, OpenLandManager.Instance);
            Assert.Equal(111, first.Profile.gold);
            Assert.Equal(5, GamePrefs.VisitGame);
            Assert.Equal(31, Time.FrameCount);
            Assert.Equal(first.Clock.GetLocalNow().DateTime, WallClock.Now);
        }
    }

    [Fact]
    public async Task Games_started_at_once_on_other_threads_keep_to_themselves()
    {
        static Task<(int Frames, int Roll, string Pref)> Play(int frames, int seed, string pref) => Task.Run(() =>
        {
            var host = new GameHost();
            // Store, seed and preference are set after the host exists, because they go to the
            // host that is current.
            PlayerPrefs.Store = new MemoryPreferenceStore();
            GameRandom.Seed(seed);
            PlayerPrefs.SetString("who", pref);
            for (int i = 0; i < frames; i++)
            {
                host.Step(1f / 60f);
                // Invites the two threads to interleave between steps, so shared state would have
                // a chance to mix.
                Thread.Yield();
            }

            return (Time.FrameCount, GameRandom.Range(0, 1_000_000), PlayerPrefs.GetString("who"));
        });

        (int, int, string)[] games = await Task.WhenAll(Play(200, 1, "a"), Play(300, 2, "b"));

        // The roll must equal the first draw of a System.Random with the same seed, so it also
        // fails if the steps before it draw from GameRandom.
        int expectedA = new Random(1).Next(0, 1_000_000);
        int expectedB = new Random(2).Next(0, 1_000_000);
        Assert.Equal((200, expectedA, "a"), games[0]);
        Assert.Equal((300, expectedB, "b"), games[1]);
        // The hosts became current inside their tasks only, so the calling flow still has none.
        Assert.Null(GameHost.Current);
    }

    [Fact]
    public void A_look_never_shifts_a_roll_of_the_game()
    {
        var plain = new GameHost();
        GameRandom.Seed(7);
        int[] rolls = [.. Enumerable.Range(0, 5).Select(_ => GameRandom.Range(0, 100))];

        var withSparks = new GameHost();
        GameRandom.Seed(7);
        // Select is lazy; without ToArray no cosmetic number would be drawn and the test would
        // prove nothing.
        _ = Enumerable.Range(0, 50).Select(_ => CosmeticRandom.Range(0f, 1f)).ToArray();
        int[] again = [.. Enumerable.Range(0, 5).Select(_ => GameRandom.Range(0, 100))];

        Assert.NotSame(plain, withSparks);
        Assert.Equal(rolls, again);
    }
}
