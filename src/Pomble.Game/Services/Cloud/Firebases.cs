using System.Collections;
using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.Services.Cloud;

/// <summary>
/// Starts the cloud services once, when the first scene starts: a dependency check, then analytics
/// collection with this install as the user, the crash reporting's log level and push messaging
/// (topic, permission, token registration). Messages and tokens only go to the log, and the token
/// never does. A failed start leaves the game as it is and may be tried again.
/// </summary>
public partial class Firebases : Singleton<Firebases>
{
    /// <summary>The preference holding this install's random analytics user id.</summary>
    public const string InstallIdKey = "CloudInstallId";

    /// <summary>The push-messaging topic subscribed at the start; from <c>services.json</c>.</summary>
    public string topic = "TestTopic";

    /// <summary>Settings a scene may give; nothing reads them.</summary>
    public RulFirebaseInfo _firebaseInfo = new();

    private bool _firebaseInitialized;
    private bool _firebaseInitializing;
    private DependencyStatus _dependencyStatus = DependencyStatus.UnavailableOther;
    private ICloudServices? _firebaseApp;

    /// <summary>The services; the local stand-in unless set before the first frame.</summary>
    public ICloudServices CloudServices { get; set; } = null!;

    /// <summary>The start-up has succeeded.</summary>
    public bool FirebaseInitialized
    {
        get => _firebaseInitialized;
        set => _firebaseInitialized = value;
    }

    /// <summary>What the last dependency check answered.</summary>
    public DependencyStatus LastDependencyStatus => _dependencyStatus;

    public override void Awake()
    {
        base.Awake();
        topic = ServiceSettingsFile.Current.CloudTopic;
    }

    public override void Start()
    {
        CloudServices ??= new LocalCloudServices(ServiceSettingsFile.Current);
        InitializeFirebase(null);
    }

    /// <summary>Starts the services; <paramref name="OnComplete"/> hears whether they are ready, unless a start is already under way or done.</summary>
    public void Init(Action<bool>? OnComplete) => InitializeFirebase(OnComplete);

    public bool IsInit() => _firebaseInitialized;

    /// <summary>
    /// This install's analytics user id: random, made once and kept in the preferences; never taken
    /// from the hardware. A new identifier's 122 bits come from the system's secure random source
    /// without starting the TLS library, which a start of the game has no other use for.
    /// </summary>
    public static string InstallId()
    {
        string id = PlayerPrefs.GetString(InstallIdKey);
        if (id.Length == 0)
        {
            id = Guid.NewGuid().ToString("N");
            PlayerPrefs.SetString(InstallIdKey, id);
        }

        return id;
    }

    private void InitializeFirebase(Action<bool>? onComplete)
    {
        if (_firebaseInitialized || _firebaseInitializing)
        {
            return;
        }

        _firebaseInitializing = true;
        Task<DependencyStatus> check;
        try
        {
            check = CloudServices.CheckAndFixDependenciesAsync();
        }
        catch (Exception e)
        {
            FailToStart(onComplete, "Could not resolve all Firebase dependencies ex: " + e.Message);
            return;
        }

        StartCoroutine(ContinueOnMainThread(check, onComplete));
    }

    private IEnumerator ContinueOnMainThread(Task<DependencyStatus> check, Action<bool>? onComplete)
    {
        while (!check.IsCompleted)
        {
            yield return null;
        }

        if (!check.IsCompletedSuccessfully)
        {
            string reason = check.Exception?.GetBaseException().Message ?? "the check was canceled";
            FailToStart(onComplete, "Could not resolve all Firebase dependencies ex: " + reason);
            yield break;
        }

        _dependencyStatus = check.Result;
        if (_dependencyStatus != DependencyStatus.Available)
        {
            _firebaseInitializing = false;
            _firebaseInitialized = false;
            _firebaseApp = null;
            onComplete?.Invoke(false);
            Log.Error("Could not resolve all Firebase dependencies: " + _dependencyStatus);
            yield break;
        }

        Log.Info("Enabling data collection.");
        _firebaseApp = CloudServices;
        InitializeAnalytics(_firebaseApp);
        InitializeCrashlytics(_firebaseApp);
        InitializeMessaging(_firebaseApp);
        _firebaseInitialized = true;
        _firebaseInitializing = false;
        onComplete?.Invoke(true);
    }

    private void FailToStart(Action<bool>? onComplete, string line)
    {
        _firebaseApp = null;
        _firebaseInitializing = false;
        _firebaseInitialized = false;
        onComplete?.Invoke(false);
        Log.Error(line);
    }

    private static void InitializeAnalytics(ICloudServices app)
    {
        app.SetAnalyticsCollectionEnabled(true);
        Log.Info("Set user properties.");
        app.SetUserId(InstallId());
        app.SetSessionTimeoutDuration(new TimeSpan(0, 30, 0));
    }

    private static void InitializeCrashlytics(ICloudServices app) => app.LogLevel = CloudLogLevel.Error;

    private void InitializeMessaging(ICloudServices app)
    {
        Log.Info("FirebaseManager.InitializeMessaging");
        app.MessageReceived += OnMessageReceived;
        app.TokenReceived += OnTokenReceived;

        // The two requests run side by side; their endings only write log lines, wherever they end.
        _ = app.SubscribeAsync(topic).ContinueWith(t => LogTaskCompletion(t, "SubscribeAsync"), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        _ = app.RequestPermissionAsync().ContinueWith(t => LogTaskCompletion(t, "RequestPermissionAsync"), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        if (!app.TokenRegistrationOnInitEnabled)
        {
            app.TokenRegistrationOnInitEnabled = true;
        }
    }

    /// <summary>Writes how a messaging request ended; true when it completed.</summary>
    public static bool LogTaskCompletion(Task task, string operation)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsCanceled)
        {
            Log.Warning("FirebaseManager " + operation + " canceled.");
            return false;
        }

        if (task.IsFaulted)
        {
            Log.Warning("FirebaseManager " + operation + " uncounted an error.");
            foreach (Exception e in task.Exception!.Flatten().InnerExceptions)
            {
                string prefix = e is CloudServiceException cloud
                    ? string.Format(CultureInfo.InvariantCulture, "Error.{0}: ", cloud.ErrorCode)
                    : "";
                Log.Warning("FirebaseManager " + prefix + e);
            }

            return false;
        }

        if (task.IsCompleted)
        {
            Log.Info("FirebaseManager " + operation + " completed");
            return true;
        }

        return false;
    }

    /// <summary>Writes the message to the log; nothing is shown and nothing is granted.</summary>
    protected virtual void OnMessageReceived(object? sender, CloudMessageEventArgs e)
    {
        ArgumentNullException.ThrowIfNull(e);
        CloudMessage message = e.Message;
        Log.Info("FirebaseManager.OnMessageReceived Received a new message");
        if (message.Notification is { } notification)
        {
            Log.Info("FirebaseManager.OnMessageReceived title: " + notification.Title);
            Log.Info("FirebaseManager.OnMessageReceived body: " + notification.Body);
            Log.Info(notification.Icon ?? "");
        }

        if (!string.IsNullOrEmpty(message.From))
        {
            Log.Info("FirebaseManager.OnMessageReceived from: " + message.From);
        }

        if (message.Link is not null)
        {
            Log.Info("FirebaseManager.OnMessageReceived link: " + message.Link);
        }

        if (message.Data is { Count: > 0 } data)
        {
            Log.Info("FirebaseManager.OnMessageReceived data:");
            foreach ((string key, string value) in data)
            {
                Log.Info("  " + key + ": " + value);
            }
        }
    }

    /// <summary>Notes that a registration token arrived; the token itself is never written.</summary>
    protected virtual void OnTokenReceived(object? sender, CloudTokenEventArgs e) =>
        Log.Info("FirebaseManager.OnTokenReceived Received a registration token.");
}
