/*
 * Plays the stock's video and turns the callbacks into this network's events. No readiness is kept
 * here: the stock is asked each time, so a video shown through the mediation service counts for
 * this object too.
 */
namespace Pomble.Game.Services.Ads.Local;

/// <summary>The second network's shared rewarded video over the local stock.</summary>
public sealed class LocalAdMobRewardedVideo(LocalAdStock stock) : IAdMobRewardedVideo
{
    public event Action OnAdLoaded = static () => { };

    public event Action<string> OnAdFailedToLoad = static _ => { };

    public event Action OnAdOpening = static () => { };

    public event Action OnAdStarted = static () => { };

    public event Action OnAdRewarded = static () => { };

    public event Action OnAdClosed = static () => { };

    public event Action OnAdLeavingApplication = static () => { };

    public bool IsLoaded() => stock.IsVideoReady;

    /// <summary>The stock fills videos by itself; a load only reports what it has.</summary>
    public void LoadAd(AdMobRequest request, string adUnitId)
    {
        if (stock.IsVideoReady)
        {
            OnAdLoaded();
        }
        else
        {
            OnAdFailedToLoad("No fill");
        }
    }

    public void Show()
    {
        // The ended callback is empty because this class has no event for it. The stock runs
        // readyAgain only with the Slow setting, after SlowLoadSeconds; with Always, a show brings
        // no new OnAdLoaded by itself.
        bool shown = stock.ShowVideo(
            opened: () =>
            {
                OnAdOpening();
                OnAdStarted();
            },
            ended: static () => { },
            rewarded: () => OnAdRewarded(),
            closed: () => OnAdClosed(),
            readyAgain: () => OnAdLoaded());
        if (!shown)
        {
            OnAdFailedToLoad("No ads to show");
        }
    }
}
