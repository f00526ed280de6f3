using Pomble.Game.Foundation;

namespace Pomble.Game.Services.Review;

/// <summary>
/// Where the game asks for a store review: the flow runs through the <see cref="GoogleRateManager"/>
/// on the same object, and the caller's fallback (the game's own rating popup) runs when it fails.
/// </summary>
public sealed class AppiraterManager : Singleton<AppiraterManager>
{
    public GoogleRateManager? googleRate;

    public override void Start()
    {
        googleRate ??= GameObject.GetComponent<GoogleRateManager>() ?? GameObject.AddComponent<GoogleRateManager>();
        googleRate.Init();
    }

    /// <summary>
    /// Asks the store for a review; <paramref name="onShowFail"/> runs when the store cannot show
    /// its sheet. Without the review entry in the game there is no store to ask, which counts as a
    /// failure.
    /// </summary>
    public static void Rate(Action? onShowFail)
    {
        if (Instance is { } entry)
        {
            entry.RateFunction(onShowFail);
        }
        else
        {
            onShowFail?.Invoke();
        }
    }

    /// <summary>The same through this entry.</summary>
    public void RateFunction(Action? onShowFail)
    {
        googleRate ??= GameObject.GetComponent<GoogleRateManager>() ?? GameObject.AddComponent<GoogleRateManager>();
        if (!googleRate.IsInit)
        {
            googleRate.Init();
        }

        googleRate.ShowReviewInApp(onShowFail);
    }
}
