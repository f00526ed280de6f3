/*
 * Builds the power-up shop's panel, its scrolling content and one card per product. Create stacks
 * the cards with a running top edge, measured downwards from the content's top, and each card
 * method returns a ProductCard whose buttons are already wired to it. The timed boosts' cards also
 * store their time-line texts in SlotCaptions and SlotCountdowns, by boost slot. Titles and
 * descriptions are left empty here, and UpdateUIDetail runs last, once the cards and animators are
 * collected. The height constants feed both the stacking and ContentHeight, so a card added to one
 * must be added to the other.
 */
using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop.Boosts;

public sealed partial class PopupShopIAP
{
    private const float Width = 920;
    private const float Gap = 20;
    /// <summary>
    /// Width of the buy buttons on the three full-width cards, and the least width of an owned mark
    /// on the timed boosts' cards.
    /// </summary>
    private const float WideButton = 230;

    // The cards from the top: All in One, Better Pet, the four boosts two by two, Remove Ads.
    private const float SaveBigHeight = 240;
    private const float BetterPetHeight = 330;
    private const float BoostHeight = 400;
    private const float RemoveAdsHeight = 180;

    /// <summary>
    /// Comes to 240 + 330 + 800 + 180 + 80 = 1630. The four gaps are those below All in One, below
    /// Better Pet, between the two boost rows and above Remove Ads.
    /// </summary>
    private static float ContentHeight => SaveBigHeight + BetterPetHeight + (2 * BoostHeight) + RemoveAdsHeight + (4 * Gap);

    /// <summary>
    /// Builds the shop, hidden, under the popup layer: as tall as the layer allows (in its own units,
    /// which a short canvas has already drawn smaller), the cards scrolling inside when they do not fit.
    /// </summary>
    public static PopupShopIAP Create(GameObject layer)
    {
        // Held between 900 and 1630 + 170 = 1800: a layer 1920 high gives 1780, one 1000 high
        // gives 900. Math.Clamp throws when its lower bound passes the upper, so ContentHeight
        // must not fall under 730.
        float height = Math.Clamp(layer.Size.Y - 140, 900, ContentHeight + 170);
        PopupShopIAP shop = PopupLayout.Build<PopupShopIAP>(layer, "Popup Shop IAP", new Vector2(1000, height), "POWER-UPS", out PopupFrame frame);
        shop.shopPowerUpRoot = frame.Panel;

        // The close button closes through the shop's own close, which plays the close sound itself.
        frame.CloseButton?.OnClick.RemoveAllListeners();
        frame.CloseButton?.OnClick.AddListener(shop.DestroyData);

        GameObject content = ScrollArea(frame.Body);
        shop.shopPowerUpContent = content;
        // Indexed by the product's number, so the seven numbers must lie in 0 to 6; a higher one
        // would throw while the shop is built.
        var cards = new ProductCard?[7];
        float top = 0;
        cards[(int)TypeProductIap.Save_Big] = shop.AllInOne(content, top);
        top += SaveBigHeight + Gap;
        cards[(int)TypeProductIap.Better_Pet] = shop.BetterPetCard(content, top);
        top += BetterPetHeight + Gap;

        // Positions are centres, hence the half height added to the top: with top at 610 the
        // 820-high grid is centred at 610 + 400 + 10 = 1020.
        var grid = new GameObject("Boosts", content) { Anchor = new Vector2(0.5f, 0f), Size = new Vector2(Width, (2 * BoostHeight) + Gap), LocalPosition = new Vector2(0, top + BoostHeight + (Gap / 2)) };
        TypeProductIap[] four = [TypeProductIap.Quick_merge, TypeProductIap.Exp_x2, TypeProductIap.Coin_x2, TypeProductIap.Time_giam_2];
        float half = (Width - Gap) / 2;
        for (int i = 0; i < four.Length; i++)
        {
            // Even indexes go left and odd ones right, while i / 2 in whole numbers picks the row.
            // Each card is (920 - 20) / 2 = 450 wide and centred at -235 or 235, which leaves the
            // 20 gap in the middle.
            float x = (i % 2 == 0 ? -1 : 1) * ((half + Gap) / 2);
            cards[(int)four[i]] = shop.BoostCard(grid, four[i], new Vector2(half, BoostHeight), x, (i / 2) * (BoostHeight + Gap));
        }

        // Two gaps: the one inside the grid and the one below it. The top becomes 610 + 800 + 40 =
        // 1450, so the 180-high last card ends exactly at ContentHeight, 1630.
        top += (2 * BoostHeight) + (2 * Gap);
        cards[(int)TypeProductIap.RemoveAds] = shop.RemoveAdsCard(content, top);

        // OfType drops empty places, so the cards end up in order of product number, not in their
        // order on screen.
        shop.btnProducts = [.. cards.OfType<ProductCard>()];
        // Collected after the last card is made, and with inactive objects included because the
        // shop is built hidden.
        shop.animators = frame.Root.GetComponentsInChildren<Animator>(includeInactive: true);
        shop.UpdateUIDetail();
        return shop;
    }

    // A viewport over the body with the content anchored at its top; the content scrolls when taller.
    private static GameObject ScrollArea(GameObject body)
    {
        var viewport = new GameObject("Viewport", body);
        viewport.Stretch();
        Image hit = viewport.AddComponent<Image>();
        hit.Color = Color.Clear;
        viewport.AddComponent<Mask>();
        // Centred half its height below the viewport's top, so the content's top edge starts level
        // with it and the first card is in view.
        var content = new GameObject("Content", viewport) { Anchor = new Vector2(0.5f, 0f), Size = new Vector2(Width, ContentHeight), LocalPosition = new Vector2(0, ContentHeight / 2) };
        ScrollRect scroll = viewport.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Vertical = true;
        return content;
    }

    /// <summary>
    /// Ties a card to its product and to this shop. It comes before the card's buttons, whose
    /// listeners are methods of the returned ProductCard.
    /// </summary>
    private ProductCard NewCard(GameObject card, TypeProductIap product)
    {
        ProductCard button = card.AddComponent<ProductCard>();
        button.typeProductIap = product;
        button.Shop = this;
        return button;
    }

    /// <summary>
    /// Falls back to a fixed colour when the product has no look or its tint does not parse, so a
    /// card can still be drawn with incomplete data.
    /// </summary>
    private static Color Tint(TypeProductIap product) =>
        BoostCatalog.Look(product) is { } look && Color.TryParseHex(look.tint, out Color c) ? c : Color.Hex("#FFD45C");

    /// <summary>
    /// All in One has no free try, so btnAds and the countdown texts stay unset on this card. The
    /// owned mark sits on the same spot as the buy button, so only one of the two should show at a
    /// time.
    /// </summary>
    private ProductCard AllInOne(GameObject content, float top)
    {
        const TypeProductIap product = TypeProductIap.Save_Big;
        Color tint = Tint(product);
        GameObject card = BoostCardLayout.Card(content, "All In One", new Vector2(Width, SaveBigHeight), 0, top, tint);
        ProductCard button = NewCard(card, product);
        GameObject shine = ShopLayout.AddShine(card, new Vector2(250, 250), new Vector2(-350, 0));
        BoostCardLayout.Pulse(shine, 1.08f, 2.4f);
        BoostCardLayout.IconDisc(card, BoostCatalog.Look(product)?.icon, 160, new Vector2(-350, 0), tint);
        button.txtTitle = BoostCardLayout.Label(card, "Title", string.Empty, 50, new Vector2(460, 64), new Vector2(-5, -62), TextAnchor.MiddleLeft, bold: true);
        button.txtDescription = BoostCardLayout.Label(card, "Description", string.Empty, 30, new Vector2(460, 80), new Vector2(-5, 0), TextAnchor.MiddleLeft);

        // The five boosts it holds, as a row of small icons.
        TypeProductIap[] held = [TypeProductIap.Better_Pet, TypeProductIap.Quick_merge, TypeProductIap.Exp_x2, TypeProductIap.Coin_x2, TypeProductIap.Time_giam_2];
        for (int i = 0; i < held.Length; i++)
        {
            // Icons are 64 wide at a step of 74, centred from -200 to 96. The fifth ends at 128,
            // short of the buy button's left edge at 210.
            BoostCardLayout.IconDisc(card, BoostCatalog.Look(held[i])?.icon, 64, new Vector2(-200 + (i * 74), 72), Tint(held[i]));
        }

        button.btnBuy = BoostCardLayout.BuyButton(card, new Vector2(WideButton, 110), new Vector2(325, 0));
        button.btnBuy.OnClick.AddListener(button.BuyIAP);
        button.imgPurchased = BoostCardLayout.OwnedMark(card, new Vector2(WideButton, 100), new Vector2(325, 0));
        return button;
    }

    /// <summary>
    /// This card's time line is stored in slot 0 directly, whereas BoostCard asks
    /// BoostCatalog.Slot. None of the other four boosts may map to slot 0, or its texts would
    /// replace these and the Better Pet line would no longer be reachable through the arrays.
    /// </summary>
    private ProductCard BetterPetCard(GameObject content, float top)
    {
        const TypeProductIap product = TypeProductIap.Better_Pet;
        Color tint = Tint(product);
        GameObject card = BoostCardLayout.Card(content, "Better Pet", new Vector2(Width, BetterPetHeight), 0, top, tint);
        ProductCard button = NewCard(card, product);
        BoostCardLayout.IconDisc(card, BoostCatalog.Look(product)?.icon, 150, new Vector2(-360, -45), tint);
        Text next = BoostCardLayout.Label(card, "Next", "NEXT LEVEL", 24, new Vector2(180, 34), new Vector2(-360, 60), bold: true);
        next.Color = BoostCardLayout.Soft;
        button.NextLevelText = BoostCardLayout.Label(card, "Next Level", "2", 58, new Vector2(180, 70), new Vector2(-360, 110), bold: true);
        button.NextLevelText.OutlineColor = Color.White;
        button.NextLevelText.OutlineWidth = 3;

        button.txtTitle = BoostCardLayout.Label(card, "Title", string.Empty, 46, new Vector2(470, 60), new Vector2(-40, -115), TextAnchor.MiddleLeft, bold: true);
        button.txtDescription = BoostCardLayout.Label(card, "Description", string.Empty, 28, new Vector2(470, 70), new Vector2(-40, -58), TextAnchor.MiddleLeft);
        ChipRow(card, button, new Vector2(-40, 28));
        (SlotCaptions[0], SlotCountdowns[0]) = BoostCardLayout.TimeLine(card, TrialLine(product), new Vector2(470, 44), new Vector2(-40, 108), TextAnchor.MiddleLeft);
        // The 104-high buttons are stacked at -55 and 65, 16 apart, and the owned mark is centred
        // between them at 5.
        Buttons(card, button, new Vector2(WideButton, 104), new Vector2(325, -55), new Vector2(325, 65), new Vector2(325, 5));
        return button;
    }

    private ProductCard BoostCard(GameObject grid, TypeProductIap product, Vector2 size, float x, float top)
    {
        Color tint = Tint(product);
        GameObject card = BoostCardLayout.Card(grid, product.ToString(), size, x, top, tint);
        ProductCard button = NewCard(card, product);
        BoostCardLayout.IconDisc(card, BoostCatalog.Look(product)?.icon, 116, new Vector2(0, -128), tint);
        button.txtTitle = BoostCardLayout.Label(card, "Title", string.Empty, 42, new Vector2(size.X - 30, 54), new Vector2(0, -40), bold: true);
        button.txtDescription = BoostCardLayout.Label(card, "Description", string.Empty, 28, new Vector2(size.X - 50, 40), new Vector2(0, 4));
        // Only for products that have a slot: without one, Value throws and the shop is not built.
        // The same number indexes the captions and the countdowns, which keeps each pair together.
        int slot = (int)BoostCatalog.Slot(product)!.Value;
        (SlotCaptions[slot], SlotCountdowns[slot]) = BoostCardLayout.TimeLine(card, TrialLine(product), new Vector2(size.X - 40, 42), new Vector2(0, 56));
        // For a 450-wide card each button is 195 wide, and the 8 on either side of the middle
        // leaves 16 between them and about 22 to the card's edge.
        float w = (size.X - 60) / 2;
        Buttons(card, button, new Vector2(w, 96), new Vector2(-(w / 2) - 8, 136), new Vector2((w / 2) + 8, 136), new Vector2(0, 136));
        return button;
    }

    /// <summary>
    /// Like All in One, this card has only a buy button and an owned mark in the same place, with
    /// no free try and no time line.
    /// </summary>
    private ProductCard RemoveAdsCard(GameObject content, float top)
    {
        const TypeProductIap product = TypeProductIap.RemoveAds;
        Color tint = Tint(product);
        GameObject card = BoostCardLayout.Card(content, "Remove Ads", new Vector2(Width, RemoveAdsHeight), 0, top, tint);
        ProductCard button = NewCard(card, product);
        BoostCardLayout.IconDisc(card, BoostCatalog.Look(product)?.icon, 130, new Vector2(-360, 4), tint);
        button.txtTitle = BoostCardLayout.Label(card, "Title", string.Empty, 46, new Vector2(460, 60), new Vector2(-20, -28), TextAnchor.MiddleLeft, bold: true);
        button.txtDescription = BoostCardLayout.Label(card, "Description", string.Empty, 30, new Vector2(460, 50), new Vector2(-20, 30), TextAnchor.MiddleLeft);
        button.btnBuy = BoostCardLayout.BuyButton(card, new Vector2(WideButton, 104), new Vector2(325, 4));
        button.btnBuy.OnClick.AddListener(button.BuyIAP);
        button.imgPurchased = BoostCardLayout.OwnedMark(card, new Vector2(WideButton, 96), new Vector2(325, 4));
        return button;
    }

    // The free-try and buy buttons of a timed boost, and the owned mark that replaces them.
    private static void Buttons(GameObject card, ProductCard button, Vector2 size, Vector2 video, Vector2 buy, Vector2 owned)
    {
        (button.btnAds, button.FreeTryCaption, button.FreeTryText, button.CooldownText) = BoostCardLayout.VideoButton(card, size, video, "FREE");
        button.btnAds.OnClick.AddListener(button.BuyWatchAds);
        button.btnBuy = BoostCardLayout.BuyButton(card, size, buy);
        button.btnBuy.OnClick.AddListener(button.BuyIAP);
        // The mark takes the place of both buttons, so it may be wider than one: on a two-by-two
        // card it is 230 against a button's 195.
        button.imgPurchased = BoostCardLayout.OwnedMark(card, new Vector2(Math.Max(size.X, WideButton), size.Y), owned);
    }

    // The caption of a boost owned for good.
    private const string OwnedLine = "Yours for good!";

    // The caption of a boost's free try on the board under the shop: "Watch a video: 5 min free".
    private static string TrialLine(TypeProductIap product) => "Watch a video: " + BoostCatalog.TrialCaption(product, Board?.Policy).ToLowerInvariant();

    // The Better Pet stage chips, one per level, numbered from 1.
    private static void ChipRow(GameObject card, ProductCard button, Vector2 centre)
    {
        // The row starts at the left edge of the 470-wide text column: for a centre of -40 the
        // first chip is centred at -241 and begins at -275, as the title does. At a step of 84
        // five chips take 404; a sixth would need 488 and pass the column's right edge.
        const float side = 68;
        (button.ChipImages, button.ChipNumbers, button.ChipLook) = BetterPetChipView.Build(card, new Vector2(centre.X - 235 + (side / 2), centre.Y), side, 84);
    }
}
