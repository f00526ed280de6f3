using Pomble.Engine.Core;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.UI.Popups;

/// <summary>
/// What is open sits on one stack per scene: the back key closes its newest entry, the "a popup is
/// open" flags follow what is still on screen, and each close asks for one interstitial.
/// </summary>
public sealed class PopupStackTests : IDisposable
{
    private readonly SamplePopupScene _s = new();

    public void Dispose() => _s.Dispose();

    private PopupStack Stack => _s.Registry.Stack;

    /// <summary>The stack's back-key entries (bottom first), whether the board is held, whether a popup is open, the interstitials asked for.</summary>
    private (string Entries, bool Board, bool Popup, int Interstitials) State() =>
        (string.Join(",", _s.Stack.Select(o => o!.Name)), _s.BoardOpen, _s.Registry.IsPopupOpen, _s.Interstitials);

    private void AssertState(string[] entries, bool board, bool popup, int interstitials)
    {
        Assert.Equal((string.Join(",", entries), board, popup, interstitials), State());

        // Every reader of "a popup is open" agrees: the registry, auto-merge and the egg button.
        Assert.Equal(popup, _s.AutoMergePaused);
        Assert.Equal(!popup, _s.EggButton.Interactable);
    }

    [Fact]
    public void Nested_popups_close_newest_first_and_the_game_stays_held_until_the_last_one_closes()
    {
        _s.Registry.ShowPopupBuyLand(1);
        _s.Registry.ShowGoldShop();
        AssertState(["Buy land", "Coin shop"], board: true, popup: true, interstitials: 0);

        _s.PressBack();
        Assert.False(_s.Shop.IsShown);
        Assert.True(_s.Buy.IsShown);
        AssertState(["Buy land"], board: true, popup: true, interstitials: 1);

        _s.PressBack();
        Assert.False(_s.Buy.IsShown);
        AssertState([], board: false, popup: false, interstitials: 2);

        _s.PressBack();
        Assert.Equal(AndroidBackButton.QuitTitle, _s.Message!.txtTitle!.Content);
        AssertState(["PopupConfirm"], board: true, popup: true, interstitials: 2);
    }

    [Fact]
    public void The_back_key_closes_a_message_over_a_popup_without_its_operation_and_leaves_the_popup_open()
    {
        int oks = 0;
        _s.Registry.ShowPopupBuyLand(1);
        _s.Registry.CallOkPopup("OOPS", "The land is full", () => oks++);
        AssertState(["Buy land", "PopupConfirm"], board: true, popup: true, interstitials: 0);

        _s.PressBack();
        Assert.False(_s.Message!.IsShown);
        Assert.True(_s.Buy.IsShown);
        Assert.Equal(0, oks);
        AssertState(["Buy land"], board: true, popup: true, interstitials: 1);

        // A message that is answered closes the same way and runs its operation once.
        _s.Registry.CallOkPopup("OOPS", "The land is full", () => oks++);
        _s.ClickMessage("Ok");
        Assert.Equal(1, oks);
        AssertState(["Buy land"], board: true, popup: true, interstitials: 2);
    }

    [Fact]
    public void A_board_panel_holds_the_board_but_not_the_popup_flag_and_closes_after_the_popup_above_it()
    {
        var panel = new GameObject("Panel");
        Stack.PushPanel(panel, () =>
        {
            Stack.Remove(panel);
            panel.SetActive(false);
        });
        AssertState(["Panel"], board: true, popup: false, interstitials: 0);

        _s.Registry.ShowPopupBuyLand(1);
        AssertState(["Panel", "Buy land"], board: true, popup: true, interstitials: 0);

        _s.PressBack();
        Assert.False(_s.Buy.IsShown);
        Assert.True(panel.ActiveSelf);
        AssertState(["Panel"], board: true, popup: false, interstitials: 1);

        _s.Sink.Sounds.Clear();
        _s.PressBack();
        Assert.False(panel.ActiveSelf);
        Assert.Equal(["Btn_Close"], _s.Sink.Sounds);
        AssertState([], board: false, popup: false, interstitials: 2);
    }

    [Fact]
    public void Something_held_without_a_back_key_entry_is_passed_over_by_the_back_key_and_silences_the_quit_question()
    {
        var celebration = new GameObject("Celebration");
        _s.Registry.ShowPopupBuyLand(1);
        Stack.Hold(celebration, PopupEntryKind.Popup, () => celebration.ActiveSelf);

        _s.PressBack();
        Assert.False(_s.Buy.IsShown);
        AssertState([], board: true, popup: true, interstitials: 1);

        _s.PressBack();
        Assert.Null(_s.Message);
        AssertState([], board: true, popup: true, interstitials: 1);

        // Once it is gone from the screen it holds nothing.
        celebration.SetActive(false);
        Stack.Refresh();
        AssertState([], board: false, popup: false, interstitials: 1);
    }
}
