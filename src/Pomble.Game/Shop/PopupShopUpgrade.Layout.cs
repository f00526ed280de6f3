/*
 * Builds the tabbed shop's object tree in code: two wallet chips, three tab buttons and a
 * scrolling page behind each tab. Create calls the page builders, which call a row builder per row
 * and hang the row's button on the row's own handler. Rows start with blank names and the wallet
 * reads 0; SelectShop later hands the tables to the page it opens, and UpdateUIDetail writes the
 * wallet. Positions are offsets from the parent's centre with y growing downwards, while the row
 * builders take a top counted down the list.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

public sealed partial class PopupShopUpgrade
{
    private static readonly Vector2 PanelSize = new(1000, 1700);
    private static readonly Color ChipTint = new(0.16f, 0.2f, 0.36f, 0.9f);
    private static readonly Color TabChosen = Color.Hex("#FF9F2E");
    private static readonly Color TabOther = Color.Hex("#9AA8C8");
    private static readonly Color Inside = Color.Hex("#F3E6D3");

    /// <summary>
    /// The heights and RowGap feed both the top of a row and the length of its list, so a change
    /// here moves the two together. Pet rows start at 14, 208, 402 and so on, 194 (176 + 18) apart.
    /// The pictures and texts within a row have fixed offsets of their own and do not follow.
    /// </summary>
    private const float PetRowHeight = 176;
    private const float UpgradeRowHeight = 236;
    private const float PackRowHeight = 200;
    private const float RowGap = 18;

    // Where the gems of each pack lie in its pile: one, then two, three, four and five.
    private static readonly Vector2[][] GemSpots =
    [
        [Vector2.Zero],
        [new(-26, 8), new(26, -8)],
        [new(-34, 18), new(34, 18), new(0, -26)],
        [new(-38, 22), new(38, 22), new(-20, -28), new(28, -30)],
        [new(-40, 26), new(0, 30), new(40, 26), new(-21, -22), new(22, -24)],
    ];

    /// <summary>Builds the shop, hidden, under the popup layer, with its three tabs and their rows.</summary>
    public static PopupShopUpgrade Create(GameObject layer)
    {
        PopupShopUpgrade popup = PopupLayout.Build<PopupShopUpgrade>(layer, "Popup Shop", PanelSize, "SHOP", out PopupFrame frame);
        frame.Panel.LocalScale = FitScale(PanelSize.Y, layer);
        GameObject body = frame.Body;
        popup.txtCoin = Chip(body, "Coins", ShopArt.Coin, new Vector2(-225, -715));
        popup.txtDiamond = Chip(body, "Diamonds", ShopArt.Diamond, new Vector2(225, -715));

        (string Label, Sprite? Icon)[] tabs = [("PETS", ShopArt.Paw), ("UPGRADES", ShopArt.UpArrow), ("DIAMONDS", ShopArt.Diamond)];
        // The order is a contract: i + 1 is the TypeShop number, and SelectShop marks
        // listBtnChoiceShop[i] as chosen when i + 1 equals the type. Swapping two entries of the
        // array would open the wrong page. The centres fall at x = -305, 0 and 305, which leaves
        // 15 between buttons 290 wide.
        for (int i = 0; i < tabs.Length; i++)
        {
            // A fresh copy for each pass, because a for loop has a single i that all the handlers
            // would share; it stands at 3 by the time a tab is pressed.
            int number = i + 1;
            ShopTab tab = Tab(body, tabs[i].Label, tabs[i].Icon, new Vector2((i - 1) * 305, -592));
            tab.GameObject.GetComponent<Button>()!.OnClick.AddListener(() => popup.OnTabClicked(number));
            popup.listBtnChoiceShop.Add(tab);
        }

        // Reaches from y = -528 (122 - 650) to 772. The tabs end at -534 (-592 + 58), so the two
        // sizes and positions have to change together or they overlap.
        var inside = new GameObject("Inside", body) { Size = new Vector2(920, 1300), LocalPosition = new Vector2(0, 122) };
        Image back = inside.AddComponent<Image>();
        back.Sprite = ShopArt.Card;
        // Slicing is asked for only when the sprite was found; without its art the image stays a
        // simple one with the same tint. The chips and tabs below follow the same rule.
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.Color = Inside;
        back.RaycastTarget = false;

        // The pet and pack rows keep a reference to the shop, so their builders receive the popup;
        // the upgrade rows take none.
        popup.panelPetShop = BuildPets(inside, popup);
        popup.panelUpgradeShop = BuildUpgrades(inside);
        popup.panelDiamondShop = BuildPacks(inside, popup);
        foreach (ShopTab tab in popup.listBtnChoiceShop)
        {
            // A closed shop has no chosen tab (currentType is none), so they all start in the
            // other look until SelectShop picks one. The scale is set after the look, so a tab
            // starts at full size whatever SetChosen did.
            tab.SetChosen(false);
            tab.GameObject.LocalScale = Vector2.One;
        }

        // The close button closes through the shop's own close, which plays the close sound itself.
        if (frame.CloseButton is { } close)
        {
            // Clearing first leaves DestroyData as the sole listener; a close handler already on
            // the button would otherwise run beside it.
            close.OnClick.RemoveAllListeners();
            close.OnClick.AddListener(popup.DestroyData);
        }

        return popup;
    }

    /// <summary>
    /// The scale that keeps a panel of <paramref name="height"/> inside the popup layer it is built
    /// under: measured in the layer's own units, which a short canvas has already drawn smaller.
    /// </summary>
    internal static Vector2 FitScale(float height, GameObject layer)
    {
        // Keeps 110 units of the layer's height free and never enlarges. For the 1700 high shop, a
        // layer of 1920 gives 1810 / 1700, capped to 1, and a layer of 1600 gives 1490 / 1700,
        // about 0.88. The layer needs its size before the popup is built, and more than 110 of
        // height for a positive scale.
        float s = MathF.Min(1f, (layer.Size.Y - 110f) / height);
        return new Vector2(s, s);
    }

    /// <summary>
    /// Returns the amount text rather than the chip, since that text is what UpdateUIDetail and
    /// CelebrateDiamonds work on.
    /// </summary>
    private static Text Chip(GameObject body, string name, Sprite? icon, Vector2 at)
    {
        var chip = new GameObject(name, body) { Size = new Vector2(420, 84), LocalPosition = at };
        Image face = chip.AddComponent<Image>();
        face.Sprite = ShopArt.Card;
        face.Type = face.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        face.Color = ChipTint;
        face.RaycastTarget = false;
        ShopLayout.AddPicture(chip, "Icon", icon, new Vector2(76, 76), new Vector2(-170, 0));
        Text text = PopupLayout.AddText(chip, "Amount", "0", 46, new Vector2(310, 80), new Vector2(30, -2));
        text.Bold = true;
        text.Color = Color.White;
        return text;
    }

    private static ShopTab Tab(GameObject body, string label, Sprite? icon, Vector2 at)
    {
        var obj = new GameObject("Tab " + label, body) { Size = new Vector2(290, 116), LocalPosition = at };
        Image face = obj.AddComponent<Image>();
        face.Sprite = ShopArt.Tab;
        face.Type = face.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        obj.AddComponent<Button>().PressedScale = 0.96f;
        ShopLayout.AddPicture(obj, "Icon", icon, new Vector2(62, 62), new Vector2(-98, -2));
        Text text = PopupLayout.AddText(obj, "Label", label, 36, new Vector2(200, 70), new Vector2(30, -2));
        text.Bold = true;
        text.Color = Color.White;
        text.ShadowColor = PopupStyle.ButtonShadow;
        text.ShadowOffset = new Vector2(0, 3);
        ShopText.Fit(text, 196, 36);
        // Both states get the same sprite, so with these values the chosen tab differs from the
        // others by its tint alone.
        ShopTab tab = obj.AddComponent<ShopTab>();
        (tab.Face, tab.Label) = (face, text);
        (tab.ChosenSprite, tab.OtherSprite) = (face.Sprite, face.Sprite);
        (tab.ChosenTint, tab.OtherTint) = (TabChosen, TabOther);
        return tab;
    }

    /// <summary>
    /// A page fills the inside area and starts hidden. The page builders fetch the CanvasGroup
    /// added here as their panel's RootGroup, so it has to exist before they run.
    /// </summary>
    private static GameObject Page(GameObject inside, string name)
    {
        var page = new GameObject(name, inside);
        page.Stretch();
        CanvasGroup group = page.AddComponent<CanvasGroup>();
        PopupInGame.SetGroup(group, false);
        return page;
    }

    /// <summary>
    /// The world title takes the strip from y = -636 to -556, so this list is 1180 high and starts
    /// at -536, where the other two pages give their lists 1270. The number of rows is fixed here
    /// by PetShopRules.Levels, before any table is read.
    /// </summary>
    private static PanelPet BuildPets(GameObject inside, PopupShopUpgrade shop)
    {
        GameObject page = Page(inside, "Pets");
        PanelPet panel = page.AddComponent<PanelPet>();
        panel.RootGroup = page.GetComponent<CanvasGroup>();
        panel.WorldText = PopupLayout.AddText(page, "World", "FARM'S PET", 50, new Vector2(860, 80), new Vector2(0, -596));
        panel.WorldText.Bold = true;
        panel.WorldText.Color = Color.White;
        panel.WorldText.OutlineColor = PopupStyle.TitleOutline;
        panel.WorldText.OutlineWidth = 3;

        const int rows = PetShopRules.Levels;
        (ScrollRect scroll, GameObject content) = ShopRows.AddList(page, new Vector2(900, 1180), new Vector2(0, 54), 14 + (rows * (PetRowHeight + RowGap)));
        panel.Scroll = scroll;
        for (int i = 0; i < rows; i++)
        {
            panel.btnPetIaps.Add(PetRow(content, shop, 14 + (i * (PetRowHeight + RowGap))));
        }

        return panel;
    }

    /// <summary>
    /// The row keeps the button's face and icon as well as its price text, so the coin look given
    /// here is a starting look that can still be changed.
    /// </summary>
    private static PetShopRow PetRow(GameObject content, PopupShopUpgrade shop, float top)
    {
        (GameObject obj, Image card) = ShopRows.AddCard(content, "Pet row", new Vector2(860, PetRowHeight), top);
        PetShopRow row = obj.AddComponent<PetShopRow>();
        (row.Shop, row.Card) = (shop, card);
        row.imgIcon = ShopLayout.AddPicture(obj, "Pet", null, new Vector2(148, 148), new Vector2(-340, 0));
        row.title = ShopRows.AddLeftText(obj, "Name", string.Empty, 42, new Vector2(420, 60), new Vector2(-45, -34), ShopRows.Ink, bold: true);
        row.imgIconEarn = ShopLayout.AddPicture(obj, "Earn icon", ShopArt.Coin, new Vector2(46, 46), new Vector2(-230, 36));
        row.IncomeText = ShopRows.AddLeftText(obj, "Earnings", string.Empty, 36, new Vector2(370, 52), new Vector2(-20, 36), ShopRows.Earn, bold: true);
        (Button button, Image face, Image icon, Text price) = ShopRows.AddPriceButton(obj, "Price", ShopArt.Coin, PetShopRow.CoinTint, new Vector2(250, 116), new Vector2(288, 0));
        (row.btnBuyIap, row.imgBgBtn, row.imgIconBtn, row.txtBtn) = (button, face, icon, price);
        button.OnClick.AddListener(row.BuyPet);
        return row;
    }

    private static PanelUpgrade BuildUpgrades(GameObject inside)
    {
        GameObject page = Page(inside, "Upgrades");
        PanelUpgrade panel = page.AddComponent<PanelUpgrade>();
        panel.RootGroup = page.GetComponent<CanvasGroup>();
        // Five rows are made whatever the upgrade table holds. Their content is 14 + 5 * 254 =
        // 1284 long, 14 more than the 1270 high view.
        const int rows = 5;
        (ScrollRect scroll, GameObject content) = ShopRows.AddList(page, new Vector2(900, 1270), Vector2.Zero, 14 + (rows * (UpgradeRowHeight + RowGap)));
        panel.Scroll = scroll;
        for (int i = 0; i < rows; i++)
        {
            panel.btnPetUpgrades.Add(UpgradeRowAt(content, 14 + (i * (UpgradeRowHeight + RowGap))));
        }

        return panel;
    }

    private static UpgradeRow UpgradeRowAt(GameObject content, float top)
    {
        (GameObject obj, _) = ShopRows.AddCard(content, "Upgrade row", new Vector2(860, UpgradeRowHeight), top);
        UpgradeRow row = obj.AddComponent<UpgradeRow>();
        row.Icon = ShopLayout.AddPicture(obj, "Icon", null, new Vector2(128, 128), new Vector2(-346, 0));
        row.txtTitle1 = ShopRows.AddLeftText(obj, "Name", string.Empty, 42, new Vector2(460, 60), new Vector2(-42, -70), ShopRows.Ink, bold: true);
        row.txtTitle2 = ShopRows.AddLeftText(obj, "Detail", string.Empty, 30, new Vector2(460, 136), new Vector2(-42, 30), ShopRows.Soft);
        // Long details wrap inside the 136 high box. Upper-left alignment starts even a short one
        // right under the name, whose box ends at y = -40 while this one begins at -38.
        row.txtTitle2.WordWrap = true;
        row.txtTitle2.Alignment = TextAnchor.UpperLeft;
        (Button button, _, _, Text price) = ShopRows.AddPriceButton(obj, "Buy", ShopArt.Diamond, PetShopRow.DiamondTint, new Vector2(220, 116), new Vector2(306, 0));
        (row.btnBuy, row.txtPrice) = (button, price);
        button.OnClick.AddListener(row.BuyUpgrade);
        return row;
    }

    private static PanelDiamond BuildPacks(GameObject inside, PopupShopUpgrade shop)
    {
        GameObject page = Page(inside, "Diamonds");
        PanelDiamond panel = page.AddComponent<PanelDiamond>();
        panel.RootGroup = page.GetComponent<CanvasGroup>();
        // One row for each pile in GemSpots. The content is 14 + 5 * 218 = 1104 long, which fits
        // the 1270 high view.
        const int rows = 5;
        (ScrollRect scroll, GameObject content) = ShopRows.AddList(page, new Vector2(900, 1270), Vector2.Zero, 14 + (rows * (PackRowHeight + RowGap)));
        panel.Scroll = scroll;
        for (int i = 0; i < rows; i++)
        {
            panel.btnPetDiamonds.Add(PackRow(content, shop, i, 14 + (i * (PackRowHeight + RowGap))));
        }

        return panel;
    }

    private static DiamondPackRow PackRow(GameObject content, PopupShopUpgrade shop, int index, float top)
    {
        (GameObject obj, Image card) = ShopRows.AddCard(content, "Pack row", new Vector2(860, PackRowHeight), top);
        card.Color = Color.Hex("#EAF5FF");
        DiamondPackRow row = obj.AddComponent<DiamondPackRow>();
        row.Shop = shop;

        // The larger the pack, the bigger its pile of gems.
        ShopLayout.AddPicture(obj, "Glow", ShopArt.Glow, new Vector2(200, 200), new Vector2(-320, 0)).Color = Color.Hex("#BFE4FF") with { A = 0.8f };
        var pile = new GameObject("Gems", obj) { Size = new Vector2(180, 180), LocalPosition = new Vector2(-320, 0) };
        // Index 0 takes the single gem and index 4 the five; the clamp gives any later row the
        // pile of five instead of running off the array.
        Vector2[] spots = GemSpots[Math.Clamp(index, 0, GemSpots.Length - 1)];
        foreach (Vector2 spot in spots)
        {
            // A lone gem can be large; several shrink to 78 to stay inside the 180 wide pile, as
            // the outermost spot at x = 40 then reaches 79 of the 90 available.
            float side = spots.Length == 1 ? 120 : 78;
            ShopLayout.AddPicture(pile, "Gem", ShopArt.Diamond, new Vector2(side, side), spot);
        }

        row.txtTitle1 = ShopRows.AddLeftText(obj, "Amount", string.Empty, 46, new Vector2(420, 64), new Vector2(-10, -34), ShopRows.Ink, bold: true);
        row.txtTitle2 = ShopRows.AddLeftText(obj, "Bonus", string.Empty, 34, new Vector2(420, 54), new Vector2(-10, 36), ShopRows.Earn, bold: true);
        row.NoAdsBadge = ShopLayout.AddPicture(obj, "No ads", ShopArt.NoAds, new Vector2(74, 74), new Vector2(160, -40)).GameObject;
        // The label is a fixed GET with no price, so the row needs the button alone.
        Button button = PopupLayout.AddButton(obj, "Get", "GET", PopupStyle.Yes, new Vector2(220, 116), new Vector2(306, 0));
        row.btnGet = button;
        button.OnClick.AddListener(row.AddDiamond);
        return row;
    }
}
