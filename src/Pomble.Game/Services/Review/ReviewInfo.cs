namespace Pomble.Game.Services.Review;

/// <summary>The store's permission to show its review sheet once, handed from the request to the launch.</summary>
public sealed class ReviewInfo
{
}
