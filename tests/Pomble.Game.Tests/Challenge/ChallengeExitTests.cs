/*
 * Takes each way out of a challenge through the real popups, the quit button and the settings
 * panel, then compares what it left behind. A common setup gives the profile and preferences
 * values that an ending must change. The switch then performs one exit, and the run continues
 * through the loading scene to the next one. Exits that end the challenge return to the play scene
 * and start the cooldown, while the two retries go back to the challenge scene after a video and
 * leave the draw alone.
 */
using Pomble.Engine.Core;
using Pomble.Game.Challenge;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Scenes;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Settings;

namespace Pomble.Game.Tests.Challenge;

/// <summary>Every way out of a challenge, as one table: what ends, what is stamped, where the transit goes, the music and the events.</summary>
public sealed class ChallengeExitTests
{
    // Exit; whether the challenge ends; whether the last play time is now; the scene the transit opens;
    // music tracks started on the way (the exit's own and the transit's); the events sent by the exit.
    [Theory]
    [InlineData("win claim", true, true, "Play", 2, "")]
    [InlineData("lose back", true, true, "Play", 2, "")]
    [InlineData("lose retry", false, false, "DC", 0, "DC Retry")]
    [InlineData("quit button", true, true, "Play", 1, "DC Quit")]
    [InlineData("pause quit", true, true, "Play", 1, "DC Quit")]
    [InlineData("pause retry", false, false, "DC", 0, "DC Retry")]
    public void Every_way_out_ends_the_challenge_but_a_retry(string exit, bool ends, bool stamps, string next, int tracks, string events)
    {
        using var game = new ChallengeGame();
        var exits = new ChallengeExits();
        game.Game.Registry.Register(PopupKey.Settings, layer => PanelSetting.Create(layer, SettingsMode.Challenge, game.Game.Registry, exits));
        var clock = new GameObject("Clock").AddComponent<ChallengeClock>();
        PopupChallengeWin win = PopupChallengeWin.Create(game.Game.Registry.PopupLayer!);
        PopupChallengeLose lose = PopupChallengeLose.Create(game.Game.Registry.PopupLayer!);
        DailyChallengeInfo challenge = DailyChallengeInfo.Fill(new ChallengeLevel { Seconds = 300, TargetLevel = 7, Rate = 1 }, 3, DailyChallengeRewardType.Diamond);
        (win.Challenge, win.Clock, lose.Challenge, lose.Clock) = (challenge, clock, challenge, clock);
        DailyChallengeState.Current.Challenge = challenge;
        // A valid draw, a ready flag and a last play time of 1 are starting values that an ending
        // visibly changes, so the checks below can tell an ending from a retry.
        DataHelper.SetInt(PrefKeys.ChallengeWorld, 3);
        DataHelper.SetInt(PrefKeys.ChallengeLevel, 0);
        DataHelper.SetInt(PrefKeys.ChallengeReward, 0);
        game.Profile.isDailyChallengeReady = true;
        DataManager.userData.lastTimePlay = 1;
        game.Step(2);
        // Events and music caused by the setup are dropped here, so only those of the exit are
        // counted.
        game.Game.Events.Names.Clear();
        int music = game.Game.Scene.Sounds.MusicStarted.Count;

        switch (exit)
        {
            case "win claim":
                win.Initdata();
                game.Run(PopupChallengeWin.Length + 0.2f);
                game.Game.CloseAds();
                // Showing the win has its own events and music, so both are reset once more before
                // the claim. The losing popup needs no second music count, as its retry case
                // expects 0 tracks from the same starting point.
                game.Game.Events.Names.Clear();
                music = game.Game.Scene.Sounds.MusicStarted.Count;
                win.OnClaim();
                break;
            case "lose back" or "lose retry":
                lose.Initdata();
                game.Run(PopupChallengeLose.Length + 0.2f);
                game.Game.CloseAds();
                if (exit == "lose back")
                {
                    lose.OnBack();
                }
                else
                {
                    // A retry has to be paid for with a video, so the transit starts only once it
                    // has been watched.
                    lose.OnRetry();
                    game.Step();
                    game.Game.WatchVideo();
                }

                break;
            case "quit button":
                new GameObject("Quit").AddComponent<ChallengeQuitButton>().Onback();
                game.Step();
                game.Game.ClickMessage("Yes");
                break;
            case "pause quit" or "pause retry":
                game.Game.Registry.ShowPopupSetting();
                game.Run(0.5f);
                PanelSetting panel = game.Game.Registry.Get<PanelSetting>(PopupKey.Settings)!;
                if (exit == "pause quit")
                {
                    // Leaving from the pause panel asks for confirmation, just as the quit button
                    // does; nothing ends before "Yes".
                    panel.OnQuit();
                    game.Step();
                    game.Game.ClickMessage("Yes");
                }
                else
                {
                    panel.OnRetry();
                    game.Step();
                    game.Game.WatchVideo();
                }

                break;
        }

        // The names are taken before the scenes change, so events sent by the next scene do not
        // mix with the exit's own.
        string sent = string.Join(", ", game.Game.Events.Names.Where(n => n.StartsWith("DC ", StringComparison.Ordinal)));
        // The loading scene holds for a fixed time, and the extra 0.3 s lets the target scene open
        // before its name is read.
        game.Run(LoadingScene.WaitSeconds + 0.3f);

        // Comparing with the flag checks both directions: an ending must clear the draw, and a
        // retry must keep it so that the same challenge is played again.
        Assert.Equal(ends, PlayerPrefsInt(PrefKeys.ChallengeWorld) == -1);
        Assert.Equal(ends, !game.Profile.isDailyChallengeReady);
        Assert.Equal(ends ? DailyChallengeState.CooldownSeconds : 0, game.Profile.timeDailyChallenge);
        Assert.Equal(stamps, DataManager.userData.lastTimePlay > 1);
        Assert.Equal(next, game.Scene);
        // The difference includes the music started by the transit, which is why it is read only
        // after the next scene is open.
        Assert.Equal(tracks, game.Game.Scene.Sounds.MusicStarted.Count - music);
        Assert.Equal(events, sent);
        Assert.Same(challenge, DailyChallengeState.Current.Challenge);
    }

    /// <summary>
    /// The fallback of -9 is neither a drawn value nor the cleared -1, so a missing key cannot pass
    /// for an ended challenge.
    /// </summary>
    private static int PlayerPrefsInt(string key) => DataHelper.GetInt(key, -9);
}
