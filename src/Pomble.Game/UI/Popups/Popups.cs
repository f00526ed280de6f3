using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// A second, simpler popup base: closing the top one of these popups brings the one below back on
/// screen. They sit on the scene's one popup stack with everything else that is open (so the back
/// key closes them and they hold the board), and one-shot rules let a caller skip the next push,
/// pop or return.
/// </summary>
public abstract class Popups : Component
{
    public CanvasGroup? Root;
    public GameObject? Background;
    public CanvasGroup? Panel;

    // The rules live with the scene's stack; in a scene without one every rule reads false and nothing is kept.
    private static StackedPopupRules? Rules => PopupStack.Instance?.Stacked;

    public static bool IsShowed
    {
        get => Rules?.IsShowed ?? false;
        set
        {
            if (Rules is { } rules)
            {
                rules.IsShowed = value;
            }
        }
    }

    public static bool IgnoreSoundOneTime
    {
        get => Rules?.IgnoreSoundOneTime ?? false;
        set
        {
            if (Rules is { } rules)
            {
                rules.IgnoreSoundOneTime = value;
            }
        }
    }

    /// <summary>These popups on the scene's stack, oldest first.</summary>
    public static List<Popups> Stacks
    {
        get
        {
            var list = new List<Popups>();
            if (PopupStack.Instance is { } stack)
            {
                foreach (PopupStackEntry entry in stack.Entries)
                {
                    if (Of(entry) is { } popup)
                    {
                        list.Add(popup);
                    }
                }
            }

            return list;
        }
    }

    /// <summary>One-shot: the next destruction keeps the stack.</summary>
    public static bool DestroyIgnore
    {
        get => Rules?.DestroyIgnore ?? false;
        set
        {
            if (Rules is { } rules)
            {
                rules.DestroyIgnore = value;
            }
        }
    }

    /// <summary>One-shot: the next appear is not pushed, or the next disappear is not popped.</summary>
    public static bool StackIgnore
    {
        get => Rules?.StackIgnore ?? false;
        set
        {
            if (Rules is { } rules)
            {
                rules.StackIgnore = value;
            }
        }
    }

    /// <summary>One-shot: the next disappear empties the stack of these popups.</summary>
    public static bool DisappearIgnore
    {
        get => Rules?.DisappearIgnore ?? false;
        set
        {
            if (Rules is { } rules)
            {
                rules.DisappearIgnore = value;
            }
        }
    }

    /// <summary>One-shot: the next disappear does not bring the popup below back.</summary>
    public static bool DisappearIgnoreNextAppear
    {
        get => Rules?.DisappearIgnoreNextAppear ?? false;
        set
        {
            if (Rules is { } rules)
            {
                rules.DisappearIgnoreNextAppear = value;
            }
        }
    }

    /// <summary>The scene object tagged "Canvas GameCenter", or null.</summary>
    public static GameObject? CanvasGameCenter => FindTagged("Canvas GameCenter");

    public abstract void NextStep(object value);

    public override void OnDestroy()
    {
        if (PopupStack.Instance is not { } stack)
        {
            return;
        }

        if (DestroyIgnore)
        {
            DestroyIgnore = false;
            return;
        }

        stack.RemoveAll(e => Of(e) != null);
        stack.Stacked.Reset();
    }

    public virtual void Appear()
    {
        PopupInGame.SetGroup(Root, true);
        IsShowed = true;
        if (StackIgnore)
        {
            StackIgnore = false;
            return;
        }

        PopupStack.Instance?.Add(new PopupStackEntry(GameObject, PopupEntryKind.Popup, true, () => Root is { Alpha: not 0f }, Disappear));
    }

    public virtual void Disappear() => Close(honourNextAppearSkip: true);

    /// <summary>As <see cref="Disappear"/>, but the popup below always comes back.</summary>
    public virtual void Disable() => Close(honourNextAppearSkip: false);

    private void Close(bool honourNextAppearSkip)
    {
        PopupInGame.SetGroup(Root, false);
        IsShowed = false;
        PopupStack? stack = PopupStack.Instance;
        if (DisappearIgnore)
        {
            DisappearIgnore = false;
            stack?.RemoveAll(e => Of(e) != null);
            return;
        }

        if (StackIgnore)
        {
            StackIgnore = false;
            stack?.Refresh();
            return;
        }

        stack?.Remove(GameObject);
        if (honourNextAppearSkip && DisappearIgnoreNextAppear)
        {
            DisappearIgnoreNextAppear = false;
            return;
        }

        List<Popups> left = Stacks;
        if (left.Count > 0)
        {
            StackIgnore = true;
            left[^1].Appear();
        }
    }

    private static Popups? Of(PopupStackEntry entry) => entry.Popup == null ? entry.Owner.GetComponent<Popups>() : null;

    private static GameObject? FindTagged(string tag)
    {
        GameHost? host = GameHost.Current;
        if (host == null)
        {
            return null;
        }

        var pending = new Stack<GameObject>(host.RootObjects);
        while (pending.Count > 0)
        {
            GameObject obj = pending.Pop();
            if (obj.IsDestroyed)
            {
                continue;
            }

            if (obj.Tag == tag)
            {
                return obj;
            }

            foreach (GameObject child in obj.Children)
            {
                pending.Push(child);
            }
        }

        return null;
    }
}
