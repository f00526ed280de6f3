/*
 * Lets a test decide when and how each cloud request ends. The check, subscription and permission
 * calls return tasks of completion sources that the test completes, cancels or fails, and Deliver
 * and GiveToken raise the incoming events by hand. The analytics and crash-report calls do
 * nothing.
 */
using Pomble.Game.Services.Cloud;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.Tests.Services.Cloud;

/// <summary>Cloud services whose check and messaging requests end when the test says.</summary>
internal sealed class FakeCloudServices : ICloudServices
{
    public event EventHandler<CloudMessageEventArgs>? MessageReceived;

    public event EventHandler<CloudTokenEventArgs>? TokenReceived;

    /// <summary>The next dependency check; a new pending one unless set.</summary>
    public TaskCompletionSource<DependencyStatus> Check { get; set; } = new();

    /// <summary>
    /// While set, the check throws this straight to the caller; set it back to null to let Check
    /// decide again.
    /// </summary>
    public Exception? ThrowOnCheck { get; set; }

    /// <summary>
    /// Cannot be replaced, so it ends once per fake and later subscriptions get the same finished
    /// task.
    /// </summary>
    public TaskCompletionSource Subscribe { get; } = new();

    public TaskCompletionSource Permission { get; } = new();

    public int Checks { get; private set; }

    public CloudLogLevel LogLevel { get; set; }

    public bool TokenRegistrationOnInitEnabled { get; set; } = true;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        // Counted before the throw, so failed attempts are included.
        Checks++;
        if (ThrowOnCheck is { } e)
        {
            throw e;
        }

        return Check.Task;
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
    }

    public void SetUserId(string userId)
    {
    }

    public void SetSessionTimeoutDuration(TimeSpan duration)
    {
    }

    public Task SubscribeAsync(string topic) => Subscribe.Task;

    public Task RequestPermissionAsync() => Permission.Task;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
    }

    public void ResetAnalyticsData()
    {
    }

    public void CrashLog(string message)
    {
    }

    public void SetCustomKey(string key, string value)
    {
    }

    public void SetCrashUserId(string id)
    {
    }

    public void RecordException(Exception exception)
    {
    }

    public void Deliver(CloudMessage message) => MessageReceived?.Invoke(this, new CloudMessageEventArgs(message));

    public void GiveToken(string token) => TokenReceived?.Invoke(this, new CloudTokenEventArgs(token));
}
