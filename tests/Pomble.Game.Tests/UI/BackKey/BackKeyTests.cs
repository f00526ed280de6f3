/*
 * Puts a popup scene into a named situation, presses the back key once and compares everything
 * that followed as a single Outcome. Arrange builds the situation on the scene in _s and may
 * replace that scene, so anything read from _s has to be read after it. Callbacks add to _log,
 * which shows which of them the press ran.
 */
using Pomble.Engine.Core;
using Pomble.Game.Tests.UI.Popups;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.UI.BackKey;

public sealed class BackKeyTests : IDisposable
{
    private readonly List<string> _log = [];
    /// <summary>
    /// Not readonly: Arrange swaps in another scene for the tutorial and challenge rows, and
    /// Dispose then releases whichever is current.
    /// </summary>
    private SamplePopupScene _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>What one press of the back key did.</summary>
    private sealed record Outcome(bool QuitAsked, bool BuyShown, int Interstitials, int StackCount, string Calls, string Sounds);

    /// <summary>
    /// The stack count is taken after the press. On an empty stack the quit message becomes the one
    /// entry; the shop fan's callback here only logs, so the fan and the popup under it both remain
    /// and the count is 2.
    /// </summary>
    [Theory]
    [InlineData("empty stack", true, false, 0, 1, "", "Btn_Clicked")]
    [InlineData("board panel on top", false, false, 1, 0, "disable:Panel", "Btn_Close")]
    [InlineData("popup on top", false, false, 1, 0, "", "")]
    [InlineData("shop fan on top", false, true, 0, 2, "fan", "")]
    [InlineData("destroyed top", false, false, 1, 0, "", "")]
    [InlineData("hidden top", false, false, 1, 0, "", "")]
    [InlineData("ban", false, true, 0, 1, "", "")]
    [InlineData("flag set by the shop fan", false, false, 0, 0, "", "")]
    [InlineData("tutorial scene", false, false, 0, 0, "", "")]
    [InlineData("challenge", false, false, 0, 0, "leave", "Btn_Clicked")]
    [InlineData("challenge intro playing", false, false, 0, 0, "", "Btn_Clicked")]
    public void One_press_of_the_back_key(string situation, bool quitAsked, bool buyShown, int interstitials, int stackCount, string calls, string sounds)
    {
        Arrange(situation);
        // Assigned only when the scene has a Challenge; otherwise the whole statement is skipped.
        _s.Challenge?.LeaveChallenge = () => _log.Add("leave");
        // Counted after Arrange, so that only interstitials caused by the press are compared.
        int before = _s.Interstitials;
        _s.Sink.Sounds.Clear();

        _s.PressBack();

        // Records compare by value, but a list inside one would compare by reference, so calls and
        // sounds are joined into strings.
        var outcome = new Outcome(
            _s.Message?.IsShown ?? false,
            _s.Buy.IsShown,
            _s.Interstitials - before,
            _s.Stack.Length,
            string.Join(",", _log),
            string.Join(",", _s.Sink.Sounds));
        Assert.Equal(new Outcome(quitAsked, buyShown, interstitials, stackCount, calls, sounds), outcome);
        Assert.Equal(0, _s.Shop.Closed);
    }

    private void Arrange(string situation)
    {
        PopupStack stack = _s.Registry.Stack;
        // "empty stack" has no case and keeps the scene as it was built.
        switch (situation)
        {
            case "board panel on top":
                var panel = new GameObject("Panel");
                // The callback takes the panel off the stack itself, which is why that row expects
                // a count of 0.
                stack.PushPanel(panel, () =>
                {
                    _log.Add("disable:" + panel.Name);
                    stack.Remove(panel);
                    panel.SetActive(false);
                });
                break;
            case "popup on top":
                _s.Registry.ShowPopupBuyLand(0);
                break;
            case "shop fan on top":
                _s.Registry.ShowPopupBuyLand(0);
                stack.PushShopFan(new GameObject("Shop button"), () => _log.Add("fan"));
                break;
            case "destroyed top":
                _s.Registry.ShowPopupBuyLand(0);
                var gone = new GameObject("Gone");
                stack.PushPanel(gone, () => _log.Add("gone"));
                GameObject.Destroy(gone);
                // Lets the destruction go through before the press. The row then expects the popup
                // underneath to close and "gone" never to be logged.
                _s.Step();
                break;
            case "hidden top":
                // The shop's entry was left behind by a close that skipped the stack: it is dropped, not closed again.
                _s.Registry.ShowPopupBuyLand(0);
                stack.Push(_s.Shop);
                break;
            case "ban":
                _s.Registry.ShowPopupBuyLand(0);
                _s.Back.Blocked = true;
                break;
            case "flag set by the shop fan":
                // The flag is set with nothing pushed, so the press must not ask to quit even
                // though the stack is empty.
                _s.Registry.IsPopupOpen = true;
                break;
            case "tutorial scene":
            case "challenge":
            case "challenge intro playing":
                _s.Dispose();
                _s = new SamplePopupScene(situation == "tutorial scene" ? "Tutorial" : "DC");
                // While the intro plays, the press still clicks but must not call LeaveChallenge.
                _s.Challenge?.IsAnimating = () => situation == "challenge intro playing";
                break;
        }
    }
}
