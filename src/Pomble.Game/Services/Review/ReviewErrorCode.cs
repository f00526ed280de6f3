namespace Pomble.Game.Services.Review;

/// <summary>How a step of the store's review flow ended.</summary>
public enum ReviewErrorCode
{
    NoError,

    /// <summary>There is no store to review the game in (the request fails).</summary>
    NotAvailable,

    /// <summary>The store granted the flow but could not show it (the launch fails).</summary>
    LaunchFailed,
}
