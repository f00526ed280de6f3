/*
 * Checks the static stack that stack-based popups share. The constructor loads a scene that
 * installs the popup framework and builds two popups with a CanvasGroup as Root; the tests then
 * call Appear and Disappear and read the alpha of each root beside the static Stacks, IsShowed and
 * DisappearIgnore.
 */
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.UI.Popups;

public sealed class StackPopupTests
{
    private readonly SampleStackPopup _first;
    private readonly SampleStackPopup _second;

    public StackPopupTests()
    {
        var host = new GameHost { ThrowOnScriptError = true };
        host.Scenes.Register("Play", _ => PopupFramework.Install());
        host.Scenes.LoadNow("Play");
        using (host.BeginBuild())
        {
            _first = Make("first");
            _second = Make("second");
        }
    }

    private static SampleStackPopup Make(string name)
    {
        var obj = new GameObject(name);
        SampleStackPopup popup = obj.AddComponent<SampleStackPopup>();
        popup.Root = obj.AddComponent<CanvasGroup>();
        return popup;
    }

    [Fact]
    public void Closing_the_top_brings_the_one_below_back_without_pushing_it_twice()
    {
        _first.Appear();
        _second.Appear();
        _second.Disappear();

        Assert.Equal(1f, _first.Root!.Alpha);
        Assert.Equal(0f, _second.Root!.Alpha);
        Assert.Equal([_first], Game.UI.Popups.Popups.Stacks);
        Assert.True(Game.UI.Popups.Popups.IsShowed);
    }

    [Fact]
    public void A_disappear_told_to_empty_the_stack_shows_nothing()
    {
        _first.Appear();
        _second.Appear();
        // Set to zero by hand, so that a first popup shown again by the second's Disappear would
        // be noticed below.
        _first.Root!.Alpha = 0f;
        Game.UI.Popups.Popups.DisappearIgnore = true;
        _second.Disappear();

        Assert.Empty(Game.UI.Popups.Popups.Stacks);
        Assert.Equal(0f, _first.Root.Alpha);
        // The flag must be back to false after one Disappear, or it would empty the stack at a
        // later close too.
        Assert.False(Game.UI.Popups.Popups.DisappearIgnore);
    }
}
