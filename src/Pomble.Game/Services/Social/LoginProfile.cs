using Pomble.Engine.Rendering;
using Pomble.Game.Foundation.Social;

namespace Pomble.Game.Services.Social;

/// <summary>
/// The signed-in player as far as the game knows them: the name and the network are kept in the
/// preferences (so the player stays known across restarts), the rest in memory. Only the social
/// login writes it.
/// </summary>
public sealed class LoginProfile
{
    /// <summary>A name and an e-mail address are known on this device.</summary>
    public bool IsValidToFakeLogin { get; set; }

    /// <summary>The player's id on the social service ("" until the profile answered).</summary>
    public string UserID { get; set; } = "";

    public string FirstName { get; set; } = "";

    public string Email { get; set; } = "";

    /// <summary>The player's picture, from the cached avatar.png or the service; null when none is known.</summary>
    public Sprite? Avatar { get; set; }

    /// <summary>The network signed in with; only the stored text "GOOGLE" reads as Google.</summary>
    public LoginSNS SNS
    {
        get => UserLoginData.GetLoginSNS() == nameof(LoginSNS.GOOGLE) ? LoginSNS.GOOGLE : LoginSNS.FACEBOOK;
        set => UserLoginData.SetLoginSNS(value.ToString());
    }

    /// <summary>The player's name, kept in the preferences ("" when unknown or logged out).</summary>
    public string Username
    {
        get => UserLoginData.GetUsername();
        set => UserLoginData.SetUsername(value);
    }
}
