using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Settings;
using EnginePlatform = Pomble.Engine.Platform.Platform;

namespace Pomble.Game.Services.Analytics;

/// <summary>
/// Turns the player's actions into app events. Every tracker is fire-and-forget: while the game is
/// offline the event is dropped, nothing is kept for later. Also keeps the shared online flag fresh
/// on every focus gain. Events carry game labels only, never anything about the player.
/// </summary>
public sealed partial class AnalyticsManager : Singleton<AnalyticsManager>
{
    /// <summary>Attribution-service settings; nothing starts that service.</summary>
    public string AppsFlyer_DevID = "";

    public string AppsFlyer_iOS_AppID = "";

    public string AppsFlyer_Android_AppID = "";

    /// <summary>Where events go: the JSON-lines file of the data folder unless replaced.</summary>
    public IAppEventSink EventSink { get; set; } = new JsonLinesEventSink();

    public override void Awake()
    {
        base.Awake();
        ServiceSettings settings = ServiceSettingsFile.Current;
        AppsFlyer_DevID = settings.AppsFlyerDevId;
        AppsFlyer_iOS_AppID = settings.AppsFlyerIosAppId;
        AppsFlyer_Android_AppID = settings.AppsFlyerAndroidAppId;

        // The start counts as the first focus gain: with "offline" in the settings the game is
        // offline from its first frame, not only after the window next gains the focus.
        OSHelper.IsInternetAvailable = EnginePlatform.Network.IsInternetReachable;
    }

    /// <summary>Losing the network while the game has focus changes nothing until the next focus gain.</summary>
    public override void OnApplicationFocus(bool focused)
    {
        if (focused)
        {
            OSHelper.IsInternetAvailable = EnginePlatform.Network.IsInternetReachable;
        }
    }

    /// <summary>Each return to the game is reported to the social service as the game in use again.</summary>
    public override void OnApplicationPause(bool paused) => Social.FacebookManager.ResumeFromPause(paused);

    /// <summary>Rewarded-video event with its placement.</summary>
    public void TrackRewardedVideoAds(string method)
    {
        if (OSHelper.IsInternetAvailable)
        {
            Send("Use Rewarded Video Ad", ("Method", method));
        }
    }

    private static bool Offline => !OSHelper.IsInternetAvailable;

    private void Send(string name, params (string Key, object Value)[] parameters) =>
        EventSink.LogAppEvent(new AppEvent(name, null, parameters.Length == 0 ? null : [.. parameters.Select(p => KeyValuePair.Create(p.Key, p.Value))]));

    private void SendSum(string name, float valueToSum) => EventSink.LogAppEvent(new AppEvent(name, valueToSum, []));

    /// <summary>Sends an event without parameters unless offline.</summary>
    private void Simple(string name)
    {
        if (!Offline)
        {
            Send(name);
        }
    }

    private static string TrueFalse(bool value) => value ? "True" : "False";
}
