/*
 * Drives the offline-earnings and level-up popups in a real play scene and checks the money, the
 * popup stack and the saved state they leave. Cases open a popup through the registry or by
 * reaching a level, press its buttons, and step frames so that closes, videos and waiting popups
 * take effect. Several send the game away for an hour, which rebuilds the play scene, and then
 * start another scene on the same save to prove that nothing is paid twice.
 */
using Pomble.Engine.Audio;
using Pomble.Game.Board.Play;
using Pomble.Game.UI.Popups;
using Pomble.Game.Board;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Shop;

namespace Pomble.Game.Tests.Shop;

public sealed class RewardPopupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every case, so each one gets its own scene, and
    /// Dispose tears it down before the next.
    /// </summary>
    private readonly ShopScene _s = new();

    public void Dispose() => _s.Dispose();

    public static TheoryData<string, long, long, long, long> OfflineChoices => new()
    {
        // choice, amount, diamonds before, coin gained, diamonds after
        { "exit", 1_000, 0, 1_000, 0 },
        { "back key", 1_000, 0, 1_000, 0 },
        { "video", 1_000, 0, 3_000, 0 },
        { "diamonds", 1_000, 50, 4_000, 0 },
        { "diamonds", 1_000, 49, 0, 49 },
        { "exit", 16_777_217, 0, 16_777_216, 0 },
    };

    /// <summary>
    /// The factors are 1 for leaving, by button or back key, 3 for the video and 4 for 50 diamonds,
    /// so 1,000 becomes 1,000, 3,000 or 4,000. With 49 diamonds nothing is taken and the offer
    /// stays open. The last row loses one coin because the payment passes through single precision,
    /// which has no 16,777,217.
    /// </summary>
    [Theory]
    [MemberData(nameof(OfflineChoices))]
    public void The_offline_earnings_are_taken_once_tripled_by_a_video_or_quadrupled_for_fifty_diamonds(string choice, long amount, long diamonds, long gained, long diamondsAfter)
    {
        _s.Profile.gold = 0;
        _s.Profile.diamonds = diamonds;
        _s.Registry.ShowPopupAfk(new DataAfk { strTitle = "2h 0m have passed.\nYou earned : 1K", strCoin = "3K", strDiamond = "4K", moneyreward = amount });
        Assert.True(_s.Afk.IsShown);
        Assert.Equal("2h 0m have passed.\nYou earned : 1K", _s.Afk.txtTitle!.Content);
        Assert.Equal([_s.Afk.GameObject], _s.Stack);

        switch (choice)
        {
            case "exit": _s.Afk.btnCollect!.Click(); break;
            case "back key": _s.PressBack(); break;
            case "video": _s.Afk.btnAds!.Click(); _s.WatchVideo(); break;
            default: _s.Afk.btnDiamond!.Click(); break;
        }

        _s.Step();
        Assert.Equal(gained, _s.Profile.gold);
        Assert.Equal(diamondsAfter, _s.Profile.diamonds);
        // Only the row with too few diamonds gains nothing, so a zero gain marks the refusal.
        bool refused = gained == 0;
        Assert.Equal(refused, _s.Afk.IsShown);
        Assert.Equal(refused ? 0 : 1, DataHelper.GetInt(PopupAfk.KEY_AFK_COUNT_BACK, 0));
        if (refused)
        {
            // The message lies above the offer, so the back key would meet the message first.
            Assert.Equal([_s.Afk.GameObject, _s.Message!.GameObject], _s.Stack);
            return;
        }

        // Whatever follows (the daily gift) is the only thing left on the stack.
        Assert.DoesNotContain(_s.Afk.GameObject, _s.Stack);

        // Taking twice is not possible: a second press finds nothing to take.
        _s.Afk.TakeOnce();
        Assert.Equal(gained, _s.Profile.gold);
    }

    /// <summary>
    /// A refusal must not use up the offer. The message's OK button hides it and opens the shop on
    /// tab 3; closing the shop brings it back, and with 60 diamonds the same 1,000 then pays 4,000
    /// and leaves 10.
    /// </summary>
    [Fact]
    public void A_refused_diamond_offer_visits_the_diamond_shop_and_comes_back_with_the_same_offer()
    {
        ShopScene.StubShop shop = _s.AddDiamondShop();
        _s.Profile.diamonds = 10;
        _s.Registry.ShowPopupAfk(new DataAfk { strTitle = "t", strCoin = "3K", strDiamond = "4K", moneyreward = 1_000 });
        _s.Afk.DiamondClick();
        _s.Message!.btnOk!.GetComponent<Engine.UI.Button>()!.Click();

        Assert.False(_s.Afk.IsShown);
        Assert.Equal([3], shop.Tabs);
        // The hidden offer keeps its place under the shop, which is what lets the back key return
        // to it.
        Assert.Equal([_s.Afk.GameObject, shop.GameObject], _s.Stack);

        _s.Profile.diamonds = 60;
        _s.PressBack();
        _s.Step(2);
        Assert.True(_s.Afk.IsShown);
        Assert.Equal([_s.Afk.GameObject], _s.Stack);
        long gold = _s.Profile.gold;
        _s.Afk.DiamondClick();
        Assert.Equal(10, _s.Profile.diamonds);
        Assert.Equal(gold + 4_000, _s.Profile.gold);
    }

    /// <summary>
    /// The unpaid offer is either still on screen or hidden behind the shop visit when the game
    /// goes away. Both must pay the plain 1,000, without a factor.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Offline_earnings_left_open_through_a_long_absence_are_paid_once_before_the_new_absence_is_offered(bool steppedAside)
    {
        _s.StepSeconds(0.5f);
        (_s.Profile.gold, _s.Profile.diamonds) = (0, 0);
        _s.Registry.ShowPopupAfk(new DataAfk { strTitle = "t", strCoin = "3K", strDiamond = "4K", moneyreward = 1_000 });
        if (steppedAside)
        {
            _s.Afk.DiamondClick();
            _s.Message!.btnOk!.GetComponent<Engine.UI.Button>()!.Click();
            Assert.False(_s.Afk.IsShown);
        }

        _s.Scene.Host.SetFocus(false);
        // The clock moves while the game is out of focus, so the hour counts as absence and not as
        // play.
        _s.Scene.Clock.Advance(TimeSpan.FromHours(1));
        _s.Scene.Host.SetFocus(true);
        _s.StepSeconds(1f);

        // The play scene is new: the old amount was paid as a close pays it, and the new absence is offered.
        Assert.Equal(1_000, _s.Profile.gold);
        // The scene helper looks the popup up on every read, so this is the popup of the rebuilt
        // scene. A reference kept from before the reload would still point at the old one.
        Assert.True(_s.Afk.IsShown);
        long offered = _s.Afk.dataAfk!.moneyreward;
        Assert.True(offered > 0);
        _s.Afk.TakeOnce();
        Assert.Equal(1_000 + offered, _s.Profile.gold);

        // Nothing is owed any more: the next start pays nothing again.
        _s.Scene.SaveAndForget();
        // The clock is shared and has not moved since the save, so this start has no absence of
        // its own to pay for.
        using var next = new Board.BoardScene(_s.Scene.Folder, _s.Scene.Clock, _s.Scene.Prefs);
        next.StepSeconds(1f);
        Assert.Equal(1_000 + offered, next.Profile.gold);
    }

    public static TheoryData<string, int[], long> LevelUpsLeftAtAReload => new()
    {
        // what the player left when the game went away, levels reached, their rewards
        { "on screen", [5], 225_000 },
        { "one on screen, one waiting", [5, 6], 225_000 + 675_000 },
        { "two waiting behind a popup, the second opening a world", [7, 8], 2_000_000 + 6_000_000 },
    };

    /// <summary>
    /// A level already reached but not yet taken must survive the reload with its reward. Levels 5
    /// and 6, for example, owe 225,000 and 675,000, and both popups must come back in that order.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelUpsLeftAtAReload))]
    public void Level_ups_left_on_screen_or_waiting_through_a_long_absence_are_offered_again_once_each_in_order(string left, int[] levels, long rewards)
    {
        _s.StepSeconds(0.5f);
        _s.Profile.gold = 0;
        // The description in the row also selects the setup, so rewording it can change what the
        // case does.
        bool behindAPopup = left.StartsWith("two waiting", StringComparison.Ordinal);
        if (behindAPopup)
        {
            // An open popup holds level-ups back, so both levels are still waiting when the game
            // goes away.
            _s.Registry.ShowPopupBuyLand(0);
        }

        foreach (int level in levels)
        {
            ShopScene.ReachLevel(_s.Scene, level);
            _s.StepSeconds(0.3f);
        }

        Assert.Equal(!behindAPopup, _s.LevelUp.IsShown);
        _s.Scene.Host.SetFocus(false);
        _s.Scene.Clock.Advance(TimeSpan.FromHours(1));
        _s.Scene.Host.SetFocus(true);
        _s.StepSeconds(1f);

        // The play scene is new: the hour's earnings come first, then each level's popup once, in order.
        Assert.True(_s.Afk.IsShown);
        Assert.False(_s.LevelUp.IsShown);
        long offline = _s.Afk.dataAfk!.moneyreward;
        _s.Afk.TakeOnce();
        // Closing a popup can bring up an interstitial, which has to go before the level-ups are
        // taken.
        _s.CloseAds();
        _s.StepSeconds(0.5f);
        Assert.Equal(levels, ShopScene.TakeLevelUpsInTurn(_s.Scene));

        // Each reward once (the pets earn a few coin meanwhile; a second payment would be 225,000 or more).
        long paid = _s.Profile.gold;
        Assert.InRange(paid, offline + rewards, offline + rewards + 1_000);
        // Only the row ending at level 8 opens a world, and the board must have moved to it.
        Assert.Equal(levels[^1] == 8 ? 1 : 0, _s.Board.World);

        // Nothing is owed any more: the next start offers nothing again.
        _s.Scene.SaveAndForget();
        using var next = new Board.BoardScene(_s.Scene.Folder, _s.Scene.Clock, _s.Scene.Prefs);
        next.StepSeconds(1f);
        Assert.Empty(ShopScene.TakeLevelUpsInTurn(next));
        Assert.InRange(next.Profile.gold, paid, paid + 1_000);
    }

    public static TheoryData<int, bool, bool, int, long, int> LevelUps => new()
    {
        // level, new world, video, visit days, coin paid, rating prompts
        { 2, false, false, 0, 10_000, 0 },
        { 5, false, true, 0, 675_000, 0 },
        { 5, true, false, 5, 225_000, 1 },
        { 8, false, false, 3, 6_000_000, 1 },
        { 3, true, true, 0, 75_000, 0 },
    };

    /// <summary>
    /// The video triples the reward: level 5 pays 675,000 with it and 225,000 without. The rows
    /// with 3 and 5 visits expect one rating prompt, those with none expect no prompt.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelUps))]
    public void Each_level_up_pays_its_reward_and_a_new_world_is_selected_when_taken(int level, bool newWorld, bool video, int visits, long paid, int ratings)
    {
        GamePrefs.VisitGame = visits;
        if (newWorld)
        {
            // The second world's lands go into both the saved data and the board before the popup
            // opens, because taking the reward switches the board to that world.
            DataManager.userData.newMap(BoardTables.Lands);
            _s.Board.Lands = BoardTables.Lands;
        }

        _s.Profile.gold = 0;
        _s.Registry.ShowLevelUp(level, newWorld);
        _s.Step();
        Assert.True(_s.LevelUp.IsShown);
        Assert.Equal(PopupLevelUpAnim.StateName, _s.LevelUp.animator!.State);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), _s.LevelUp.LevelText!.Content);
        Assert.Equal(newWorld, _s.LevelUp.newWorld!.ActiveSelf);
        Assert.Contains("LV_Up", _s.Sounds);
        Assert.True(OpenLandManager.IsPopupOpen);

        // No back-key entry: the back key neither closes it nor asks to quit over it.
        Assert.Empty(_s.Stack);
        _s.PressBack();
        Assert.True(_s.LevelUp.IsShown);
        Assert.Null(_s.Message);

        if (video)
        {
            _s.LevelUp.btnAds!.Click();
            _s.WatchVideo();
            Assert.True(_s.LevelUp.OkRow!.ActiveSelf);
        }

        // Read right before the click, with no frame stepped until the check, so coin earned by
        // pets cannot blur the reward.
        long gold = _s.Profile.gold;
        (video ? _s.LevelUp.btnOk : _s.LevelUp.btnNoThanks)!.Click();
        Assert.Equal(paid, _s.Profile.gold - gold);
        _s.StepSeconds(1.2f);
        Assert.False(_s.LevelUp.IsShown);
        Assert.False(OpenLandManager.IsPopupOpen);
        Assert.Equal(newWorld ? 1 : 0, _s.Board.World);
        Assert.Equal(newWorld ? 1 : 0, _s.Profile.reachMap2);
        Assert.Equal(ratings, _s.Ratings);
        Assert.Empty(_s.Stack);
    }

    /// <summary>
    /// Levels 4, 5 and 6 arrive at different moments, and none may replace another. Their rewards
    /// add up to 975,000, so a lost or doubled popup changes the total as well as the list.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Level_ups_that_arrive_while_one_waits_or_is_on_screen_are_each_shown_and_paid_once(bool behindAPopup)
    {
        _s.Profile.gold = 0;
        if (behindAPopup)
        {
            _s.Registry.ShowPopupBuyLand(0);
        }

        _s.Registry.ShowLevelUp(4, false);
        _s.Step();
        _s.Registry.ShowLevelUp(5, false);
        _s.StepSeconds(0.3f);
        if (behindAPopup)
        {
            Assert.False(_s.LevelUp.IsShown);
            // Closing the land popup is what releases the waiting level-ups.
            _s.Buy.DestroyData();
            _s.CloseAds();
            _s.StepSeconds(0.3f);
        }

        // Level 6 comes while level 4's popup is on screen.
        _s.Registry.ShowLevelUp(6, false);
        var shown = new List<int>();
        // The limit is one more than the three popups expected, so a repeated one lands in the
        // list instead of looping without end.
        for (int i = 0; i < 4 && _s.LevelUp.IsShown; i++)
        {
            shown.Add(_s.LevelUp.Level);
            _s.LevelUp.btnNoThanks!.Click();
            _s.CloseAds();
            _s.StepSeconds(1.4f);
            _s.CloseAds();
        }

        Assert.Equal([4, 5, 6], shown);
        Assert.Equal(75_000 + 225_000 + 675_000, _s.Profile.gold);
        Assert.False(_s.LevelUp.IsShown);
    }

    /// <summary>
    /// Restoring must use the volume saved in the profile. The second level-up comes when the music
    /// is already at 0.3, so a volume read at that moment would leave it quiet for good.
    /// </summary>
    [Fact]
    public void The_music_is_lowered_for_four_seconds_and_gets_back_the_saved_volume()
    {
        _s.Profile.volumeMusic = 0.9f;
        SoundManager.MusicVolume = 0.9f;
        _s.Registry.ShowLevelUp(2, false);
        _s.Step();
        Assert.Equal(0.3f, SoundManager.MusicVolume, 4);

        // A second level-up inside the quiet seconds keeps the music low until four seconds after it.
        _s.StepSeconds(2f);
        _s.LevelUp.btnNoThanks!.Click();
        _s.Registry.ShowLevelUp(3, false);
        _s.Step();
        Assert.Equal(0.3f, SoundManager.MusicVolume, 4);
        _s.StepSeconds(4.2f);
        Assert.Equal(0.9f, SoundManager.MusicVolume);

        // Music that was switched off must still be off after the quiet seconds.
        _s.Profile.volumeMusic = 0f;
        SoundManager.MusicVolume = 0f;
        _s.LevelUp.btnNoThanks!.Click();
        _s.Registry.ShowLevelUp(4, false);
        _s.StepSeconds(4.2f);
        Assert.Equal(0f, SoundManager.MusicVolume);
    }

    [Fact]
    public void Taking_a_new_world_leaves_a_closed_free_upgrade_offer_and_the_stack_alone()
    {
        ShopScene.StubShop offer = _s.AddDiamondShop(PopupKey.FreeUpgrade);
        DataManager.userData.newMap(BoardTables.Lands);
        _s.Board.Lands = BoardTables.Lands;
        _s.Registry.ShowLevelUp(3, true);
        _s.Step();
        // Cleared so that only the sounds of the click remain; exactly one button sound is
        // accepted.
        _s.Sounds.Clear();
        _s.LevelUp.btnNoThanks!.Click();

        Assert.Equal(["Btn_Close"], _s.Sounds.Where(s => s.StartsWith("Btn", StringComparison.Ordinal)));
        Assert.Empty(_s.Stack);
        Assert.False(offer.IsShown);
    }
}
