namespace Pomble.Game.Services.Social;

/// <summary>
/// The social service under the social login: its start, login and logout, and its requests. Every
/// answer arrives on the main thread, later than the call that asked for it.
/// </summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Whether a player is signed in.</summary>
    bool IsLoggedIn { get; }

    /// <summary>The signed-in player's access token; null while nobody is.</summary>
    string? CurrentAccessToken { get; }

    /// <summary>Starts the service; <paramref name="onInitComplete"/> runs once it is ready.</summary>
    void Init(Action onInitComplete);

    /// <summary>Tells the service the game is in use again.</summary>
    void ActivateApp();

    /// <summary>Asks the player to sign in, allowing the game to read what <paramref name="permissions"/> name.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> callback);

    void LogOut();

    /// <summary>Reads from the service (the player's e-mail, name, picture or friends).</summary>
    void GraphGet(string query, Action<SocialResult> callback);

    /// <summary>Asks the player's friends to play; the answer's "to" lists who was asked.</summary>
    void AppRequest(string message, string filter, Action<SocialResult> callback);

    /// <summary>Shares a link on the player's page.</summary>
    void ShareLink(string title, string description, Action<SocialResult> callback);
}
