/*
 * Keeps its own loaded and destroyed flags over a stock shared with other ad objects. LoadAd and
 * Show hand the stock callbacks that raise this object's events.
 */
namespace Pomble.Game.Services.Ads.Local;

/// <summary>One interstitial of the second network over the local stock; inert once destroyed.</summary>
public sealed class LocalAdMobInterstitial(LocalAdStock stock) : IAdMobInterstitial
{
    private bool _destroyed;
    private bool _loaded;

    public event Action OnAdLoaded = static () => { };

    public event Action<string> OnAdFailedToLoad = static _ => { };

    public event Action OnAdOpening = static () => { };

    public event Action OnAdClosed = static () => { };

    public event Action OnAdLeavingApplication = static () => { };

    /// <summary>
    /// The stock is asked as well because another object may have shown its one interstitial since
    /// this one loaded.
    /// </summary>
    public bool IsLoaded() => !_destroyed && _loaded && stock.IsInterstitialLoaded;

    public void LoadAd(AdMobRequest request) => stock.LoadInterstitial(
        () =>
        {
            // A slow load can end after Destroy, so the flag is tested when the callback runs, not
            // when the load starts.
            if (!_destroyed)
            {
                _loaded = true;
                OnAdLoaded();
            }
        },
        message =>
        {
            if (!_destroyed)
            {
                OnAdFailedToLoad(message);
            }
        });

    public void Show()
    {
        if (!IsLoaded())
        {
            return;
        }

        _loaded = false;
        stock.ShowInterstitial(() => OnAdOpening(), () => OnAdClosed());
    }

    public void Destroy() => _destroyed = true;
}
