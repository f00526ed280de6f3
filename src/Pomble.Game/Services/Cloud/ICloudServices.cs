using Pomble.Game.Services.Settings;

namespace Pomble.Game.Services.Cloud;

/// <summary>
/// The cloud services the game starts: a dependency check, analytics settings, the crash
/// reporting's log level, push messaging, and the few recording calls the wrappers use.
/// </summary>
public interface ICloudServices
{
    /// <summary>Raised when a push message arrives.</summary>
    event EventHandler<CloudMessageEventArgs>? MessageReceived;

    /// <summary>Raised when a registration token arrives.</summary>
    event EventHandler<CloudTokenEventArgs>? TokenReceived;

    /// <summary>The crash reporting's log level.</summary>
    CloudLogLevel LogLevel { get; set; }

    /// <summary>Whether messaging registers for a token as it starts.</summary>
    bool TokenRegistrationOnInitEnabled { get; set; }

    /// <summary>Checks (and where it can, fixes) what the services need.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetUserId(string userId);

    void SetSessionTimeoutDuration(TimeSpan duration);

    Task SubscribeAsync(string topic);

    Task RequestPermissionAsync();

    /// <summary>Records an analytics event.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    /// <summary>Clears the analytics data of this device.</summary>
    void ResetAnalyticsData();

    /// <summary>Adds a line to the crash report's log.</summary>
    void CrashLog(string message);

    void SetCustomKey(string key, string value);

    void SetCrashUserId(string id);

    /// <summary>Reports a caught exception as a non-fatal one.</summary>
    void RecordException(Exception exception);
}
