using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.Play;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Features;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Scenes;

public static partial class PlaySceneBuilder
{
    internal static readonly Color PanelTint = new(0.16f, 0.2f, 0.36f, 0.78f);
    private static readonly Color BuyGreen = Color.Hex("#4CC85A");
    private static readonly Color BarGold = Color.Hex("#FFC93C");
    private static readonly Color DockTint = new(1f, 0.97f, 0.9f, 1f);
    private static readonly Color DockRim = new(1f, 1f, 1f, 0.7f);

    private static void BuildHud(GameObject root, OpenLandManager board)
    {
        var hud = new GameObject("HUD", root);
        hud.Stretch();
        UIManager ui = hud.AddComponent<UIManager>();
        ui.Board = board;
        board.Hud = ui;
        BoostRunner boosts = BoostRunner.AddTo(hud, board.Session);
        boosts.Board = board.View;

        // The top band: the coin counter and the income under it at the left, the diamonds and the
        // level bar at the right, with a clear column between them for the quest character's greetings.
        Pill(hud, "Coins", "art/icons/coin.png", new Vector2(-HudColumnX, 90), HudColumnWidth);
        Pill(hud, "Diamonds", "art/icons/diamond.png", new Vector2(HudColumnX, 90), HudColumnWidth);
        BoardLabels labels = hud.AddComponent<BoardLabels>();
        board.View.Labels = labels;
        labels.IncomeText = Label(hud, "MoneyPerSecond", new Vector2(-HudColumnX, 164), new Vector2(HudColumnWidth, 50), 36, Color.Hex("#FFF6C8"), new Vector2(0.5f, 0));
        BuildLevelBar(hud, board);
        BuildBuyButton(hud, board.View);
        BuildSpinButton(hud);
        BuildSettingsButton(hud);
    }

    // The counters' columns: their centres this far either side of the middle, and their width.
    internal const float HudColumnX = 320;
    internal const float HudColumnWidth = 360;

    // At the right end of the sky row under the top bar, across from the shop button.
    internal static GameObject BuildSpinButton(GameObject hud)
    {
        var spin = new GameObject("Btn Spin", hud) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(150, 150), LocalPosition = new Vector2(430, RetentionFeatures.SkyRowY) };
        Image face = spin.AddComponent<Image>();
        face.Sprite = BoardTables.Art("art/ui/button_round.png");
        face.Color = Color.Hex("#FF7EB3");
        spin.AddComponent<Button>();
        var icon = new GameObject("Icon", spin) { Size = new Vector2(112, 112), LocalPosition = new Vector2(0, -6) };
        Image wheel = icon.AddComponent<Image>();
        wheel.Sprite = BoardTables.Art("art/ui/spin_wheel.png");
        wheel.PreserveAspect = true;
        wheel.RaycastTarget = false;
        Label(spin, "Label", new Vector2(0, 50), new Vector2(170, 50), 34, Color.White, new Vector2(0.5f, 0.5f)).Content = "SPIN";
        return spin;
    }

    // In the sky row between the quest character's chat bubble and the spin button.
    private static void BuildSettingsButton(GameObject hud)
    {
        var settings = new GameObject("Btn Settings", hud) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(146, 146), LocalPosition = new Vector2(SettingsX, RetentionFeatures.SkyRowY) };
        Image face = settings.AddComponent<Image>();
        face.Sprite = BoardTables.Art("art/ui/button_round.png");
        face.Color = Color.Hex("#6F86F2");
        settings.AddComponent<Button>();
        var icon = new GameObject("Icon", settings) { Size = new Vector2(94, 94), LocalPosition = new Vector2(0, -12) };
        Image gear = icon.AddComponent<Image>();
        gear.Sprite = BoardTables.Art("art/icons/gear.png");
        gear.PreserveAspect = true;
        gear.RaycastTarget = false;
        Label(settings, "Label", new Vector2(0, 50), new Vector2(160, 44), 28, Color.White, new Vector2(0.5f, 0.5f)).Content = "SETTINGS";
    }

    private const float SettingsX = 280;

    // A soft dock under the egg, buy and auto-merge buttons: the backdrop's flowers and machines at the
    // foot of each world would otherwise peek out between and behind them (it is opaque: a see-through
    // dock still shows a faint tractor behind the auto-merge button).
    internal static void BuildDock(GameObject root)
    {
        var dock = new GameObject("Dock", root) { Anchor = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1), Size = new Vector2(DockWidth, 390), LocalPosition = new Vector2(0, 40) };
        Image back = Panel(dock, DockTint);
        back.PixelsPerUnitMultiplier = 0.6f;
        var rim = new GameObject("Rim", dock) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(DockWidth, 10), LocalPosition = new Vector2(0, 4) };
        Panel(rim, DockRim);
    }

    // Wider than the screen is drawn on the widest canvas, so that the dock runs from edge to edge.
    private const float DockWidth = 1600;

    internal static Text Pill(GameObject hud, string name, string icon, Vector2 at, float width)
    {
        var pill = new GameObject(name, hud) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(width, 96), LocalPosition = at };
        Panel(pill, PanelTint);
        var iconObj = new GameObject("Icon", pill) { Size = new Vector2(92, 92), LocalPosition = new Vector2((-width / 2) + 30, 0) };
        Image img = iconObj.AddComponent<Image>();
        img.Sprite = BoardTables.Art(icon);
        img.RaycastTarget = false;
        return Label(pill, "Amount", new Vector2(30, -2), new Vector2(width - 100, 90), 56, Color.White, new Vector2(0.5f, 0.5f));
    }

    private static void BuildLevelBar(GameObject hud, OpenLandManager board) =>
        (board.LevelBar, board.LevelText) = BuildLevelBarView(hud);

    /// <summary>The level bar under the diamonds: its fill and its label.</summary>
    internal static (Image Fill, Text Label) BuildLevelBarView(GameObject hud)
    {
        var bar = new GameObject("LevelBar", hud) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(HudColumnWidth, 64), LocalPosition = new Vector2(HudColumnX, 170) };
        Panel(bar, PanelTint);
        var fillObj = new GameObject("Fill", bar) { Size = new Vector2(HudColumnWidth - 20, 44) };
        Image fill = fillObj.AddComponent<Image>();
        fill.Sprite = BoardTables.Art("art/ui/progress_fill.png");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.Color = BarGold;
        fill.RaycastTarget = false;
        return (fill, Label(bar, "Level", new Vector2(0, -2), new Vector2(HudColumnWidth - 20, 60), 38, Color.White, new Vector2(0.5f, 0.5f)));
    }

    private static void BuildBuyButton(GameObject hud, BoardView board)
    {
        (Button button, Image pet, Text price) = BuildBuyButtonView(hud);
        button.OnClick.AddListener(board.PlusNewPet);
        board.PetForSale = pet;
        board.Labels!.PetPriceText = price;
    }

    /// <summary>The buy button at the foot of the screen, with its shadow: the button, the pet for sale and the price.</summary>
    internal static (Button Button, Image Pet, Text Price) BuildBuyButtonView(GameObject hud)
    {
        var shadow = new GameObject("BuyShadow", hud) { Anchor = new Vector2(0.5f, 1), Size = new Vector2(420, 190), LocalPosition = new Vector2(0, -144) };
        Panel(shadow, ShadowTint);
        var buy = new GameObject("BuyButton", hud) { Anchor = new Vector2(0.5f, 1), Size = new Vector2(420, 190), LocalPosition = new Vector2(0, -156) };
        Image bg = Panel(buy, BuyGreen);
        bg.Sprite = BoardTables.Panel("art/ui/button.png");
        bg.RaycastTarget = true;
        Button button = buy.AddComponent<Button>();
        var petObj = new GameObject("Pet", buy) { Size = new Vector2(150, 150), LocalPosition = new Vector2(-122, -6) };
        Image pet = petObj.AddComponent<Image>();
        pet.PreserveAspect = true;
        pet.RaycastTarget = false;
        Label(buy, "Buy", new Vector2(62, -40), new Vector2(240, 60), 40, Color.White, new Vector2(0.5f, 0.5f)).Content = "BUY";
        Text price = Label(buy, "Price", new Vector2(62, 24), new Vector2(260, 70), 54, Color.White, new Vector2(0.5f, 0.5f));
        return (button, pet, price);
    }

    // Just above the board's frame, measured from the canvas centre as the board is.
    internal const float WorldStripY = BoardY - (BoardLayout.Cell * 2) - 28 - 68;

    internal static Image Panel(GameObject o, Color tint)
    {
        Image img = o.AddComponent<Image>();
        img.Sprite = BoardTables.Panel();
        img.Type = ImageType.Sliced;
        img.Color = tint;
        img.RaycastTarget = false;
        return img;
    }

    internal static Text Label(GameObject parent, string name, Vector2 at, Vector2 size, float fontSize, Color color, Vector2 anchor)
    {
        var o = new GameObject(name, parent) { Anchor = anchor, Size = size, LocalPosition = at };
        Text t = o.AddComponent<Text>();
        t.FontSize = fontSize;
        t.Bold = true;
        t.Color = color;
        t.OutlineColor = PopupStyle.HudOutline;
        t.OutlineWidth = 3;
        t.ShadowColor = new Color(0, 0, 0, 0.3f);
        t.ShadowOffset = new Vector2(0, 3);
        return t;
    }
}
