using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.Services.Cloud;

/// <summary>
/// The desktop's cloud services: nothing leaves the machine. The dependency check answers what
/// <c>services.json</c> says ("cloudDependencies", available by default); every setting is kept
/// here and written to the log, except the user id and the registration token, which are only
/// said to be set. Turning token registration on hands out a random token at once (two new
/// identifiers' worth of the system's secure random source).
/// </summary>
public sealed class LocalCloudServices(ServiceSettings settings) : ICloudServices
{
    private const string Prefix = "Cloud services (local): ";

    private readonly DependencyStatus _status = settings.CloudDependencies;
    private CloudLogLevel _logLevel = CloudLogLevel.Warning;
    private bool _tokenOnInit;

    public event EventHandler<CloudMessageEventArgs>? MessageReceived;

    public event EventHandler<CloudTokenEventArgs>? TokenReceived;

    public bool CollectionEnabled { get; private set; }

    public string? UserId { get; private set; }

    public TimeSpan SessionTimeout { get; private set; }

    public List<string> Topics { get; } = [];

    public bool PermissionRequested { get; private set; }

    /// <summary>What the wrappers recorded: events, crash-log lines, keys and reports, in order.</summary>
    public List<string> Recorded { get; } = [];

    public CloudLogLevel LogLevel
    {
        get => _logLevel;
        set
        {
            _logLevel = value;
            Log.Info(Prefix + "crash-report log level " + value);
        }
    }

    public bool TokenRegistrationOnInitEnabled
    {
        get => _tokenOnInit;
        set
        {
            bool turnedOn = value && !_tokenOnInit;
            _tokenOnInit = value;
            Log.Info(Prefix + "token registration at start " + (value ? "on" : "off"));
            if (turnedOn)
            {
                TokenReceived?.Invoke(this, new CloudTokenEventArgs(Guid.NewGuid().ToString("N") + Guid.NewGuid().ToString("N")));
            }
        }
    }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        Log.Info(Prefix + "dependency check answers " + _status);
        return Task.FromResult(_status);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        CollectionEnabled = enabled;
        Log.Info(Prefix + "analytics collection " + (enabled ? "on" : "off"));
    }

    public void SetUserId(string userId)
    {
        UserId = userId;
        Log.Info(Prefix + "analytics user id set");
    }

    public void SetSessionTimeoutDuration(TimeSpan duration)
    {
        SessionTimeout = duration;
        Log.Info(Prefix + "session timeout " + duration.TotalMinutes.ToString(CultureInfo.InvariantCulture) + " min");
    }

    public Task SubscribeAsync(string topic)
    {
        Topics.Add(topic);
        Log.Info(Prefix + "subscribed to the topic \"" + topic + "\"");
        return Task.CompletedTask;
    }

    public Task RequestPermissionAsync()
    {
        PermissionRequested = true;
        Log.Info(Prefix + "notification permission granted");
        return Task.CompletedTask;
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        Recorded.Add("event " + name + string.Concat(parameters.Select(p => " " + p.Key + "=" + Convert.ToString(p.Value, CultureInfo.InvariantCulture))));
    }

    public void ResetAnalyticsData() => Recorded.Add("reset analytics data");

    public void CrashLog(string message) => Recorded.Add("crash log " + message);

    public void SetCustomKey(string key, string value) => Recorded.Add("custom key " + key);

    public void SetCrashUserId(string id) => Recorded.Add("crash user id");

    public void RecordException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        Recorded.Add("non-fatal " + exception.GetType().Name + ": " + exception.Message);
    }

    /// <summary>Delivers a push message as if it had come in (tests and developer tools).</summary>
    public void DeliverMessage(CloudMessage message) => MessageReceived?.Invoke(this, new CloudMessageEventArgs(message));
}
