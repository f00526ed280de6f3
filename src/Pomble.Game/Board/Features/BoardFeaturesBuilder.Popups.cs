/*
 * Supplies the board's free-upgrade offer to the popup registry and lays out its contents.
 * BuildPopups hands the registry BuildUpgradeMerge as the builder for that key; it creates the
 * frame, then calls Side twice for the two pet cards and stores the returned parts in the
 * controller's fields. The pictures and texts that vary start empty here.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Features;

public static partial class BoardFeaturesBuilder
{
    private static void BuildPopups(PopupManager registry)
    {
        // A key that is already registered keeps its builder, so building another board on the
        // same registry adds nothing.
        if (!registry.Has(PopupKey.FreeUpgrade))
        {
            registry.Register(PopupKey.FreeUpgrade, BuildUpgradeMerge);
        }
    }

    private static UpgradeMergeController BuildUpgradeMerge(GameObject layer)
    {
        UpgradeMergeController popup = PopupLayout.Build<UpgradeMergeController>(layer, "Free upgrade", new Vector2(940, 1060), "FREE UPGRADE", out PopupFrame frame);
        GameObject body = frame.Body;
        (popup.PetL, popup.NameL, popup.LevelL, popup.MoneyL) = Side(body, "Left", -215);
        (popup.PetR, popup.NameR, popup.LevelR, popup.MoneyR) = Side(body, "Right", 215);
        // The cards are 380 wide at -215 and 215, which leaves a gap from -25 to 25; the 110-wide
        // arrow overlaps each card by 30, so it is added after them.
        Picture(body, "Arrow", "art/icons/right_arrow.png", new Vector2(110, 110), new Vector2(0, -120));
        Button watch = PopupLayout.AddButton(body, "Watch", "    FREE", PopupStyle.Yes, new Vector2(420, 130), new Vector2(0, 330));
        Picture(watch.GameObject, "Video", "art/icons/video.png", new Vector2(84, 84), new Vector2(-120, -4));
        watch.OnClick.AddListener(popup.Upgrade);

        // The offer plays its own close sound when it closes, so the button closes it directly.
        if (frame.CloseButton is { } close)
        {
            // AddListener only appends, so the frame's own handlers must go first or they would
            // run as well.
            close.OnClick.RemoveAllListeners();
            close.OnClick.AddListener(popup.DestroyData);
        }

        return popup;
    }

    /// <summary>
    /// The name also picks the look: exactly "Right" gets the warm tint and the glow.
    /// </summary>
    private static (Image Pet, Text Name, Text Level, Text Rate) Side(GameObject body, string name, float x)
    {
        var card = new GameObject(name, body) { Size = new Vector2(380, 560), LocalPosition = new Vector2(x, -60) };
        Image back = card.AddComponent<Image>();
        back.Sprite = BoardTables.Art("art/ui/panel.png");
        back.Type = ImageType.Sliced;
        back.Color = name == "Right" ? Color.Hex("#FFF1C2") : Color.Hex("#EAF3FF");
        back.RaycastTarget = false;
        if (name == "Right")
        {
            // Added before the pet so that it lies behind it, showing 55 units on each side (360
            // against 250).
            Image glow = Picture(card, "Glow", "art/ui/glow.png", new Vector2(360, 360), new Vector2(0, -50));
            glow.Color = new Color(1f, 0.85f, 0.3f, 0.75f);
        }

        Image pet = Picture(card, "Pet", null, new Vector2(250, 250), new Vector2(0, -50));
        Text level = PopupLayout.AddText(card, "Level", string.Empty, 46, new Vector2(340, 60), new Vector2(0, -230));
        level.Bold = true;
        Text petName = PopupLayout.AddText(card, "Name", string.Empty, 40, new Vector2(340, 60), new Vector2(0, 120));
        Text rate = PopupLayout.AddText(card, "Rate", string.Empty, 38, new Vector2(340, 60), new Vector2(0, 190));
        rate.Color = Color.Hex("#2E8B3A");
        // Three of the four are Texts, so a changed order would still compile but fill the wrong
        // labels.
        return (pet, petName, level, rate);
    }
}
