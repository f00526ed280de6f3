/*
 * Follows popups through whole interactions in SamplePopupScene: opening, closing by button or
 * back key, messages that open something else, and a purchase that detours to the shop and
 * returns. After each step the tests compare what is on screen with the back-key stack, the flags
 * that hold the game and the interstitials asked for. Popups are opened through the registry, and
 * work that finishes later, such as a return from a detour, needs frames stepped before it is
 * checked.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.UI.Popups;

public sealed class PopupFlowTests : IDisposable
{
    private readonly SamplePopupScene _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Four readers must agree: the board's flag, the one auto-merge waits on, the registry's flag
    /// and the egg button, which is usable exactly when nothing is held.
    /// </summary>
    private void AssertHeld(bool held)
    {
        Assert.Equal(held, _s.BoardOpen);
        Assert.Equal(held, _s.AutoMergePaused);
        Assert.Equal(held, _s.Registry.IsPopupOpen);
        Assert.Equal(!held, _s.EggButton.Interactable);
    }

    [Fact]
    public void One_popup_opens_over_a_dim_that_blocks_the_board_and_closes_with_one_interstitial()
    {
        AssertHeld(false);
        _s.Registry.ShowPopupBuyLand(3);

        Assert.True(_s.Buy.IsShown);
        Assert.Equal(3, _s.Buy.Land);
        Assert.Equal([_s.Buy.GameObject], _s.Stack);
        Assert.Equal(PopupEntryKind.Popup, _s.Registry.Stack.Entries[0].Kind);
        Assert.Equal([_s.Buy], _s.Registry.ShownPopups);
        AssertHeld(true);

        // The press below the panel lands on the popup's dim, not on the board.
        GameObject? hit = _s.Host.Input.Raycast(new Vector2(200, 1500));
        Assert.Equal("Dim", hit?.Name);
        _s.Host.Input.PointerDown(new Vector2(200, 1500));
        _s.Host.Input.PointerUp(new Vector2(200, 1500));
        _s.Step();
        Assert.Equal(0, _s.Board.Presses);

        // The frame pops in and settles at its own size.
        _s.StepSeconds(0.5f);
        Assert.Equal(Vector2.One, _s.Buy.frameObject!.LocalScale);

        // Opening may have played sounds too, so the list is emptied to leave the close click
        // alone in it.
        _s.Sink.Sounds.Clear();
        _s.Buy.GameObject.FindChild("Close")!.GetComponent<Engine.UI.Button>()!.Click();

        Assert.False(_s.Buy.IsShown);
        Assert.Empty(_s.Stack);
        AssertHeld(false);
        Assert.Equal(1, _s.Interstitials);
        Assert.Equal(["Btn_Close"], _s.Sink.Sounds);
        // The same point that hit the dim now reaches the board, which shows that the dim went
        // away with the popup.
        _s.Host.Input.PointerDown(new Vector2(200, 1500));
        _s.Step();
        Assert.Equal(1, _s.Board.Presses);
    }

    [Fact]
    public void Closing_one_of_two_open_popups_keeps_the_board_held()
    {
        _s.Registry.ShowPopupBuyLand(1);
        _s.Registry.ShowGoldShop();
        // The purchase lies under the shop, so this removes an entry from below the top. The flags
        // must follow what remains open and not the latest close.
        _s.Buy.DestroyData();

        Assert.True(_s.Shop.IsShown);
        Assert.Equal([_s.Shop.GameObject], _s.Stack);
        AssertHeld(true);
    }

    [Fact]
    public void Message_ok_that_opens_a_shop_leaves_the_shop_open_with_one_entry()
    {
        // The shop's opener is itself the Ok operation, so one click both closes the message and
        // opens a popup. The message's entry must go without taking the shop's with it.
        _s.Registry.CallOkPopup("Ooooooops", "You don't have enough <color=#227AD9>Diamond</color>", _s.Registry.ShowGoldShop);
        Assert.True(_s.Message!.IsShown);
        Assert.Equal(PopupLayers.Message, _s.Message.GameObject.SortingOrder);

        _s.ClickMessage("Ok");

        Assert.False(_s.Message.IsShown);
        Assert.True(_s.Shop.IsShown);
        Assert.Equal([_s.Shop.GameObject], _s.Stack);
        AssertHeld(true);

        _s.PressBack();
        Assert.False(_s.Shop.IsShown);
        AssertHeld(false);
    }

    [Fact]
    public void Yes_whose_operation_shows_a_new_message_leaves_that_message_on_screen()
    {
        // Both messages use the same popup object. Were the Yes click to close it after running
        // the operation, the new message would vanish, so the checks look for the second title and
        // for Ok in place of Yes. The replaced message asks for no interstitial.
        _s.Registry.CallYesNoPopup("FREE PET", "Watch a video?", () => _s.Registry.CallOkPopup("NO VIDEOS", "There is no video right now", null), null);
        _s.ClickMessage("Yes");

        Assert.True(_s.Message!.IsShown);
        Assert.Equal("NO VIDEOS", _s.Message.txtTitle!.Content);
        Assert.False(_s.Message.btnYes!.ActiveSelf);
        Assert.True(_s.Message.btnOk!.ActiveSelf);
        Assert.Equal([_s.Message.GameObject], _s.Stack);
        Assert.Equal(0, _s.Interstitials);

        _s.ClickMessage("Ok");
        Assert.False(_s.Message.IsShown);
        Assert.Empty(_s.Stack);
    }

    [Fact]
    public void A_detour_returns_to_the_first_popup_with_one_entry_then_two_back_presses_close_it_and_ask_to_quit()
    {
        // With 100 coins against a price of 500, Buy() takes the detour to the shop.
        _s.Profile.gold = 100;
        _s.Registry.ShowPopupBuyLand(2);
        _s.Buy.Buy();
        Assert.False(_s.Buy.IsShown);
        Assert.True(_s.Shop.IsShown);
        AssertHeld(true);

        _s.PressBack();
        Assert.False(_s.Shop.IsShown);
        // The purchase returns through ShowAgainAfter, not inside the shop's close, so frames are
        // stepped before looking for it.
        _s.Step(2);
        Assert.True(_s.Buy.IsShown);
        Assert.Equal([_s.Buy.GameObject], _s.Stack);
        AssertHeld(true);

        _s.PressBack();
        Assert.False(_s.Buy.IsShown);
        Assert.Empty(_s.Stack);
        // The message popup is built on first use, so null proves that no question has been asked
        // yet.
        Assert.Null(_s.Message);

        _s.PressBack();
        Assert.True(_s.Message!.IsShown);
        Assert.Equal(AndroidBackButton.QuitTitle, _s.Message.txtTitle!.Content);
        Assert.Equal("Do you want to quit Pomble :(( ?", _s.Message.txtContent!.Content);
        // The two are the closes of the shop and of the purchase. Stepping aside for the detour
        // and opening the quit question add none.
        Assert.Equal(2, _s.Interstitials);
    }

    [Fact]
    public void The_game_stays_held_from_a_detours_close_until_the_popup_below_is_back()
    {
        // The popup below comes back later in the frame than the detour's close; auto-merge, which
        // reads the flag in between, must not merge then (its new-pet popup would open under the
        // returning popup and take the next back press).
        _s.Profile.gold = 100;
        _s.Registry.ShowPopupBuyLand(2);
        _s.Buy.Buy();
        // No frame is stepped after this close, so the next checks fall in the gap where neither
        // popup is shown and the flags must still hold.
        _s.Shop.OnCloseClick();
        Assert.False(_s.Buy.IsShown);
        AssertHeld(true);

        _s.Step();
        Assert.True(_s.Buy.IsShown);
        Assert.Equal([_s.Buy.GameObject], _s.Stack);
        AssertHeld(true);

        _s.PressBack();
        Assert.Empty(_s.Stack);
        AssertHeld(false);
    }

    [Fact]
    public void Quit_question_yes_closes_the_game_through_the_host_and_no_only_closes_the_message()
    {
        _s.PressBack();
        _s.ClickMessage("No");
        Assert.False(_s.Message!.IsShown);
        Assert.Equal(0, _s.QuitRequests);

        // The question has to be asked again after No. Yes then raises the application's quit
        // request, which the scene counts, so the test run itself goes on.
        _s.PressBack();
        _s.ClickMessage("Yes");
        Assert.Equal(1, _s.QuitRequests);
    }

    [Fact]
    public void The_message_draws_above_an_open_popup()
    {
        _s.Registry.ShowGoldShop();
        _s.Registry.CallOkPopup("OOPS", "The land is full", null);
        _s.Step();

        // Commands come in drawing order, so the message's first command must follow the last one
        // of the shop's frame. A message that was not drawn gives -1 and fails the comparison.
        var sources = _s.Host.Render().Commands.ToArray().Select(c => c.Source).ToList();
        int shopPanel = sources.FindLastIndex(o => o == _s.Shop.frameObject);
        int messagePanel = sources.FindIndex(o => o == _s.Message!.Panel);
        Assert.True(messagePanel > shopPanel);
        Assert.Equal([_s.Shop.GameObject, _s.Message!.GameObject], _s.Stack);
    }

    [Fact]
    public void A_long_message_is_broken_into_lines_that_fit_the_panel_and_keeps_its_colour_tags()
    {
        const string text = "To have <color=#CF573E>Rewarded Video</color>, Please make sure you have <color=#356FE3>Internet Connection</color> !";
        _s.Registry.CallOkPopup("MISSING INTERNET", text, null);

        Engine.UI.Text content = _s.Message!.txtContent!;
        // Lines are broken by turning spaces into line breaks, so turning them back must give the
        // given text, colour tags included.
        Assert.Equal(text, content.Content.Replace('\n', ' '));
        string[] lines = content.Content.Split('\n');
        Assert.True(lines.Length > 1);
        foreach (string line in lines)
        {
            // Tags are not drawn and take no width, so they are removed before the line is
            // measured against the text's own box.
            string shown = System.Text.RegularExpressions.Regex.Replace(line, "<[^>]*>", "");
            Assert.True(_s.Host.TextMeasurer.Measure(shown, content.FontSize, false).X <= content.GameObject.Size.X, line);
        }
    }

    [Fact]
    public void A_popup_is_built_hidden_once_on_first_use_and_an_opener_the_scene_has_no_popup_for_does_nothing()
    {
        // Built only looks up what exists, while Get builds on first request and hands back the
        // same object afterwards. The single child of that name on the layer shows that nothing
        // was built twice.
        Assert.Null(_s.Registry.Built(PopupKey.CoinExchange));
        PopupInGame shop = _s.Registry.Get(PopupKey.CoinExchange)!;
        _s.Step();
        Assert.False(shop.IsShown);
        Assert.Same(shop, _s.Registry.Get(PopupKey.CoinExchange));
        Assert.Single(_s.Registry.PopupLayer!.Children, c => c.Name == shop.GameObject.Name);

        _s.Registry.ShowGoldShop();
        Assert.True(shop.IsShown);
        shop.DestroyData();

        // The sample scene registers no settings panel: its opener plays the click and opens nothing.
        Assert.False(_s.Registry.Has(PopupKey.Settings));
        // Closing the shop just above asked for an interstitial, so the count is taken here and
        // must not move when the opener finds no popup.
        int interstitials = _s.Interstitials;
        _s.Registry.ShowPopupSetting();
        _s.Step();
        Assert.Null(_s.Registry.Get(PopupKey.Settings));
        Assert.Empty(_s.Stack);
        AssertHeld(false);
        Assert.Equal(interstitials, _s.Interstitials);
    }
}

