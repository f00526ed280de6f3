using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Services.Ads;

/// <summary>
/// The remove-ads offer's cadence over closed interstitials: the offer is due at the 10th, then
/// after 12 more, then 14 more, and so on. The threshold is a preference entry and survives a
/// restart; the count lives in the running game only and starts again at 0.
/// </summary>
public sealed class RemoveAdsCadence
{
    /// <summary>The interstitial count at which the offer opens next.</summary>
    public const string ThresholdKey = "ShowReMoveAd";

    /// <summary>The threshold of a new game.</summary>
    public const int FirstThreshold = 10;

    /// <summary>How much the threshold grows each time the offer opens.</summary>
    public const int Growth = 2;

    /// <summary>The running game's cadence.</summary>
    public static RemoveAdsCadence Current => HostState.Get<RemoveAdsCadence>();

    /// <summary>Interstitials closed since the offer last opened (or since a long absence or a won challenge).</summary>
    public int Closed { get; set; }

    /// <summary>The count at which the offer opens next.</summary>
    public static int Threshold => DataHelper.GetInt(ThresholdKey, FirstThreshold);

    /// <summary>An interstitial has closed. True when the remove-ads offer is due now (the count then restarts and the threshold grows).</summary>
    public bool InterstitialClosed()
    {
        Closed = Closed == int.MaxValue ? int.MaxValue : Closed + 1;
        int threshold = Threshold;
        if (Closed != threshold)
        {
            return false;
        }

        Closed = 0;
        DataHelper.SetInt(ThresholdKey, threshold > int.MaxValue - Growth ? int.MaxValue : threshold + Growth);
        return true;
    }
}
