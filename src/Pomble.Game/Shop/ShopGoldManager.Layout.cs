/*
 * Builds the coin exchange: the popup frame, a hint and one card per item in a grid of two by two.
 * ShopPopups registers Create as the builder of this popup, so it runs on first use. Each card's
 * controller joins BtnItem, the list WriteAmounts walks, and keeps a link back to the exchange for
 * the video and diamond detours. Amounts start as "0" until Initdata writes the real ones.
 */
using System.Globalization;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

public sealed partial class ShopGoldManager
{
    /// <summary>
    /// The height also goes to FitScale, so frame and scale share one value. The card positions in
    /// Create are fixed numbers and do not follow a change here.
    /// </summary>
    private static readonly Vector2 PanelSize = new(940, 1240);

    /// <summary>Builds the exchange, hidden, under the popup layer, with its items' seconds from the shop table.</summary>
    public static ShopGoldManager Create(GameObject layer)
    {
        ShopGoldManager popup = PopupLayout.Build<ShopGoldManager>(layer, "Popup Coin Shop", PanelSize, "COIN SHOP", out PopupFrame frame);
        frame.Panel.LocalScale = PopupShopUpgrade.FitScale(PanelSize.Y, layer);
        GameObject body = frame.Body;
        List<CoinExchangeItem> table = ProductData.Instance?.listCoinExchange ?? [];
        Text hint = PopupLayout.AddText(body, "Hint", "Your pets' earnings, paid at once!", 40, new Vector2(820, 60), new Vector2(0, -500));
        hint.Color = hint.Color with { A = 0.85f };
        for (int i = 0; i < CoinExchange.Items; i++)
        {
            var type = (TypeShopGold)i;
            // A table row counts only if it stands at the item's own index and has its type. With
            // no table, a short one or rows in another order, the item falls back to
            // DefaultSeconds.
            long seconds = i < table.Count && table[i].type == type ? table[i].timeXgold : DefaultSeconds(type);
            // Items 0 to 3 land at (-210, -196), (210, -196), (-210, 290) and (210, 290). An item
            // 4 would fall on top of item 2, so a fifth needs a new layout.
            var at = new Vector2(i % 2 == 0 ? -210 : 210, i < 2 ? -196 : 290);
            popup.BtnItem.Add(Item(body, popup, type, seconds, at));
        }

        // The close button closes through the exchange's own close, which plays the close sound itself.
        if (frame.CloseButton is { } close)
        {
            close.OnClick.RemoveAllListeners();
            close.OnClick.AddListener(popup.DestroyData);
        }

        return popup;
    }

    /// <summary>The seconds an item pays when the table has no row for it: what its name says.</summary>
    public static long DefaultSeconds(TypeShopGold type) => type switch
    {
        TypeShopGold.hour2 => 7200,
        TypeShopGold.hour4 => 14_400,
        TypeShopGold.hour10 => 36_000,
        _ => 3600,
    };

    private static ShopGoldController Item(GameObject body, ShopGoldManager popup, TypeShopGold type, long seconds, Vector2 at)
    {
        (GameObject card, Image face) = ShopRows.AddCard(body, "Item " + type, new Vector2(390, 470), 0);
        // AddCard places rows from the top of a list; the anchor and position are replaced here so
        // that the card is measured from the middle of the body.
        card.Anchor = new Vector2(0.5f, 0.5f);
        card.LocalPosition = at;
        bool video = CoinExchange.ByVideo(type);
        face.Color = video ? Color.Hex("#F1E9FF") : Color.Hex("#FFF4DC");
        ShopGoldController item = card.AddComponent<ShopGoldController>();
        (item.type, item.timeXgold, item.Exchange) = (type, seconds, popup);

        Text length = PopupLayout.AddText(card, "Length", Length(seconds), 44, new Vector2(360, 64), new Vector2(0, -184));
        length.Bold = true;
        length.Color = video ? PopupStyle.Video : ShopRows.Ink;
        ShopLayout.AddShine(card, new Vector2(240, 240), new Vector2(0, -46));
        Sprite? picture = type switch
        {
            TypeShopGold.hour2 => ShopArt.Coin,
            TypeShopGold.hour4 => ShopArt.MoneyBag,
            TypeShopGold.hour10 => ShopArt.Banknote,
            _ => ShopArt.Video,
        };
        ShopLayout.AddPicture(card, "Picture", picture, new Vector2(160, 160), new Vector2(0, -48));
        // The text must stay in the row AddAmount made: SetAmount finds the icon through the
        // text's parent to centre the two again.
        item.textMoney = ShopLayout.AddAmount(card, "Amount", ShopArt.Coin, "0", 50, new Vector2(0, 82));
        // Narrows the 600 wide box to suit a 390 wide card; WriteAmount later fits the number to
        // 250, inside this width.
        item.textMoney.GameObject.Size = new Vector2(260, 70);

        (Button button, _, _, Text price) = ShopRows.AddPriceButton(card, "Buy", video ? ShopArt.Video : ShopArt.Diamond, video ? PopupStyle.Video : PetShopRow.DiamondTint, new Vector2(300, 108), new Vector2(0, 170));
        price.Content = video ? "FREE" : CoinExchange.Price(type).ToString(CultureInfo.InvariantCulture);
        // ClickBuyItem picks the price from this number but the payout from the controller's
        // timeXgold, so both must belong to the same item.
        int number = (int)type;
        button.OnClick.AddListener(() => item.ClickBuyItem(number));
        return item;
    }

    /// <summary>
    /// Whole-number division drops the remainder: 7200 gives "2 HOURS", 5400 gives "1 HOUR" and
    /// 1800 gives "30 MINUTES".
    /// </summary>
    private static string Length(long seconds) => seconds >= 3600
        ? (seconds / 3600).ToString(CultureInfo.InvariantCulture) + (seconds >= 7200 ? " HOURS" : " HOUR")
        : (seconds / 60).ToString(CultureInfo.InvariantCulture) + " MINUTES";
}
