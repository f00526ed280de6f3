namespace Pomble.Game.Services.Social;

/// <summary>The sign-in networks a profile can come from.</summary>
public enum LoginSNS
{
    FACEBOOK = 0,
    GOOGLE = 1,
}
