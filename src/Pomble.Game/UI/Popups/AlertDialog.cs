using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Input;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// A short alert with a title, a message and one button, drawn above everything (the popups and
/// the services' screens too). It is not a popup: it has no place on the popup stack, so the back
/// key never reaches what lies under it. Enter, Escape and its button close it; while it shows,
/// typing goes nowhere.
/// </summary>
public sealed class AlertDialog : Component
{
    /// <summary>Above the services' overlays.</summary>
    public const int SortingLayer = 32000;

    private Action? _onClosed;

    private static List<AlertDialog> Open => HostList<AlertDialog>.Current;

    /// <summary>Whether an alert is showing.</summary>
    public static bool IsShowing => Open.Count > 0;

    public static AlertDialog? Top => Open.Count > 0 ? Open[^1] : null;

    public Text Title { get; private set; } = null!;

    public Text Message { get; private set; } = null!;

    public Button Button { get; private set; } = null!;

    public bool IsClosed { get; private set; }

    /// <summary>Shows the alert; <paramref name="onClosed"/> runs once it is closed.</summary>
    public static AlertDialog Show(string title, string message, string button, Action? onClosed)
    {
        var root = new GameObject("Alert") { SortingOrder = SortingLayer };
        root.Stretch();
        Image dim = root.AddComponent<Image>();
        dim.Sprite = PopupStyle.Dim;
        dim.Color = Color.Black with { A = 0.45f };
        AlertDialog alert = root.AddComponent<AlertDialog>();
        alert._onClosed = onClosed;
        alert.Build(title, message, button);
        Open.Add(alert);
        root.Host.Input.SetFocus(null);
        return alert;
    }

    public void Close()
    {
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        Open.Remove(this);
        GameObject.Destroy(GameObject);
        _onClosed?.Invoke();
    }

    public override void Update()
    {
        if (IsClosed)
        {
            return;
        }

        // The keys are the alert's: the popup under it does not see this Escape.
        if (Keyboard.TakeBackPress() || Keyboard.EnterPressed)
        {
            Close();
        }
    }

    public override void OnDestroy() => Open.Remove(this);

    private void Build(string title, string message, string button)
    {
        var card = new GameObject("Card", GameObject) { Size = new Vector2(760, 500) };
        Image back = card.AddComponent<Image>();
        back.Sprite = PopupStyle.Panel;
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        Title = PopupLayout.AddText(card, "Title", title, 54, new Vector2(680, 80), new Vector2(0, -150));
        Title.Bold = true;
        Title.Color = PopupStyle.TitleOutline;
        Message = PopupLayout.AddText(card, "Message", message, 40, new Vector2(680, 160), new Vector2(0, -25));
        Message.WordWrap = true;
        Button = PopupLayout.AddButton(card, "OK", button, PopupStyle.Ok, new Vector2(300, 120), new Vector2(0, 150));
        Button.OnClick.AddListener(Close);
    }
}
