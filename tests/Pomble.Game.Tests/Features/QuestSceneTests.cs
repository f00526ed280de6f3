using System.Globalization;
using Pomble.Engine.UI;
using Pomble.Game.Features;
using Pomble.Game.Foundation.Data;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Features;

/// <summary>The day's quests in the play scene: reported by the features, claimed in the popup, started over on a new day.</summary>
public sealed class QuestSceneTests
{
    // Steps: "tap" taps a pet (a Touch step); a quest name is one step reported as its feature does;
    // "all" finishes and claims every quest (the challenge's by winning one); "claim:Quest" presses its row in the popup; "chest"
    // presses the bonus chest; "restart+N" quits and starts the game N hours later (the clock is fixed).
    // Expected: rows not fresh | claims today, bonus | diamonds won | refused presses.
    [Theory]
    [InlineData("tap tap", "Touch 2/100 | 0, open | 0 | 0")]
    [InlineData("ShareCollection claim:ShareCollection claim:ShareCollection", "ShareCollection 1/1 claimed | 1, open | 10 | 1")]
    [InlineData("claim:Merge", " | 0, open | 0 | 0")]
    [InlineData("ShareCollection claim:ShareCollection tap restart+1", "ShareCollection 1/1 claimed, Touch 1/100 | 1, open | 10 | 0")]
    [InlineData("ShareCollection claim:ShareCollection tap restart+24", " | 0, open | 10 | 0")]
    [InlineData("ShareCollection restart+24 ShareCollection", "ShareCollection 1/1 done | 0, open | 0 | 0")]
    [InlineData("ShareCollection restart+11 ShareCollection restart+1", " | 0, open | 0 | 0")]
    [InlineData("all chest chest", "all claimed | 7, taken | 320 | 1")]
    [InlineData("all chest restart+24 chest", " | 0, open | 320 | 1")]
    public void Quests_count_pay_and_start_over_on_a_new_day(string script, string expected)
    {
        using var game = new RetentionScene();
        long diamonds = game.Scene.Profile.diamonds;
        int refused = 0;
        foreach (string step in script.Split(' '))
        {
            string[] parts = step.Split(':', '+');
            switch (parts[0])
            {
                case "tap":
                    if (game.QuestPopup.IsShown)
                    {
                        game.QuestPopup.DestroyData();
                        game.CloseAds();
                        game.Step();
                    }

                    game.Scene.Tap(0);
                    break;
                case "restart":
                    game.Restart(double.Parse(parts[1], CultureInfo.InvariantCulture));
                    break;
                case "claim":
                    refused += PressRow(game, (int)Enum.Parse<TypeDailyQuest>(parts[1])) ? 0 : 1;
                    break;
                case "chest":
                    refused += Press(game, game.QuestPopup.coverImage!.GameObject.Parent!.GetComponent<Button>()!) ? 0 : 1;
                    break;
                case "all":
                    foreach (TypeDailyQuest quest in Enum.GetValues<TypeDailyQuest>())
                    {
                        if (quest == TypeDailyQuest.WinDailyChallenge)
                        {
                            // The challenge's quest is finished by winning a challenge.
                            Pomble.Game.Tests.Challenge.ChallengeFlow.WinOne(game);
                            PressRow(game, (int)quest);
                            continue;
                        }

                        DataMission row = game.Board.DailyQuests is DailyQuests q ? q.Row((int)quest)! : throw new InvalidOperationException();
                        for (int i = 0; i < row.maxprocess; i++)
                        {
                            game.Board.DailyQuests!.UpdateFast(quest);
                        }

                        PressRow(game, (int)quest);
                    }

                    break;
                default:
                    game.Board.DailyQuests!.UpdateFast(Enum.Parse<TypeDailyQuest>(parts[0]));
                    break;
            }
        }

        var quests = (DailyQuests)game.Board.DailyQuests!;
        string rows = quests.Rows.All(r => r.isClaim) ? "all claimed"
            : string.Join(", ", quests.Rows.Select((r, i) => (r, i)).Where(x => x.r.process > 0 || x.r.isFinish).Select(x => Describe((TypeDailyQuest)x.i, x.r)));
        string actual = $"{rows} | {quests.ClaimedToday}, {(quests.BonusClaimed ? "taken" : "open")} | {game.Scene.Profile.diamonds - diamonds} | {refused}";
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void The_chat_bubble_counts_its_dots_four_times_closes_and_opens_again_a_few_seconds_later()
    {
        using var game = new RetentionScene();
        PlayButtonQuest quest = game.QuestButton;
        game.Run(6f);
        quest.CloseChatting();
        game.Run(1f);
        quest.ShowChatting();

        // Open after half a second; then one silent second and four rounds of one to three dots, 1.5 s apart.
        game.Run(0.6f);
        Assert.Equal(1f, quest.chattingCanvas!.Alpha);
        string Dots() => quest.chattingDots.Count(d => d!.Color.A > 0.5f).ToString(CultureInfo.InvariantCulture);
        var seen = new List<string>();
        for (int tick = 0; tick < 34; tick++)
        {
            seen.Add(Dots());
            game.Run(0.5f);
        }

        Assert.Equal("0 0 1 1 2 2 3 3 0 0 0 1 1 2 2 3 3 0 0 0 1 1 2 2 3 3 0 0 0 1 1 2 2 3", string.Join(" ", seen));
        game.Run(0.9f);
        Assert.Equal(0f, quest.chattingCanvas.Alpha);

        // It opens again two to nine whole seconds after it began to close (within the second after the last dots).
        float closed = 0.9f;
        while (quest.chattingCanvas.Alpha < 1f && closed < 12f)
        {
            game.Run(0.25f);
            closed += 0.25f;
        }

        Assert.InRange(closed, 2f, 10.5f);
        Assert.Equal("0", Dots());
    }

    [Fact]
    public void The_quest_character_shows_the_quests_left_after_shaking_once_for_each_change()
    {
        using var game = new RetentionScene();
        game.Run(5f);
        Assert.Equal("7", game.QuestButton.ShownCount);

        game.Board.DailyQuests!.UpdateFast(TypeDailyQuest.ShareCollection);
        game.Step(2);
        Assert.True(game.QuestButton.IsAnimating);

        // A quest that finishes while it shakes does not start it again; the end shows the number of that moment.
        game.Board.DailyQuests.UpdateFast(TypeDailyQuest.TryPowerUp);
        game.Run(3f);
        Assert.False(game.QuestButton.IsAnimating);
        Assert.Equal("5", game.QuestButton.ShownCount);
        Assert.Contains("Tivi_On", game.Sounds);
    }

    [Fact]
    public void An_open_quest_leads_to_its_screen_and_the_popup_comes_back_as_it_was()
    {
        using var game = new RetentionScene();
        game.QuestButton.OnOpen();
        game.Step();
        DailyQuestManager popup = game.QuestPopup;

        // The album: the quest popup steps aside and returns when the album closes.
        popup.MissionRows[(int)TypeDailyQuest.ShareCollection].button!.Click();
        game.Step();
        Assert.True(game.Album.IsShown);
        Assert.False(popup.IsShown);
        game.Album.TurnOff();
        game.CloseAds();
        game.Step(2);
        Assert.True(popup.IsShown);

        // With every bought land at the top level the upgrade quest is refused and the popup stays...
        foreach (LandGame land in game.Board.Cells.Where(c => c.LevelLand > 0))
        {
            land.LevelLand = 3;
        }

        game.Sounds.Clear();
        popup.MissionRows[(int)TypeDailyQuest.UpgradeLand].button!.Click();
        game.Step();
        Assert.Contains("Btn_Lock", game.Sounds);
        Assert.True(popup.IsShown);

        // ...and with one land below it, the popup closes and that land's upgrade opens.
        game.Board.Cells[5].LevelLand = 2;
        popup.MissionRows[(int)TypeDailyQuest.UpgradeLand].button!.Click();
        game.CloseAds();
        game.Step();
        Assert.False(popup.IsShown);
        Assert.True(game.Registry.Built(PopupKey.UpgradeLand)!.IsShown);
        Assert.Equal(5, game.Board.TappedCell);
    }

    [Fact]
    public void A_merge_quest_closes_the_popup_back_to_the_board()
    {
        using var game = new RetentionScene();
        game.QuestButton.OnOpen();
        game.Step();
        game.QuestPopup.MissionRows[(int)TypeDailyQuest.Merge].button!.Click();
        game.Step();
        Assert.False(game.QuestPopup.IsShown);
        Assert.DoesNotContain(game.Registry.Stack.Entries, e => e.Popup == game.QuestPopup);
    }

    private static string Describe(TypeDailyQuest quest, DataMission r) =>
        $"{quest} {r.process}/{r.maxprocess}{(r.isClaim ? " claimed" : r.isFinish ? " done" : "")}";

    /// <summary>Opens the quest popup when needed and presses a row's button; false when the press was refused.</summary>
    [Fact]
    public void An_open_quest_popup_redraws_a_row_after_a_step_and_after_its_claim()
    {
        using var game = new RetentionScene();
        game.QuestButton.OnOpen();
        game.Step();
        QuestRow touch = game.QuestPopup.MissionRows[(int)TypeDailyQuest.Touch];
        QuestRow share = game.QuestPopup.MissionRows[(int)TypeDailyQuest.ShareCollection];
        Assert.StartsWith("0/", touch.ProgressText!.Content, StringComparison.Ordinal);

        game.Board.DailyQuests!.UpdateFast(TypeDailyQuest.Touch);
        game.Board.DailyQuests.UpdateFast(TypeDailyQuest.ShareCollection);
        game.Step();
        Assert.StartsWith("1/", touch.ProgressText.Content, StringComparison.Ordinal);
        Assert.False(share.ClaimedTick!.GameObject.ActiveSelf);

        share.button!.Click();
        game.Step();
        Assert.True(share.ClaimedTick.GameObject.ActiveSelf);
    }

    [Fact]
    public void At_midnight_during_play_the_open_popup_and_the_character_show_the_new_days_quests()
    {
        using var game = new RetentionScene();
        game.Board.DailyQuests!.UpdateFast(TypeDailyQuest.ShareCollection);
        game.Board.DailyQuests.UpdateFast(TypeDailyQuest.Touch);
        game.Run(5f);
        Assert.Equal("6", game.QuestButton.ShownCount);
        game.QuestButton.OnOpen();
        game.Step();
        QuestRow touch = game.QuestPopup.MissionRows[(int)TypeDailyQuest.Touch];
        QuestRow share = game.QuestPopup.MissionRows[(int)TypeDailyQuest.ShareCollection];
        Assert.StartsWith("1/", touch.ProgressText!.Content, StringComparison.Ordinal);
        Assert.True(share.ClaimGroup!.ActiveSelf);

        game.Scene.Clock.Advance(TimeSpan.FromHours(12));
        game.Run(5f);
        Assert.StartsWith("0/", touch.ProgressText.Content, StringComparison.Ordinal);
        Assert.False(share.ClaimGroup.ActiveSelf);
        Assert.Equal("7", game.QuestButton.ShownCount);
    }

    private static bool PressRow(RetentionScene game, int row) => Press(game, game.QuestPopup.MissionRows[row].button!);

    private static bool Press(RetentionScene game, Button button)
    {
        if (!game.QuestPopup.IsShown)
        {
            game.QuestButton.OnOpen();
            game.Step();
        }

        game.Sounds.Clear();
        button.Click();
        game.Step();
        bool refused = game.Sounds.Contains("Btn_Lock");

        // The diamonds' panel after a claim is closed with its OK.
        if (game.QuestPopup.DiamondPanel is { ActiveSelf: true })
        {
            game.QuestPopup.CloseDiamondPanel();
            game.Step();
        }

        return !refused;
    }
}
