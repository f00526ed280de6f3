using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// A second, simpler popup base: the shown popups form one stack, and closing the top popup brings
/// the one below back on screen. One-shot flags let a caller skip the next push, pop or return.
/// </summary>
public abstract class Popups : Component
{
    // The stack and its one-shot flags belong to the running game and outlive scene loads.
    private static StackState State => HostState.Get<StackState>();

    public static bool IsShowed
    {
        get => State.IsShowed;
        set => State.IsShowed = value;
    }

    public static bool IgnoreSoundOneTime
    {
        get => State.IgnoreSoundOneTime;
        set => State.IgnoreSoundOneTime = value;
    }

    public static List<Popups> Stacks
    {
        get => State.Stacks;
        set => State.Stacks = value;
    }

    /// <summary>One-shot: the next destruction keeps the stack.</summary>
    public static bool DestroyIgnore
    {
        get => State.DestroyIgnore;
        set => State.DestroyIgnore = value;
    }

    /// <summary>One-shot: the next appear is not pushed, or the next disappear is not popped.</summary>
    public static bool StackIgnore
    {
        get => State.StackIgnore;
        set => State.StackIgnore = value;
    }

    /// <summary>One-shot: the next disappear empties the whole stack.</summary>
    public static bool DisappearIgnore
    {
        get => State.DisappearIgnore;
        set => State.DisappearIgnore = value;
    }

    /// <summary>One-shot: the next disappear does not bring the popup below back.</summary>
    public static bool DisappearIgnoreNextAppear
    {
        get => State.DisappearIgnoreNextAppear;
        set => State.DisappearIgnoreNextAppear = value;
    }

    private static bool _isSetStacks
    {
        get => State.IsSetStacks;
        set => State.IsSetStacks = value;
    }

    private static GameObject? _canvasGameCenter
    {
        get => State.CanvasGameCenter;
        set => State.CanvasGameCenter = value;
    }

    public CanvasGroup? Root;
    public GameObject? Background;
    public CanvasGroup? Panel;

    /// <summary>The object tagged "Canvas GameCenter", looked up once.</summary>
    public static GameObject? CanvasGameCenter => _canvasGameCenter is { IsDestroyed: false }
        ? _canvasGameCenter
        : _canvasGameCenter = FindTagged("Canvas GameCenter");

    public abstract void NextStep(object value);

    public override void Awake() => GameObject.Host.Scenes.SceneLoaded += OnSceneLoaded;

    public override void OnDestroy()
    {
        GameObject.Host.Scenes.SceneLoaded -= OnSceneLoaded;
        if (_isSetStacks && !DestroyIgnore)
        {
            Stacks.Clear();
            _isSetStacks = false;
            StackIgnore = false;
            IsShowed = false;
            DisappearIgnore = false;
            DisappearIgnoreNextAppear = false;
        }
        else if (DestroyIgnore)
        {
            DestroyIgnore = false;
        }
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

        Stacks.Add(this);
    }

    public virtual void Disappear() => Close(honourNextAppearSkip: true);

    /// <summary>As <see cref="Disappear"/>, but the popup below always comes back.</summary>
    public virtual void Disable() => Close(honourNextAppearSkip: false);

    private void Close(bool honourNextAppearSkip)
    {
        PopupInGame.SetGroup(Root, false);
        IsShowed = false;
        if (DisappearIgnore)
        {
            DisappearIgnore = false;
            Stacks.Clear();
            return;
        }

        if (StackIgnore)
        {
            StackIgnore = false;
            return;
        }

        Stacks.Remove(this);
        if (honourNextAppearSkip && DisappearIgnoreNextAppear)
        {
            DisappearIgnoreNextAppear = false;
            return;
        }

        if (Stacks.Count > 0)
        {
            StackIgnore = true;
            Stacks[^1].Appear();
        }
    }

    private static void OnSceneLoaded(string scene)
    {
        if (_isSetStacks)
        {
            return;
        }

        Stacks.Clear();
        _isSetStacks = true;
        StackIgnore = false;
        DisappearIgnore = false;
        DisappearIgnoreNextAppear = false;
    }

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

    /// <summary>The running game's stack of shown popups and its one-shot flags.</summary>
    public sealed class StackState
    {
        public bool IsShowed { get; set; }

        public bool IgnoreSoundOneTime { get; set; }

        public List<Popups> Stacks { get; set; } = [];

        public bool DestroyIgnore { get; set; }

        public bool StackIgnore { get; set; }

        public bool DisappearIgnore { get; set; }

        public bool DisappearIgnoreNextAppear { get; set; }

        public bool IsSetStacks { get; set; }

        public GameObject? CanvasGameCenter { get; set; }
    }
}
