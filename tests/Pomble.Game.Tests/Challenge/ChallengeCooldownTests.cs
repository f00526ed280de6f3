/*
 * Checks the wait between two challenges as the play scene's button shows it and as the player's
 * profile stores it. The first test reads small scripts that mix wall-clock jumps, absences, scene
 * loads and play, then compares the label, the seconds left and the stamp. Time that passes
 * uncounted is caught up from a stored stamp when the play scene loads or the player returns, and
 * time in play is counted by the button's ticks. The other tests cover the video that ends the
 * wait and the button's look in both states. ChallengeGame supplies the scene, and disposing it
 * closes each case.
 */
using System.Globalization;
using Pomble.Game.Challenge;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Tests.Challenge;

/// <summary>The challenge button's cooldown: its catch-up across absences and restarts, its one countdown, and its end by video.</summary>
public sealed class ChallengeCooldownTests
{
    // Steps: "left:N" a cooldown of N s, no stamp; "ended" the challenge ends now (twelve hours);
    // "clock:N" the wall clock moves N s while nothing counts; "stamp:T" a raw stamp; "play" the play
    // scene loads again; "away:N" one absence of N s; "run:N" N s of play.
    // Expected: the button's label | seconds left | whether a stamp is kept.
    [Theory]
    [InlineData("ended clock:600 play", "11:50:00 | 42600 | no")]
    [InlineData("ended clock:600 play clock:600 play", "11:50:00 | 42600 | no")]
    [InlineData("left:100 play away:30.7", "1 : 10 | 70 | no")]
    [InlineData("left:100 play away:30 away:20", "0 : 50 | 50 | no")]
    [InlineData("left:100 play away:100", "Ready | 0 | no")]
    [InlineData("ended clock:43200 play", "Ready | 0 | no")]
    [InlineData("left:3600 stamp:2026-05-10T12:10:00.0000000+00:00 play", "1:10:00 | 4200 | no")]
    [InlineData("left:3600 stamp:10/05/2026 11:00:00 play", "1:00:00 | 3600 | no")]
    [InlineData("left:0 play", "Ready | 0 | no")]
    [InlineData("left:60 play run:10", "0 : 50 | 50 | no")]
    [InlineData("left:60 play play play run:10", "0 : 50 | 50 | no")]
    [InlineData("left:3 play run:3.2", "Ready | 0 | no")]
    public void The_cooldown_counts_each_second_once(string script, string expected)
    {
        using var game = new ChallengeGame();
        foreach (string step in script.Split(' '))
        {
            // Only the first colon separates the name from its value, so a stamp keeps the colons
            // of its own time.
            string[] parts = step.Split(':', 2);
            // Being a local function, this reads the value only when a step asks for it; "play"
            // and "ended" have no second part to read.
            double Number() => double.Parse(parts[1], CultureInfo.InvariantCulture);
            switch (parts[0])
            {
                case "left":
                    // The old stamp is emptied along with setting the seconds, so the next load
                    // has nothing to catch up unless a later step writes a stamp.
                    game.Profile.isDailyChallengeReady = false;
                    game.Profile.timeDailyChallenge = (long)Number();
                    DataHelper.SetString(PrefKeys.ChallengeButtonStamp, string.Empty);
                    break;
                case "ended":
                    // This writes 43200 s and a stamp of the present moment. A load 600 s later
                    // gives 42600, shown as 11:50:00. A second jump and load leave that unchanged,
                    // because the first load used the stamp up.
                    DailyChallengeState.ResetAll();
                    break;
                case "clock":
                    game.ClockMoves(Number());
                    break;
                case "stamp":
                    DataHelper.SetString(PrefKeys.ChallengeButtonStamp, parts[1]);
                    break;
                case "play":
                    // Loading may happen several times in a row, and each load must leave a single
                    // countdown: three loads and ten seconds of play take 60 to 50, not to 30.
                    game.LoadPlay();
                    break;
                case "away":
                    game.Away(Number());
                    break;
                case "run":
                    game.Run((float)Number());
                    break;
            }
        }

        // A readable stamp can lengthen the wait as well as shorten it: one case goes from 3600 to
        // 4200 s. An unreadable one leaves the seconds as they were and is still removed.
        string actual = $"{game.Button.Label} | {game.Profile.timeDailyChallenge} | {(game.Stamp.Length > 0 ? "kept" : "no")}";
        Assert.Equal(expected, actual);
        // The label, the button's own state and the profile's flag must agree at the end of every
        // script.
        Assert.Equal(game.Button.Label == PlayChallengeButton.ReadyText, game.Button.IsReady);
        Assert.Equal(game.Button.IsReady, game.Profile.isDailyChallengeReady);
    }

    // How the offer is reached (the button, or the quests' challenge row), and whether the video runs to its end.
    [Theory]
    [InlineData("button", true)]
    [InlineData("button", false)]
    [InlineData("quest", true)]
    public void While_it_cools_down_a_video_ends_the_wait(string from, bool watched)
    {
        using var game = new ChallengeGame();
        game.Profile.isDailyChallengeReady = false;
        game.Profile.timeDailyChallenge = 5000;
        game.LoadPlay();
        if (from == "button")
        {
            game.PressButton();
        }
        else
        {
            // The quest row leads to the same offer as the button, and its popup has to close
            // first so that the message is not covered.
            game.Game.QuestButton.OnOpen();
            game.Step();
            game.Game.QuestPopup.MissionRows[(int)Pomble.Game.Foundation.Data.TypeDailyQuest.WinDailyChallenge].button!.Click();
            game.Step();
            Assert.False(game.Game.QuestPopup.IsShown);
        }

        Assert.Contains("Btn_Lock", game.Game.Sounds);
        Assert.Equal(PlayChallengeButton.ResetTitle, game.Game.Message!.txtTitle!.Content);
        // Accepting only starts the video. The wait ends when the video has been watched to its
        // end, so closing it early must leave the countdown running.
        game.Game.ClickMessage("Yes");
        game.Step();
        if (watched)
        {
            game.Game.WatchVideo();
        }
        else
        {
            game.Game.CloseAds();
            game.Run(1f);
        }

        Assert.Equal(watched, game.Button.IsReady);
        Assert.Equal(watched, game.Profile.isDailyChallengeReady);
        // With the video closed early, the one second of play since then takes 5000 to 4999.
        Assert.Equal(watched ? 0 : 4999, game.Profile.timeDailyChallenge);
        Assert.Equal(watched, game.Game.Events.Names.Contains("DC Reset"));
        // Three more seconds tell a running countdown from a finished one: 4999 falls to 4996,
        // while 0 stays at 0 and never goes negative.
        game.Run(3f);
        Assert.Equal(watched ? 0 : 4996, game.Profile.timeDailyChallenge);
    }

    [Fact]
    public void Ready_it_reads_large_and_wobbles_three_degrees_either_way_after_two_seconds_and_cooling_it_stands_still()
    {
        using var game = new ChallengeGame();
        PlayChallengeButton button = game.Button;
        Assert.Equal((PlayChallengeButton.ReadyText, PlayChallengeButton.ReadyFontSize), (button.Label, button.CountdownText!.FontSize));
        // At 1.5 s the button must still be upright. Two seconds later, 3.5 s in all, it has to be
        // close to its largest angle.
        game.Run(1.5f);
        Assert.Equal(0f, button.GameObject.LocalRotation);
        game.Run(2f);
        Assert.InRange(button.GameObject.LocalRotation, 2.6f, 3f);
        float low = 0, high = 0;
        // Samples six seconds at tenths and keeps both extremes, so the swing is checked to each
        // side.
        for (int i = 0; i < 60; i++)
        {
            game.Run(0.1f);
            (low, high) = (Math.Min(low, button.GameObject.LocalRotation), Math.Max(high, button.GameObject.LocalRotation));
        }

        Assert.Equal((-3f, 3f), (MathF.Round(low, 1), MathF.Round(high, 1)));

        DailyChallengeState.ResetAll();
        // The load makes the scene pick up the new cooldown, and the button is fetched again after
        // it. The four seconds that follow exceed the two-second delay, so a wobble would show by
        // then.
        game.LoadPlay();
        button = game.Button;
        game.Run(4f);
        Assert.Equal((0f, PlayChallengeButton.CountdownFontSize), (button.GameObject.LocalRotation, button.CountdownText!.FontSize));
    }
}
