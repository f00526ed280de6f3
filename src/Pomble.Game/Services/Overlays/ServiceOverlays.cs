using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Services.Review.Local;
using Pomble.Game.Services.Social.Local;

namespace Pomble.Game.Services.Overlays;

/// <summary>The services' own screens that cover the game: while one shows, the back key is theirs.</summary>
public static class ServiceOverlays
{
    /// <summary>Whether an ad, the sign-in dialog or the review sheet covers the game.</summary>
    public static bool IsShowing => AdOverlay.IsShowing || SignInDialog.IsShowing || ReviewSheet.IsShowing;
}
