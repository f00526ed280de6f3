/*
 * Tells AdOverlay.Show which kind of ad LocalAdStock is putting on screen.
 */
namespace Pomble.Game.Services.Ads.Local;

public enum AdOverlayKind
{
    RewardedVideo,
    Interstitial,
}
