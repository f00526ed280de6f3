namespace Pomble.Game.UI.Rating;

/// <summary>The steps of the rate-us popup, each on its own panel.</summary>
public enum RateStep
{
    WaitFirst = 0,
    Rating = 1,
    ReviewOnStore = 2,
    ThankYou = 3,
    Feedback = 4,
}
