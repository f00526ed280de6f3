using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Features;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Scenes;

public static partial class BoardKit
{
    /// <summary>The tint of the HUD's pills and bars.</summary>
    public static readonly Color PanelTint = new(0.16f, 0.2f, 0.36f, 0.78f);

    /// <summary>The counters' columns: their centres this far either side of the middle, and their width.</summary>
    public const float HudColumnX = 320;
    public const float HudColumnWidth = 360;

    private static readonly Color BuyGreen = Color.Hex("#4CC85A");
    private static readonly Color BarGold = Color.Hex("#FFC93C");
    private static readonly Color DockTint = new(1f, 0.97f, 0.9f, 1f);
    private static readonly Color DockRim = new(1f, 1f, 1f, 0.7f);

    // Wider than the screen is drawn on the widest canvas, so that the dock runs from edge to edge.
    private const float DockWidth = 1600;

    /// <summary>The HUD of <paramref name="view"/>'s board under <paramref name="root"/>, with the runner of the board's boosts.</summary>
    public static GameObject BuildHud(GameObject root, BoardView view)
    {
        var hud = new GameObject("HUD", root);
        hud.Stretch();
        BoostRunner boosts = BoostRunner.AddTo(hud, view.Session);
        boosts.Board = view;
        return hud;
    }

    /// <summary>
    /// The top band's money: the coin counter and the board's income under it at the left, the
    /// diamonds at the right, with a clear column between them (the income text is the board's).
    /// </summary>
    public static BoardLabels BuildMoneyPills(GameObject hud, BoardView view)
    {
        Pill(hud, "Coins", "art/icons/coin.png", new Vector2(-HudColumnX, 90), HudColumnWidth);
        Pill(hud, "Diamonds", "art/icons/diamond.png", new Vector2(HudColumnX, 90), HudColumnWidth);
        BoardLabels labels = hud.AddComponent<BoardLabels>();
        view.Labels = labels;
        labels.IncomeText = Label(hud, "MoneyPerSecond", new Vector2(-HudColumnX, 164), new Vector2(HudColumnWidth, 50), 36, Color.Hex("#FFF6C8"), new Vector2(0.5f, 0));
        return labels;
    }

    /// <summary>The buy button of <paramref name="view"/>'s board: it buys onto the board and shows the board's pet and price.</summary>
    public static void BuildBuyButton(GameObject hud, BoardView view)
    {
        (Button button, Image pet, Text price) = BuildBuyButtonView(hud);
        button.OnClick.AddListener(view.PlusNewPet);
        view.PetForSale = pet;
        view.Labels?.PetPriceText = price;
    }

    /// <summary>At the right end of the sky row under the top bar, across from the shop button: the spin button.</summary>
    public static GameObject BuildSpinButton(GameObject hud)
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

    /// <summary>
    /// A soft dock under the egg, buy and auto-merge buttons: the backdrop's flowers and machines at the
    /// foot of each world would otherwise peek out between and behind them (it is opaque: a see-through
    /// dock still shows a faint tractor behind the auto-merge button).
    /// </summary>
    public static void BuildDock(GameObject root)
    {
        var dock = new GameObject("Dock", root) { Anchor = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1), Size = new Vector2(DockWidth, 390), LocalPosition = new Vector2(0, 40) };
        Image back = Panel(dock, DockTint);
        back.PixelsPerUnitMultiplier = 0.6f;
        var rim = new GameObject("Rim", dock) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(DockWidth, 10), LocalPosition = new Vector2(0, 4) };
        Panel(rim, DockRim);
    }

    /// <summary>A HUD pill with an icon: its amount text.</summary>
    public static Text Pill(GameObject hud, string name, string icon, Vector2 at, float width)
    {
        var pill = new GameObject(name, hud) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(width, 96), LocalPosition = at };
        Panel(pill, PanelTint);
        var iconObj = new GameObject("Icon", pill) { Size = new Vector2(92, 92), LocalPosition = new Vector2((-width / 2) + 30, 0) };
        Image img = iconObj.AddComponent<Image>();
        img.Sprite = BoardTables.Art(icon);
        img.RaycastTarget = false;
        return Label(pill, "Amount", new Vector2(30, -2), new Vector2(width - 100, 90), 56, Color.White, new Vector2(0.5f, 0.5f));
    }

    /// <summary>The level bar under the diamonds: its fill and its label.</summary>
    public static (Image Fill, Text Label) BuildLevelBarView(GameObject hud)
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

    /// <summary>The buy button at the foot of the screen, with its shadow: the button, the pet for sale and the price.</summary>
    public static (Button Button, Image Pet, Text Price) BuildBuyButtonView(GameObject hud)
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

    /// <summary>A HUD panel of the shared panel art, tinted, that takes no taps.</summary>
    public static Image Panel(GameObject o, Color tint)
    {
        Image img = o.AddComponent<Image>();
        img.Sprite = BoardTables.Panel();
        img.Type = ImageType.Sliced;
        img.Color = tint;
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>A HUD text: bold, outlined and shadowed.</summary>
    public static Text Label(GameObject parent, string name, Vector2 at, Vector2 size, float fontSize, Color color, Vector2 anchor)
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
