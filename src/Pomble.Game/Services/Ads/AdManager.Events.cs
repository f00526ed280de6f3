namespace Pomble.Game.Services.Ads;

/// <summary>The adapters report their network's events here; only three of them act.</summary>
public sealed partial class AdManager
{
    public void Rewarded_Loaded()
    {
    }

    public void Rewarded_FailedToLoad()
    {
    }

    public void Rewarded_Opened()
    {
    }

    public void Rewarded_Started()
    {
    }

    /// <summary>The video closed: a reward granted by then, or within 0.1 s, is paid once.</summary>
    public void Rewarded_Closed() => Invoke(PayRewardIfWatched, 0.1f);

    /// <summary>The network granted the reward of the current video.</summary>
    public void Rewarded_Rewarded() => _IsRewardWatchedFull = true;

    public void Rewarded_LeftApplication()
    {
    }

    public void Interstitial_Loaded()
    {
    }

    public void Interstitial_FailedToLoad()
    {
    }

    public void Interstitial_Opened()
    {
    }

    /// <summary>The interstitial closed: the pending callback runs once, 0.1 s later.</summary>
    public void Interstitial_Closed() => Invoke(RunInterstitialCallback, 0.1f);

    public void Interstitial_LeftApplication()
    {
    }

    public void Banner_Loaded()
    {
    }

    public void Banner_FailedToLoad()
    {
    }

    public void Banner_Opened()
    {
    }

    public void Banner_Closed()
    {
    }

    public void Banner_LeftApplication()
    {
    }

    // A reward that came too late leaves the callback pending: it never runs for this video, and
    // the next ShowVideo replaces it.
    private void PayRewardIfWatched()
    {
        if (!_IsRewardWatchedFull || _Callback_Rewarded_Complete == null)
        {
            return;
        }

        Action callback = _Callback_Rewarded_Complete;
        _IsRewardWatchedFull = false;
        _Callback_Rewarded_Complete = null;
        callback();
    }

    private void RunInterstitialCallback()
    {
        Action? callback = _Callback_Interstitial_Complete;
        _Callback_Interstitial_Complete = null;
        callback?.Invoke();
    }
}
