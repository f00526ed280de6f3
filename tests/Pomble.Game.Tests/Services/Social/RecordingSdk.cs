/*
 * Wraps another ISocialSdk and notes logins, graph queries and app activation as text, in call
 * order, so tests can check what was asked. Logouts, app requests and shared links pass through
 * without a note.
 */
using Pomble.Game.Services.Social;

namespace Pomble.Game.Tests.Services.Social;

/// <summary>The desktop's stand-in, with every request it was sent written down.</summary>
internal sealed class RecordingSdk(ISocialSdk inner) : ISocialSdk
{
    public List<string> Requests { get; } = [];

    public bool IsInitialized => inner.IsInitialized;

    public bool IsLoggedIn => inner.IsLoggedIn;

    public string? CurrentAccessToken => inner.CurrentAccessToken;

    public void Init(Action onInitComplete) => inner.Init(onInitComplete);

    /// <summary>
    /// Only noted, not passed to the inner SDK.
    /// </summary>
    public void ActivateApp() => Requests.Add("activate");

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> callback)
    {
        // Noted before forwarding, so the order holds even if the inner SDK answers at once and
        // its callback sends another request.
        Requests.Add("login " + string.Join(",", permissions));
        inner.LogInWithReadPermissions(permissions, callback);
    }

    public void LogOut() => inner.LogOut();

    public void GraphGet(string query, Action<SocialResult> callback)
    {
        Requests.Add(query);
        inner.GraphGet(query, callback);
    }

    public void AppRequest(string message, string filter, Action<SocialResult> callback) => inner.AppRequest(message, filter, callback);

    public void ShareLink(string title, string description, Action<SocialResult> callback) => inner.ShareLink(title, description, callback);
}
