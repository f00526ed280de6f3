namespace Pomble.Game.UI.Popups;

/// <summary>
/// The scene's board as the back key sees it: what a press does once the popup stack holds nothing
/// left to close. The board gives itself to the back key when it starts; a scene whose board gives
/// none (the tutorial, the loading screens) takes no back key at all.
/// </summary>
public interface IBackKeyBoard
{
    /// <summary>
    /// A press with nothing open, after the click: the play board asks whether to quit; a challenge
    /// asks whether to leave it, unless its intro or its end screen is playing.
    /// </summary>
    void OnBackKeyWithNothingOpen(AndroidBackButton back);
}
