namespace Pomble.Game.UI.Popups;

public sealed partial class AndroidBackButton
{
    public const string QuitTitle = "Huhuhuhu";
    public const string QuitText = "Do you want to quit Pomble :(( ?";

    /// <summary>What one press of the back key does.</summary>
    public void OnBackKey()
    {
        if (Blocked || Board is not { } board)
        {
            return;
        }

        PopupStack? stack = PopupStack.Instance;
        if (stack?.TopForBackKey() is { } top)
        {
            Close(top);
            return;
        }

        if (stack is { HoldsPopups: true })
        {
            return;
        }

        PopupSounds.Click();
        board.OnBackKeyWithNothingOpen(this);
    }

    private void Close(PopupStackEntry top)
    {
        if (top.Kind != PopupEntryKind.BoardPanel)
        {
            // A popup closes through its own close (which asks for the interstitial); the shop fan folds itself.
            top.Close();
            return;
        }

        if (ReferenceEquals(top.Owner, SpinWheel))
        {
            PopupSounds.BackMusic();
        }

        top.Close();
        PopupSounds.Close();
        PopupStack.AskForInterstitialAfterClose();
    }
}
