using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Settings;
using Pomble.Game.Services.Social.Local;

namespace Pomble.Game.Services.Social;

/// <summary>
/// The social login: starts the social service, signs the player in (asking to read their public
/// profile and e-mail), fetches their e-mail, name and picture, keeps them on the device and signs
/// out. The component only starts the service; everything else is reached statically and lives in
/// the running game's <see cref="SocialState"/>. The access token stays in memory and is cleared at
/// logout; nothing about the player (e-mail, name, id, the service's answers) is written to the log.
/// </summary>
public sealed partial class FacebookManager : Singleton<FacebookManager>
{
    /// <summary>The file the player's picture is kept in, in the data folder.</summary>
    public const string AvatarFile = "avatar.png";

    /// <summary>The size of the picture asked for.</summary>
    public const int PictureWidth = 200;

    public const int PictureHeight = 200;

    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    /// <summary>What the login asks to read, in order.</summary>
    public static IReadOnlyList<string> Permissions => ReadPermissions;

    /// <summary>The social service; the desktop's own stand-in unless another was given.</summary>
    public static ISocialSdk Sdk
    {
        get => State.Sdk ??= new LocalSocialSdk(ServiceSettingsFile.Current);
        set => State.Sdk = value;
    }

    /// <summary>Whether a player is signed in to the service.</summary>
    public static bool IsLoggedIn => Sdk.IsLoggedIn;

    /// <summary>The access token of the last login, in memory only ("" before a login and after a logout).</summary>
    public static string MyAccessToken => State.AccessToken;

    private static SocialState State => HostState.Get<SocialState>();

    private static LoginProfile Profile => UserLogin.Profile;

    public override void Start() => Init(null);

    /// <summary>Starts the service unless it is started already, and fills the profile from the device at once.</summary>
    public static void Init(Action? onInitSuccess)
    {
        if (Sdk.IsInitialized)
        {
            return;
        }

        State.InitSuccess = onInitSuccess;
        Sdk.Init(InitCallBack);
        SetupLocal();
    }

    /// <summary>The game is back in use (not paused): the service is told, started first if need be.</summary>
    public static void ResumeFromPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        if (Sdk.IsInitialized)
        {
            Sdk.ActivateApp();
        }
        else
        {
            Sdk.Init(Sdk.ActivateApp);
        }
    }

    /// <summary>
    /// Signs the player in; <paramref name="successCallback"/> runs at once when someone is signed in
    /// already, else when the service says yes (before the e-mail, name and picture arrive).
    /// </summary>
    public static void Login(Action? successCallback, Action? errorCallback)
    {
        if (Sdk.IsLoggedIn)
        {
            successCallback?.Invoke();
            return;
        }

        State.LoginSuccess = successCallback;
        State.LoginFail = errorCallback;
        Sdk.LogInWithReadPermissions(Permissions, OnLoginResult);
    }

    /// <summary>Signs out: the stored name is cleared and the access token forgotten; the e-mail and picture stay on the device.</summary>
    public static void Logout()
    {
        Sdk.LogOut();
        State.AccessToken = "";
        Profile.Username = "";
    }

    private static void InitCallBack()
    {
        Sdk.ActivateApp();
        State.InitSuccess?.Invoke();
    }

    /// <summary>What the device knows of the player from an earlier login: name, e-mail and picture.</summary>
    private static void SetupLocal()
    {
        LoginProfile profile = Profile;
        profile.IsValidToFakeLogin = false;
        if (MonoHelper.LoadPNG(DataFolder.File(AvatarFile)) is { } picture)
        {
            profile.Avatar = Sprite.FromTexture(picture);
        }

        string name = Foundation.Social.UserLoginData.GetUsername();
        string mail = Foundation.Social.UserLoginData.GetMail();
        if (mail.Length > 0)
        {
            profile.Email = mail;
        }

        profile.IsValidToFakeLogin = name.Length > 0 && mail.Length > 0;
    }

    private static void OnLoginResult(SocialResult result)
    {
        if (!result.IsValid)
        {
            // Only the error and the cancelled flag: the answer itself may carry the token or the player's details.
            Log.Warning($"{result.Kind} is invalid (Cancelled={result.Cancelled}, Error={result.Error})");
            State.LoginFail?.Invoke();
            return;
        }

        if (Sdk.CurrentAccessToken is { Length: > 0 } token)
        {
            State.AccessToken = token;
        }

        GetEmail(
            () =>
            {
                Profile.IsValidToFakeLogin = true;
                Profile.SNS = LoginSNS.FACEBOOK;
                Foundation.Social.UserLoginData.SetMail(Profile.Email);
            },
            null);
        GetProfile(null, null);
        GetAvatar(null, null);
        State.LoginSuccess?.Invoke();
    }
}
