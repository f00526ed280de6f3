namespace Pomble.Game.Services.Review;

/// <summary>The store's in-app review: ask for the flow, then launch it with what the request gave.</summary>
public interface IReviewService
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}
