/*
 * Fills the account, database and storage members of the class with fixed empty answers or empty
 * bodies. None of them reads or changes the state set by the start-up, so they behave the same
 * before, during and after it. A callback handed in here is normally dropped, so a caller must not
 * hold back its next step until one arrives.
 */
using Pomble.Engine.Core;

namespace Pomble.Game.Services.Cloud;

/// <summary>
/// Sign-in, database and storage are not part of this game: these answer "nothing" and call no
/// callback, except the upload from the loading screen, which says no.
/// </summary>
public partial class Firebases
{
    public static bool IsSignIn() => false;

    public static string GetUserId() => "";

    public static string GetUrlFromPath(string path, Action<bool, string>? callback) => "";

    public static void UploadUserDataFromPath(string path, byte[] newFile, Action<bool>? callback)
    {
        // The answer comes synchronously, before the method returns. In any other scene the
        // callback is dropped, and neither the path nor the bytes are read.
        if (callback != null && SceneManager.ActiveSceneName == "Loading")
        {
            callback(false);
        }
    }

    public void InitializeAuth()
    {
    }

    public void OnEnableAuth()
    {
    }

    public void OnDisableAuth()
    {
    }

    public void SocialManager_OnInitFacebookCompleted(bool success)
    {
    }

    public void SignInAnonymous(Action<bool>? callback)
    {
    }

    public void SignInWithFacebook(Action<bool>? callback)
    {
    }

    public void LogoutWithFacebook()
    {
    }

    public void SaveDatabase()
    {
    }

    public void GetUserData(Action<string>? callback)
    {
    }

    public void GetUserData(string userId, Action<string>? callback)
    {
    }

    public void GetDataFromDatabaseName(string name, Action<string>? callback)
    {
    }

    public void SaveUserData()
    {
    }

    public void InitializeStorage()
    {
    }

    public void DownloadFileFromPath(string path, Action<bool, byte[]?>? callback)
    {
    }

    public void GetUrlFromPath(string path, Action<byte[]?>? callback)
    {
    }

    public void UploadFileFromPath(string path, Action<bool>? callback)
    {
    }

    public void GetUserStorage()
    {
    }

    public void GetUserDataFromStorage(Action<string>? callback)
    {
    }
}
