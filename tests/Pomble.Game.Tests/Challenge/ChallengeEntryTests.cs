/*
 * Opens the challenge popup from the play scene's button and follows it to the transit that starts
 * the challenge. The popup takes the stored draw, fills the current challenge from it and spreads
 * it over four pages that slide one at a time. The tests store the draw first, so the texts are
 * known, and run the host past each slide before the next press. The reminder switch writes to the
 * profile, and the last test checks how a win made in the challenge scene reaches the daily quests
 * after returning.
 */
using Pomble.Game.Challenge;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Tests.Challenge;

/// <summary>The challenge's entry in the play scene: its texts, its four pages and its start.</summary>
public sealed class ChallengeEntryTests
{
    [Theory]
    [InlineData(5400, 5, "Snow", "1:30:00", "1:30:00")]
    [InlineData(600, 0, "Farm", "10:00", "10 : 00")]
    [InlineData(90, 6, "Jurassic", "1:30", "1 : 30")]
    public void The_goal_shows_the_target_and_the_time_limit_in_both_forms(long seconds, int world, string name, string inSentence, string time)
    {
        // Only times below an hour differ between the two forms: 600 s reads 10:00 in the sentence
        // and 10 : 00 on the timer, while 5400 s reads 1:30:00 in both.
        var challenge = DailyChallengeInfo.Fill(new ChallengeLevel { Seconds = seconds, TargetLevel = 8, Rate = 1 }, world, DailyChallengeRewardType.Diamond);

        Assert.Equal(name, PopupDailyChallenge.WorldNameOf(world));
        Assert.Equal("Today Challenge is to unlock\n<color=#FF3737>PET LEVEL 8</color> just in <color=#447DE3>" + inSentence + "</color>", PopupDailyChallenge.GoalSentence(challenge));
        Assert.Equal(time, TimeHelper.FormatTimer(seconds));
    }

    [Fact]
    public void The_entry_shows_the_drawn_challenge_on_four_pages_and_starts_it_once()
    {
        using var game = new ChallengeGame();
        // Storing a complete, valid draw keeps the popup from drawing at random, so every text
        // below can be foretold.
        DataHelper.SetInt(PrefKeys.ChallengeWorld, 5);
        DataHelper.SetInt(PrefKeys.ChallengeLevel, 0);
        DataHelper.SetInt(PrefKeys.ChallengeReward, (int)DailyChallengeRewardType.OfflineTime);
        game.PressButton();
        PopupDailyChallenge entry = game.Entry;
        Assert.True(entry.IsShown);
        ChallengeLevel level = Pomble.Game.Foundation.Tables.ProductData.Instance!.challengeTable.Levels[0];
        // The world is stored from 0 but shown from 1, so 5 reads as "6".
        Assert.Equal(("6", "Snow", "+2 hours"), (entry.WorldNumber!.Content, entry.WorldName!.Content, entry.RewardRows[3]!.Children[0].GetComponent<Pomble.Engine.UI.Text>()!.Content));
        // The rows are in the order of the reward values, and just the drawn one, number 3, is
        // active.
        Assert.Equal([false, false, false, true, false], entry.RewardRows.Select(r => r!.ActiveSelf));
        Assert.Equal(TimeHelper.FormatTimer(level.Seconds), entry.GoalTime!.Content);
        Assert.Equal(level.EggSeconds + "s", entry.StartEggText!.Content);
        Assert.Equal(level.TargetLevel, DailyChallengeState.Current.Challenge!.TargetLevel);
        Assert.Contains("Btn_Tab_Changed", game.Game.Sounds);

        // Pages: previous does nothing on the first, a press during a slide does nothing, next stops at the last.
        string Buttons() => $"{entry.PageIndex}:{(entry.PreviousButton!.GameObject.ActiveSelf ? "<" : "")}{(entry.ChallengeButton!.GameObject.ActiveSelf ? "P" : "")}{(entry.NextButton!.GameObject.ActiveSelf ? ">" : "")}";
        Assert.Equal("0:>", Buttons());
        entry.OnPrevious();
        Assert.Equal("0:>", Buttons());
        // The second press comes in the same frame, while the slide is still moving, and must be
        // dropped: the page is 1 and not 2.
        entry.OnNext();
        entry.OnNext();
        Assert.Equal(1, entry.PageIndex);
        game.Run(PopupDailyChallenge.SlideSeconds + 0.05f);
        Assert.Equal("1:<>", Buttons());
        Assert.Equal(-PopupDailyChallenge.PageWidth, entry.Strip!.LocalPosition.X, 0.01f);
        // Two presses would reach the last page from here. The other two check that the strip
        // stops at page 3, where the start button takes the place of the next button.
        for (int i = 0; i < 4; i++)
        {
            entry.OnNext();
            game.Run(PopupDailyChallenge.SlideSeconds + 0.05f);
        }

        Assert.Equal("3:<P", Buttons());
        Assert.Equal(-3 * PopupDailyChallenge.PageWidth, entry.Strip.LocalPosition.X, 0.01f);
        Assert.Contains("Object_Come_In", game.Game.Sounds);

        // Opened again: the same challenge, on the first page.
        entry.DestroyData();
        game.Game.CloseAds();
        game.Step(2);
        // Reopening may build a new challenge object, so its fields are compared rather than the
        // reference.
        DailyChallengeInfo first = DailyChallengeState.Current.Challenge!;
        game.PressButton();
        Assert.Equal("0:>", Buttons());
        Assert.Equal((first.World, first.Seconds, first.RewardType), (DailyChallengeState.Current.Challenge!.World, DailyChallengeState.Current.Challenge.Seconds, DailyChallengeState.Current.Challenge.RewardType));

        // The start: the transit to the challenge, once however often it is pressed.
        for (int i = 0; i < 3; i++)
        {
            entry.OnNext();
            game.Run(PopupDailyChallenge.SlideSeconds + 0.05f);
        }

        int loads = game.Host.Scenes.LoadCount;
        // Both clicks land before a frame passes, while the popup is still there to take them. The
        // load count then has to rise by exactly one.
        entry.ChallengeButton!.Click();
        entry.ChallengeButton.Click();
        Assert.Equal(LoadSceneTo.DAILY_CHALLENGE, SceneTransit.Current.SceneType);
        game.Step(2);
        Assert.Equal(SceneNames.Reloading, game.Scene);
        Assert.Equal(loads + 1, game.Host.Scenes.LoadCount);
    }

    [Fact]
    public void The_reminder_choice_is_stored_and_showing_it_sends_nothing()
    {
        using var game = new ChallengeGame();
        game.Profile.isDailyChallengeNotificationAllowed = true;
        game.PressButton();
        // Opening the popup sets the switch from the profile. That must not count as the player's
        // choice, so no event may follow from it.
        Assert.True(game.Entry.ReminderToggle!.IsOn);
        Assert.DoesNotContain(game.Game.Events.Names, e => e == "DC Notification Accept");

        game.Entry.ReminderToggle.IsOn = false;
        Assert.False(game.Profile.isDailyChallengeNotificationAllowed);
        game.Entry.ReminderToggle.IsOn = true;
        Assert.True(game.Profile.isDailyChallengeNotificationAllowed);
        // The switch went off and on again, yet one event is expected: only turning it on sends
        // it.
        Assert.Single(game.Game.Events.Names, e => e == "DC Notification Accept");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_challenge_counts_its_quest_once_the_play_scene_is_back_even_on_a_new_day(bool newDay)
    {
        using var game = new ChallengeGame();
        // The flag carries the win from the challenge scene to the next load of the play scene,
        // which counts it and clears it.
        DailyChallengeState.Current.IsJustWon = true;
        if (newDay)
        {
            // A day's jump makes the daily quests start afresh at the load. The win has to be
            // counted after that renewal, or it would be wiped with the old day's progress.
            game.ClockMoves(24 * 3600);
        }

        game.LoadPlay();
        // A second load finds the flag cleared, so the quest stays at 1.
        game.LoadPlay();
        var quests = (Pomble.Game.Features.DailyQuests)game.Game.Board.DailyQuests!;
        Assert.Equal(1, quests.Row((int)Pomble.Game.Foundation.Data.TypeDailyQuest.WinDailyChallenge)!.process);
        Assert.False(DailyChallengeState.Current.IsJustWon);
    }
}
