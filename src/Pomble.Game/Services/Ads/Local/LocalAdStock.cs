using Pomble.Engine.Core;
using Pomble.Game.Services.Settings;
using EnginePlatform = Pomble.Engine.Platform.Platform;

namespace Pomble.Game.Services.Ads.Local;

/// <summary>
/// The ads the local stand-in has at hand, as <c>services.json</c> says: always, after a slow load,
/// or never; and nothing at all while the device is offline. Loads and shows run on the main
/// thread, timed in real seconds like a network's.
/// </summary>
public sealed class LocalAdStock(ServiceSettings settings)
{
    private double _videoReadyAt = Time.RealtimeSinceStartup + settings.SlowLoadSeconds;
    private bool _interstitialLoaded;
    private bool _interstitialLoading;

    public ServiceSettings Settings { get; } = settings;

    public bool IsVideoReady => Online && Settings.Video switch
    {
        VideoAvailability.Always => true,
        VideoAvailability.Slow => Time.RealtimeSinceStartup >= _videoReadyAt,
        _ => false,
    };

    public bool IsInterstitialLoaded => _interstitialLoaded && Online;

    private static bool Online => EnginePlatform.Network.IsInternetReachable;

    /// <summary>Loads an interstitial: <paramref name="ready"/> or <paramref name="failed"/> runs when the load ends.</summary>
    public void LoadInterstitial(Action ready, Action<string> failed)
    {
        if (!Online)
        {
            failed("No internet connection");
            return;
        }

        if (_interstitialLoaded)
        {
            ready();
            return;
        }

        switch (Settings.Video)
        {
            case VideoAvailability.Always:
                _interstitialLoaded = true;
                ready();
                break;
            case VideoAvailability.Slow when !_interstitialLoading:
                _interstitialLoading = true;
                After(Settings.SlowLoadSeconds, () =>
                {
                    _interstitialLoading = false;
                    if (Online)
                    {
                        _interstitialLoaded = true;
                        ready();
                    }
                    else
                    {
                        failed("No internet connection");
                    }
                });
                break;
            case VideoAvailability.Slow:
                break;
            default:
                failed("No fill");
                break;
        }
    }

    /// <summary>Shows the loaded interstitial; false when there is none.</summary>
    public bool ShowInterstitial(Action opened, Action closed)
    {
        if (!IsInterstitialLoaded)
        {
            return false;
        }

        _interstitialLoaded = false;
        AdOverlay.Show(AdOverlayKind.Interstitial, 0f, null, closed);
        opened();
        return true;
    }

    /// <summary>Shows a video; <paramref name="rewarded"/> runs only when it ran to its end. False when none is ready.</summary>
    public bool ShowVideo(Action opened, Action ended, Action rewarded, Action closed, Action? readyAgain)
    {
        if (!IsVideoReady)
        {
            return false;
        }

        AdOverlay.Show(
            AdOverlayKind.RewardedVideo,
            Settings.VideoSeconds,
            () =>
            {
                ended();
                rewarded();
            },
            () =>
            {
                VideoShown(readyAgain);
                closed();
            });
        opened();
        return true;
    }

    private static void After(float seconds, Action action)
    {
        GameHost host = GameHost.Current ?? throw new InvalidOperationException("The ad stand-in needs a running game.");
        host.Delays.Schedule(action, seconds, realtime: true);
    }

    private void VideoShown(Action? readyAgain)
    {
        if (Settings.Video != VideoAvailability.Slow)
        {
            return;
        }

        _videoReadyAt = Time.RealtimeSinceStartup + Settings.SlowLoadSeconds;
        if (readyAgain != null)
        {
            After(Settings.SlowLoadSeconds, () =>
            {
                if (IsVideoReady)
                {
                    readyAgain();
                }
            });
        }
    }
}
