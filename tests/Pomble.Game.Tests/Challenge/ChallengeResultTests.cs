/*
 * Checks what a finished challenge reports, pays and shows. Two theories call ChallengeReward
 * directly with plain numbers; the other tests put the win and lose screens over a running play
 * scene through Screens, which gives both the same challenge and clock. On those screens the order
 * is clock set, Initdata, the animation's length, then presses, because presses made during the
 * animation are expected to do nothing.
 */
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Challenge;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Tests.Challenge;

/// <summary>The win and lose screens: the reward and its grant, the streak, the band, and what waits for the animations.</summary>
public sealed class ChallengeResultTests
{
    /// <summary>
    /// A band includes its upper end: 30 of 300 is 10% and stays in the first, while 33 is 11% and
    /// opens the second. 135 is 45%.
    /// </summary>
    [Theory]
    [InlineData(135, 300, "41% - 50%")]
    [InlineData(300, 300, "91% - 100%")]
    [InlineData(30, 300, "0% - 10%")]
    [InlineData(33, 300, "11% - 20%")]
    [InlineData(273, 300, "91% - 100%")]
    [InlineData(0, 300, "0% - 10%")]
    public void The_win_reports_the_band_of_time_left(long left, long seconds, string band) => Assert.Equal(band, ChallengeReward.Band(left, seconds));

    // Reward; the player's interval before (egg or auto-merge; the cap or bonus otherwise); after.
    [Theory]
    [InlineData(DailyChallengeRewardType.EggDropped, 14, 4)]
    [InlineData(DailyChallengeRewardType.EggDropped, 15, 11)]
    [InlineData(DailyChallengeRewardType.EggDropped, 0, 26)]
    [InlineData(DailyChallengeRewardType.EggDropped, 5, 4)]
    [InlineData(DailyChallengeRewardType.AutoMerge, 0, 28)]
    [InlineData(DailyChallengeRewardType.AutoMerge, 20, 16)]
    [InlineData(DailyChallengeRewardType.OfflineTime, 7200, 14400)]
    public void The_reward_shortens_an_interval_to_its_floor_or_lengthens_the_offline_time(DailyChallengeRewardType type, int before, int after)
    {
        _ = new GameHost();
        // The memory store goes in before the profile is fetched, so the test does not work on
        // stored preferences.
        PlayerPrefs.Store = new MemoryPreferenceStore();
        UserDataGame profile = UserDatabase.LiveProfile();
        // Both intervals get the starting value whatever the reward is; only the one matching the
        // type is read back.
        profile.timeSpawnEgg = before;
        DataManager.userData.TimeAutoMerge = before;
        if (type == DailyChallengeRewardType.OfflineTime)
        {
            GamePrefs.AfkCapSeconds = before;
        }

        // An egg interval of 15 loses 4 and becomes 11, while 14 and 5 both end at 4. An interval
        // of 0 does not stay there: it becomes 26 for eggs and 28 for auto-merge. Offline time
        // gains 7200 seconds.
        ChallengeReward.Grant(type, DailyChallengeInfo.RewardValueOf(type));

        int now = type switch
        {
            DailyChallengeRewardType.EggDropped => profile.timeSpawnEgg,
            DailyChallengeRewardType.AutoMerge => DataManager.userData.TimeAutoMerge,
            _ => GamePrefs.AfkCapSeconds,
        };
        Assert.Equal(after, now);
    }

    [Theory]
    [InlineData("reward claim", 200)]
    [InlineData("claim", 200)]
    [InlineData("early reward claim claim", 200)]
    [InlineData("reward reward claim", 200)]
    public void The_reward_is_granted_exactly_once_and_the_streak_counts_the_win_once(string presses, long diamonds)
    {
        using var game = new ChallengeGame();
        (PopupChallengeWin win, _, ChallengeClock clock) = Screens(game, DailyChallengeRewardType.Diamond);
        // Two earlier wins, set before Initdata, which counts this one and makes the streak 3.
        DataHelper.SetInt(PrefKeys.ChallengeStreak, 2);
        long before = game.Profile.diamonds;
        clock.Set(300);
        win.Initdata();
        // Called a second time on purpose: the streak, the win event and the reward must not
        // double.
        win.Initdata();
        Assert.Equal("Streak: 3", win.StreakText!.Content);
        Assert.True(clock.IsGameEnd);
        Assert.True(DailyChallengeState.Current.IsJustWon);
        Assert.Single(game.Game.Events.Names, e => e == "DC Win");
        // The early case presses during the celebration, so it does its own waiting further down.
        if (!presses.StartsWith("early", StringComparison.Ordinal))
        {
            game.Run(PopupChallengeWin.Length + 0.2f);
            game.Game.CloseAds();
        }

        foreach (string press in presses.Split(' '))
        {
            switch (press)
            {
                case "reward": win.OnReward(); break;
                case "claim": win.OnClaim(); break;
                case "early":
                    // All three presses come while the celebration plays; none may pay, and the
                    // panel must stay open.
                    win.OnReward();
                    win.OnShare();
                    win.OnClaim();
                    Assert.Equal(before, game.Profile.diamonds);
                    Assert.True(win.PanelObject!.ActiveSelf);
                    game.Run(PopupChallengeWin.Length + 0.2f);
                    game.Game.CloseAds();
                    break;
            }
        }

        game.Step();
        // Claiming without pressing the reward first still pays the 200, and pressing either
        // button twice pays no more.
        Assert.Equal(before + diamonds, game.Profile.diamonds);
        Assert.Equal(3, DataHelper.GetInt(PrefKeys.ChallengeStreak, 0));
        // A claim leaves through the transit scene, which one frame is enough to enter.
        Assert.Equal(Pomble.Game.Foundation.Loading.SceneNames.Reloading, game.Scene);
    }

    [Fact]
    public void The_celebration_plays_its_sounds_in_order_and_the_back_key_waits_on_either_screen()
    {
        using var game = new ChallengeGame();
        (PopupChallengeWin win, PopupChallengeLose lose, ChallengeClock clock) = Screens(game, DailyChallengeRewardType.OfflineTime);
        clock.Set(300);
        // Drops the sounds made while the game was loading, so only the celebration's remain.
        game.Game.Sounds.Clear();
        win.Initdata();
        game.Run(PopupChallengeWin.Length + 0.2f);
        string[] order = ["NewPet", "Object_Come_In", "DailyChallenge_Win_Sword", "DailyChallenge_Win_Trumpet_Come", "DailyChallenge_Win_Holy_Appear", "DailyChallenge_Win_Holy_Come", "DailyChallenge_Win"];
        // Other sounds are filtered out by exact name, but a listed sound that is missing,
        // repeated or out of order still fails.
        Assert.Equal(order, game.Game.Sounds.Where(order.Contains));
        Assert.False(win.IsAnimating);

        // The share holds every press for two seconds while the picture is taken and offered.
        game.Game.CloseAds();
        win.OnShare();
        game.Step();
        Assert.NotNull(GameObject.Find("Share shield"));
        Assert.Contains("Share", game.Game.Events.Names);
        // Just past the two seconds for which the shield is held.
        game.Run(2.1f);
        Assert.Null(GameObject.Find("Share shield"));
        win.OnReward();
        Assert.Equal(("+2 hours", "OFFLINE TIME"), (win.RewardAmount!.Content, win.RewardName!.Content));
        // The back key stays blocked even after the celebration, with the reward on show.
        Assert.True(Pomble.Game.UI.Popups.AndroidBackButton.Instance!.Blocked);

        // The lose screen: back and retry wait for its drop, back works once.
        lose.Initdata();
        // Pressed while the screen is still dropping, so the play scene must stay active.
        lose.OnBack();
        Assert.Equal(Pomble.Game.Foundation.Loading.SceneNames.Play, game.Scene);
        game.Run(PopupChallengeLose.Length + 0.2f);
        Assert.Contains("DailyChallenge_Lose", game.Game.Sounds);
        Assert.False(lose.IsAnimating);
    }

    private static (PopupChallengeWin, PopupChallengeLose, ChallengeClock) Screens(ChallengeGame game, DailyChallengeRewardType reward)
    {
        // The clock sits on an object of its own, so a test can set the time left without a
        // challenge scene.
        var clock = new GameObject("Clock").AddComponent<ChallengeClock>();
        PopupChallengeWin win = PopupChallengeWin.Create(game.Game.Registry.PopupLayer!);
        PopupChallengeLose lose = PopupChallengeLose.Create(game.Game.Registry.PopupLayer!);
        DailyChallengeInfo challenge = DailyChallengeInfo.Fill(new ChallengeLevel { Seconds = 300, TargetLevel = 7, Rate = 1 }, 3, reward);
        (win.Challenge, win.Clock, lose.Challenge, lose.Clock) = (challenge, clock, challenge, clock);
        // Two frames let the new objects start up, after the challenge and clock have been handed
        // to them.
        game.Step(2);
        return (win, lose, clock);
    }
}
