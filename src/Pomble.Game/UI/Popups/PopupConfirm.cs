using Pomble.Engine.Core;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// The game's one message popup: a title, a text, and Yes and No or a single OK. A button runs the
/// caller's operation and then closes the message, unless that operation put a new message in it
/// (a Yes whose video is missing shows "NO VIDEOS" here), which then stays on screen.
/// It draws on its own layer above every other popup.
/// </summary>
public sealed partial class PopupConfirm : PopupInGame
{
    /// <summary>The visible panel; its scale is set on every message.</summary>
    public GameObject? Panel;

    public Engine.UI.Text? txtTitle;

    /// <summary>The message (colour tags allowed).</summary>
    public Engine.UI.Text? txtContent;

    public GameObject? btnYes;
    public GameObject? btnNo;
    public GameObject? btnOk;

    public Action? actionYes;
    public Action? actionNo;
    public Action? actionOk;

    // Raised by every new message, so a button can tell whether its operation showed another one.
    private int _generation;

    /// <summary>Scene start: onto the message layer. The base start is not run, so a message shown in its first frame stays.</summary>
    public override void Start() => GameObject.SortingOrder = PopupLayers.Message;

    public override void Initdata(TypePopup type, string title, string content, Action? yesAction, Action? noAction)
    {
        FillMessage(type, title, content, yesAction, noAction);
        Show();
    }

    /// <summary>Fills the popup with a message and its buttons' operations.</summary>
    public void FillMessage(TypePopup type, string title, string content, Action? yesAction, Action? noAction)
    {
        _generation++;
        if (txtTitle != null)
        {
            txtTitle.Content = title;
        }

        if (txtContent != null)
        {
            txtContent.Content = PopupText.Wrap(content, txtContent.FontSize, txtContent.GameObject.Size.X, GameObject.Host.TextMeasurer);
        }

        if (Panel != null)
        {
            float scale = PopupManager.Instance?.MessageScale ?? 1f;
            Panel.LocalScale = new System.Numerics.Vector2(scale, scale);
        }

        switch (type)
        {
            case TypePopup.confirm:
                actionOk = ThenClose(yesAction);
                SetButtons(yesNo: false);
                break;
            case TypePopup.yesno:
                actionYes = ThenClose(yesAction);
                actionNo = ThenClose(noAction);
                SetButtons(yesNo: true);
                break;
        }
    }

    public void YesClick()
    {
        actionYes?.Invoke();
        PopupSounds.Click();
    }

    public void OkClick()
    {
        actionOk?.Invoke();
        PopupSounds.Click();
    }

    public void NoClick()
    {
        actionNo?.Invoke();
        PopupSounds.Close();
    }

    private Action ThenClose(Action? operation) => () =>
    {
        int generation = _generation;
        try
        {
            operation?.Invoke();
        }
        finally
        {
            if (generation == _generation)
            {
                DestroyData();
            }
        }
    };

    private void SetButtons(bool yesNo)
    {
        btnYes?.SetActive(yesNo);
        btnNo?.SetActive(yesNo);
        btnOk?.SetActive(!yesNo);
    }
}
