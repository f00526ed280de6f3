namespace Pomble.Game.Services.Settings;

/// <summary>How the local stand-in of the store's review flow answers.</summary>
public enum StoreReviewMode
{
    /// <summary>The review sheet shows once per run; later requests succeed without showing anything.</summary>
    Sheet,

    /// <summary>Asking for a review flow fails (the game's own rating popup opens instead).</summary>
    RequestFails,

    /// <summary>The flow is granted but launching it fails (the game's own rating popup opens instead).</summary>
    LaunchFails,
}
