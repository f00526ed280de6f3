/*
 * Builds the offer popup and lays out its parts, while the product they show is filled in later by
 * Initdata. Create makes the frame, picture, texts and two buttons and keeps them in the offer's
 * fields; BetterPetExtras adds the two groups that Initdata shows only for Better Pet. The buy and
 * video handlers read typeProductIap when pressed, so they are wired once and serve whichever
 * product was set last. PlayOpenAnimation needs that field set too, since it places the buy button
 * by it.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop.Boosts;

public sealed partial class NewFeatureManager
{
    private GameObject? _shine;

    /// <summary>Builds the offer, hidden, under the popup layer.</summary>
    public static NewFeatureManager Create(GameObject layer)
    {
        NewFeatureManager offer = PopupLayout.Build<NewFeatureManager>(layer, "Popup New Feature", new Vector2(880, 1120), "SPECIAL OFFER", out PopupFrame frame);
        GameObject body = frame.Body;
        // Handlers already on the close button are dropped, so a click runs DestroyData alone.
        frame.CloseButton?.OnClick.RemoveAllListeners();
        frame.CloseButton?.OnClick.AddListener(offer.DestroyData);

        offer._shine = ShopLayout.AddShine(body, new Vector2(600, 600), new Vector2(0, -250));
        offer.Cover = ShopLayout.AddPicture(body, "Cover", null, new Vector2(330, 330), new Vector2(0, -250));
        foreach (TypeProductIap product in Enum.GetValues<TypeProductIap>())
        {
            // A product without a look still adds a null, because Initdata uses the product's
            // number as the index here: a skipped entry would shift every later cover by one.
            offer.ListCover.Add(BoostCatalog.Look(product)?.cover);
        }

        offer.txtTitle = BoostCardLayout.Label(body, "Title", string.Empty, 64, new Vector2(760, 80), new Vector2(0, -20), bold: true);
        offer.txtTitle.Color = PopupStyle.TitleOutline;
        offer.txtDescription = BoostCardLayout.Label(body, "Description", string.Empty, 38, new Vector2(720, 100), new Vector2(0, 52));
        offer.txtTrial = BoostCardLayout.Label(body, "Trial", "Try it free with a video, or keep it for good!", 34, new Vector2(760, 50), new Vector2(0, 122));
        offer.txtTrial.Color = BoostCardLayout.Soft;
        offer.txtTrial.WordWrap = false;

        BetterPetExtras(offer, body);

        (offer.btnVideo, _, offer.txtVideo, _) = BoostCardLayout.VideoButton(body, new Vector2(350, 140), new Vector2(-190, 325), "FREE");
        offer.btnVideo.OnClick.AddListener(offer.OnWatchVideo);
        offer.btnBuyNow = BoostCardLayout.BuyButton(body, new Vector2(350, 140), new Vector2(190, 325));
        offer.btnBuyNow.OnClick.AddListener(offer.OnBuyNowClick);
        return offer;
    }

    protected override void PlayOpenAnimation()
    {
        base.PlayOpenAnimation();
        ShopLayout.SpinRays(_shine);

        // Without a free try the buy button stands alone in the middle.
        if (btnBuyNow != null)
        {
            // Both cases set X, since the same popup may open next for another product. At 190 the
            // 350-wide button spans 15 to 365, beside the video button's -365 to -15.
            btnBuyNow.GameObject.LocalPosition = btnBuyNow.GameObject.LocalPosition with { X = BoostCatalog.HasFreeTry(typeProductIap) ? 190 : 0 };
        }
    }

    // The chips of the Better Pet levels and the next level's number, each in a group the offer shows only for Better Pet.
    private static void BetterPetExtras(NewFeatureManager offer, GameObject body)
    {
        var main = new GameObject("Chips", body) { Size = new Vector2(720, 90), LocalPosition = new Vector2(0, 205) };
        offer.imgMain = main.AddComponent<CanvasGroup>();
        // Missing product data gives 0. The count only centres the row 70 left of the middle,
        // clear of the "NEXT" group: 5 chips start at -(4 / 2 * 94) - 70 = -258 and end at 118.
        // Build is not handed it.
        int count = Math.Clamp(ProductData.Instance?.boostShop.betterPetChips.count ?? 0, 0, 12);
        const float step = 94;
        (offer.ChipImages, offer.ChipNumbers, offer.ChipLook) = BetterPetChipView.Build(main, new Vector2((-(count - 1) / 2f * step) - 70, 0), 76, step);

        var combo = new GameObject("Next", body) { Size = new Vector2(180, 110), LocalPosition = new Vector2(290, 205) };
        offer.imgCombo = combo.AddComponent<CanvasGroup>();
        Text label = BoostCardLayout.Label(combo, "Caption", "NEXT", 26, new Vector2(180, 34), new Vector2(0, -34), bold: true);
        label.Color = BoostCardLayout.Soft;
        offer.NextLevelText = BoostCardLayout.Label(combo, "Level", "2", 60, new Vector2(180, 70), new Vector2(0, 14), bold: true);
        offer.NextLevelText.Color = PopupStyle.TitleOutline;
    }
}
