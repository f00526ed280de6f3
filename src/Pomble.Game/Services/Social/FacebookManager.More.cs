using System.Globalization;
using Pomble.Engine.Core;
using EnginePlatform = Pomble.Engine.Platform.Platform;

namespace Pomble.Game.Services.Social;

// Offered by the social login for features that want them; the game itself does not call them.
public sealed partial class FacebookManager
{
    /// <summary>The message a friend's invitation carries.</summary>
    public const string InviteMessage = "Hi Buddy, come play this great game!";

    /// <summary>The ids of the player's friends who play too; <paramref name="onFail"/> when the service cannot say.</summary>
    public static void GetFriend(Action<List<string>>? onSuccess, Action? onFail)
    {
        State.FriendSuccess = onSuccess;
        State.FriendFail = onFail;
        Sdk.GraphGet("/me?fields=friends", result =>
        {
            Action<List<string>>? done = State.FriendSuccess;
            Action? fail = State.FriendFail;
            State.FriendSuccess = null;
            State.FriendFail = null;
            if (!result.IsValid || result.ResultDictionary?.GetValueOrDefault("friends") is not IReadOnlyDictionary<string, object?> friends
                || friends.GetValueOrDefault("data") is not IEnumerable<object?> list)
            {
                fail?.Invoke();
                return;
            }

            var ids = new List<string>();
            foreach (object? friend in list)
            {
                if (friend is IReadOnlyDictionary<string, object?> one && one.GetValueOrDefault("id") is { } id)
                {
                    ids.Add(Convert.ToString(id, CultureInfo.InvariantCulture) ?? "");
                }
            }

            done?.Invoke(ids);
        });
    }

    /// <summary>The 200 x 200 picture of the player with id <paramref name="userId"/>, handed to the callbacks as the service answered.</summary>
    public static void GetAvatarFromID(string userId, Action<SocialResult>? onSuccess, Action<SocialResult>? onError) =>
        Sdk.GraphGet(
            string.Format(CultureInfo.InvariantCulture, "/{0}/picture?type=square&height={1}&width={2}", Uri.EscapeDataString(userId ?? ""), PictureHeight, PictureWidth),
            result => (result.IsValid && result.Texture != null ? onSuccess : onError)?.Invoke(result));

    /// <summary>
    /// The player's picture by its address (skipped while a picture is known): the service names
    /// the address, the picture is fetched from it (https only) and kept like the one from the login.
    /// </summary>
    public static void GetAvatarFromUrl(Action? onSuccess, Action? onFail)
    {
        if (Profile.Avatar != null)
        {
            return;
        }

        SetCallbackAvatar(onSuccess, onFail);
        Sdk.GraphGet(string.Format(CultureInfo.InvariantCulture, PictureQuery + "&redirect=false", PictureHeight, PictureWidth), result =>
        {
            string url = result.IsValid && result.ResultDictionary?.GetValueOrDefault("data") is IReadOnlyDictionary<string, object?> data
                ? Convert.ToString(data.GetValueOrDefault("url"), CultureInfo.InvariantCulture) ?? ""
                : "";
            if (url.Length == 0 || Instance == null)
            {
                State.AvatarFail?.Invoke();
                return;
            }

            Instance.StartCoroutine(Foundation.Toolkit.MonoHelper.DownloadTexture(url, picture =>
                OnAvatar(picture == null ? SocialResult.Failed("PictureResult", "The picture could not be fetched") : new SocialResult { Kind = "PictureResult", Texture = picture })));
        });
    }

    /// <summary>The address of the player's large picture ("" while the player's id is unknown).</summary>
    public static string GetAvatarUrl() => GetAvatarUrlFromID(Profile.UserID);

    /// <summary>The address of the large picture of the player with id <paramref name="userId"/> ("" for no id).</summary>
    public static string GetAvatarUrlFromID(string? userId) =>
        string.IsNullOrEmpty(userId) ? "" : "https://graph.facebook.com/" + Uri.EscapeDataString(userId) + "/picture?type=large";

    /// <summary>Opens the messenger with the player, or its start page while the player's id is unknown.</summary>
    public static void OpenMessenger() =>
        EnginePlatform.OpenUrl(Profile.UserID.Length == 0 ? "https://www.messenger.com/" : "https://m.me/" + Uri.EscapeDataString(Profile.UserID));

    /// <summary>Invites the player's friends who do not play yet; <paramref name="onSent"/> gets how many were asked.</summary>
    public static void InviteFriend(Action<int>? onSent) =>
        Sdk.AppRequest(InviteMessage, "app_non_users", result =>
        {
            if (result.Cancelled)
            {
                Log.Info("AppRequest Cancel");
                return;
            }

            if (!result.IsValid)
            {
                Log.Info("AppRequest Error");
                return;
            }

            Log.Info("AppRequest Success");
            int sent = result.ResultDictionary?.GetValueOrDefault("to") is IEnumerable<object?> to ? to.Count() : 0;
            onSent?.Invoke(sent);
        });

    /// <summary>Shares the game's link on the player's page.</summary>
    public static void Share(Action? onSuccess, Action? onFail)
    {
        State.ShareSuccess = onSuccess;
        State.ShareFail = onFail;
        Sdk.ShareLink("", "", result =>
        {
            Action? next;
            if (result.IsValid)
            {
                Log.Info("Success Share");
                next = State.ShareSuccess;
                State.ShareSuccess = null;
            }
            else
            {
                Log.Info("Share error: " + result.Error);
                next = State.ShareFail;
                State.ShareFail = null;
            }

            next?.Invoke();
        });
    }
}
