namespace Pomble.Game.UI.Popups;

/// <summary>The message popup's layouts.</summary>
public enum TypePopup
{
    /// <summary>Yes and No buttons.</summary>
    yesno = 0,

    /// <summary>One OK button.</summary>
    confirm = 1,
}
