namespace Pomble.Game.UI.Popups;

/// <summary>
/// The one-shot rules of the popups that bring the one below back when they close
/// (<see cref="Popups"/>), kept by the scene's popup stack, so they start cleared in every scene.
/// </summary>
public sealed class StackedPopupRules
{
    /// <summary>One of those popups is on screen.</summary>
    public bool IsShowed { get; set; }

    /// <summary>One-shot sound skip; nothing reads it.</summary>
    public bool IgnoreSoundOneTime { get; set; }

    /// <summary>One-shot: the next destruction keeps the stack.</summary>
    public bool DestroyIgnore { get; set; }

    /// <summary>One-shot: the next appear is not pushed, or the next disappear is not popped.</summary>
    public bool StackIgnore { get; set; }

    /// <summary>One-shot: the next disappear empties the stack of those popups.</summary>
    public bool DisappearIgnore { get; set; }

    /// <summary>One-shot: the next disappear does not bring the popup below back.</summary>
    public bool DisappearIgnoreNextAppear { get; set; }

    /// <summary>Clears every rule (a new scene, or the stack emptied when one of those popups is destroyed).</summary>
    public void Reset()
    {
        IsShowed = false;
        StackIgnore = false;
        DisappearIgnore = false;
        DisappearIgnoreNextAppear = false;
    }
}
