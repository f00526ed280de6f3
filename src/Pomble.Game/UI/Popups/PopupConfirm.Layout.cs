/*
 * Builds the message popup's panel, texts and three buttons, which FillMessage later reuses for
 * each message.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Game.UI.Popups;

public sealed partial class PopupConfirm
{
    /// <summary>Builds the message popup (hidden) under a parent that covers the canvas.</summary>
    public static PopupConfirm Create(GameObject parent)
    {
        PopupConfirm popup = PopupLayout.Build<PopupConfirm>(parent, "PopupConfirm", new Vector2(900, 620), "", out PopupFrame frame, closeButton: false);
        frame.Root.SortingOrder = PopupLayers.Message;
        popup.Panel = frame.Panel;
        popup.txtTitle = frame.Title;
        // FillMessage wraps the message to this width, 40 less than the body's.
        popup.txtContent = PopupLayout.AddText(frame.Body, "Content", "", 46, new Vector2(frame.Body.Size.X - 40, 260), new Vector2(0, -50));

        // Yes and No are 300 wide with centres 340 apart, leaving a gap of 40; OK overlaps both,
        // so SetButtons shows either the pair or OK.
        Button yes = PopupLayout.AddButton(frame.Body, "Yes", "Yes", PopupStyle.Yes, new Vector2(300, 120), new Vector2(170, 150));
        Button no = PopupLayout.AddButton(frame.Body, "No", "No", PopupStyle.No, new Vector2(300, 120), new Vector2(-170, 150));
        Button ok = PopupLayout.AddButton(frame.Body, "Ok", "OK", PopupStyle.Ok, new Vector2(340, 120), new Vector2(0, 150));
        // The click methods read the action fields when pressed, so a new message swaps its
        // actions without touching these listeners.
        yes.OnClick.AddListener(popup.YesClick);
        no.OnClick.AddListener(popup.NoClick);
        ok.OnClick.AddListener(popup.OkClick);
        popup.btnYes = yes.GameObject;
        popup.btnNo = no.GameObject;
        popup.btnOk = ok.GameObject;
        return popup;
    }
}
