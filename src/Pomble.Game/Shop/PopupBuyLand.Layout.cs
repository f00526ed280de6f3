using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

public sealed partial class PopupBuyLand
{
    private GameObject? _shine;

    /// <summary>Builds the popup, hidden, under the popup layer.</summary>
    public static PopupBuyLand Create(GameObject layer)
    {
        PopupBuyLand popup = PopupLayout.Build<PopupBuyLand>(layer, "Popup Buy Land", new Vector2(860, 1000), "NEW LAND", out PopupFrame frame);
        GameObject body = frame.Body;
        popup._shine = ShopLayout.AddShine(body, new Vector2(600, 600), new Vector2(0, -130));
        popup.LandImage = ShopLayout.AddPicture(body, "Land", ShopArt.Land(0, 1), new Vector2(420, 420), new Vector2(0, -130));
        Text hint = PopupLayout.AddText(body, "Hint", "Open a new land for your pets!", 40, new Vector2(740, 60), new Vector2(0, 150));
        hint.Color = hint.Color with { A = 0.85f };

        // The buy button carries the price, as the coin it takes.
        (popup.btnBuy, popup.PriceText) = PopupLayout.AddIconButton(body, "Btn Buy", ShopArt.Coin, "0", PopupStyle.Yes, new Vector2(350, 140), new Vector2(-190, 300));
        (popup.btnAds, _) = PopupLayout.AddIconButton(body, "Btn Ads", ShopArt.Video, "FREE", PopupStyle.Video, new Vector2(350, 140), new Vector2(190, 300));
        popup.btnBuy.OnClick.AddListener(popup.BuyLand);
        popup.btnAds.OnClick.AddListener(popup.BuyLandAd);

        // The close button closes through this popup's own close, which plays the close sound itself.
        popup.btnExit = frame.CloseButton;
        popup.btnExit?.OnClick.RemoveAllListeners();
        popup.btnExit?.OnClick.AddListener(popup.DestroyData);
        return popup;
    }

    protected override void PlayOpenAnimation()
    {
        base.PlayOpenAnimation();
        ShopLayout.SpinRays(_shine);
    }
}
