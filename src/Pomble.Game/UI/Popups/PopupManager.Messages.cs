namespace Pomble.Game.UI.Popups;

public sealed partial class PopupManager
{
    /// <summary>A question with Yes and No; each button runs its operation (if any) and then closes the message.</summary>
    public void CallYesNoPopup(string title, string content, Action? yesAction, Action? noAction) =>
        Message().Initdata(TypePopup.yesno, title, content, yesAction, noAction);

    /// <summary>A message with one OK button, which runs its operation (if any) and then closes the message.</summary>
    public void CallOkPopup(string title, string content, Action? yesAction) =>
        Message().Initdata(TypePopup.confirm, title, content, yesAction, null);

    /// <summary>The scene's one message popup, made on first use and reused for every later message.</summary>
    private PopupInGame Message()
    {
        if (!Has(PopupKey.Message))
        {
            Register(PopupKey.Message, PopupConfirm.Create);
        }

        return Get(PopupKey.Message)!;
    }
}
