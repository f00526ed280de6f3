namespace Pomble.Game.Services.Social;

/// <summary>
/// The social login's state in the running game: the service, the access token (in memory only:
/// never written to a file or the preferences, and cleared at logout) and the callbacks waiting
/// for the service's answers, one slot per request.
/// </summary>
public sealed class SocialState
{
    public ISocialSdk? Sdk { get; set; }

    public string AccessToken { get; set; } = "";

    public Action? InitSuccess { get; set; }

    public Action? LoginSuccess { get; set; }

    public Action? LoginFail { get; set; }

    public Action? EmailSuccess { get; set; }

    public Action? EmailFail { get; set; }

    public Action? ProfileSuccess { get; set; }

    public Action? ProfileFail { get; set; }

    public Action? AvatarSuccess { get; set; }

    public Action? AvatarFail { get; set; }

    public Action? ShareSuccess { get; set; }

    public Action? ShareFail { get; set; }

    public Action<List<string>>? FriendSuccess { get; set; }

    public Action? FriendFail { get; set; }
}
