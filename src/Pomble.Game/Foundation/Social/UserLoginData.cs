using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Foundation.Social;

/// <summary>
/// The social-login profile kept in the preferences, so the player stays known across restarts.
/// Only the name, e-mail address, avatar address and network name are kept here; access tokens
/// never are (they live in memory only).
/// </summary>
public static class UserLoginData
{
    public static string GetUsername() => DataHelper.GetString(PrefKeys.UserName, string.Empty);

    public static void SetUsername(string username) => DataHelper.SetString(PrefKeys.UserName, username ?? string.Empty);

    public static string GetMail() => DataHelper.GetString(PrefKeys.UserEmail, string.Empty);

    public static void SetMail(string mail) => DataHelper.SetString(PrefKeys.UserEmail, mail ?? string.Empty);

    public static string GetAvatarURL() => DataHelper.GetString(PrefKeys.UserAvatarUrl, string.Empty);

    public static void SetAvatarURL(string avatarURL) => DataHelper.SetString(PrefKeys.UserAvatarUrl, avatarURL ?? string.Empty);

    /// <summary>"FACEBOOK" or "GOOGLE", or empty when the player never logged in.</summary>
    public static string GetLoginSNS() => DataHelper.GetString(PrefKeys.UserLoginSns, string.Empty);

    public static void SetLoginSNS(string sns) => DataHelper.SetString(PrefKeys.UserLoginSns, sns ?? string.Empty);

    public static bool IsDataChange() => DataHelper.GetBool(PrefKeys.UserDataChange, false);

    public static void SetDataChange(bool value) => DataHelper.SetBool(PrefKeys.UserDataChange, value);
}
