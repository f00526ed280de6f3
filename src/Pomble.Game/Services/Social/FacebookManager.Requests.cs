using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Storage;

namespace Pomble.Game.Services.Social;

public sealed partial class FacebookManager
{
    /// <summary>The picture request, filled with the height and the width.</summary>
    public const string PictureQuery = "/me/picture?type=square&height={0}&width={1}";

    /// <summary>Asks for the player's e-mail (only while signed in); a refused or missing e-mail runs <paramref name="onFail"/>.</summary>
    public static void GetEmail(Action? onSuccess, Action? onFail)
    {
        if (!Sdk.IsLoggedIn)
        {
            return;
        }

        State.EmailSuccess = onSuccess;
        State.EmailFail = onFail;
        Sdk.GraphGet("/me?fields=email", OnEmail);
    }

    /// <summary>Asks for the player's id, name (kept in the preferences) and first name.</summary>
    public static void GetProfile(Action? onSuccess, Action? onFail)
    {
        State.ProfileSuccess = onSuccess;
        State.ProfileFail = onFail;
        Sdk.GraphGet("/me/?fields=first_name,name", OnProfile);
    }

    /// <summary>Asks for the player's picture, once per run: nothing is asked while a picture is known.</summary>
    public static void GetAvatar(Action? onSuccess, Action? onFail)
    {
        if (Profile.Avatar != null)
        {
            return;
        }

        SetCallbackAvatar(onSuccess, onFail);
        Sdk.GraphGet(string.Format(CultureInfo.InvariantCulture, PictureQuery, PictureHeight, PictureWidth), OnAvatar);
    }

    /// <summary>Replaces the picture's callbacks with those given (a null one keeps the stored one).</summary>
    public static void SetCallbackAvatar(Action? onSuccess, Action? onFail)
    {
        if (onSuccess != null)
        {
            State.AvatarSuccess = onSuccess;
        }

        if (onFail != null)
        {
            State.AvatarFail = onFail;
        }
    }

    private static void OnEmail(SocialResult result)
    {
        string mail = result.Text("email");
        Action? next;
        if (mail.Length > 0)
        {
            Profile.Email = mail;
            next = State.EmailSuccess;
            State.EmailSuccess = null;
        }
        else
        {
            next = State.EmailFail;
            State.EmailFail = null;
        }

        next?.Invoke();
    }

    private static void OnProfile(SocialResult result)
    {
        if (!result.IsValid)
        {
            Action? fail = State.ProfileFail;
            State.ProfileFail = null;
            fail?.Invoke();
            return;
        }

        Profile.UserID = result.Text("id");
        Profile.Username = result.Text("name");
        Profile.FirstName = result.Text("first_name");
        Action? done = State.ProfileSuccess;
        State.ProfileSuccess = null;
        done?.Invoke();
    }

    private static void OnAvatar(SocialResult result)
    {
        if (!result.IsValid || result.Texture is not { } picture)
        {
            State.AvatarFail?.Invoke();
            return;
        }

        Profile.Avatar = Sprite.FromTexture(LowerLeftSquare(picture));
        State.AvatarSuccess?.Invoke();
        SaveAvatar(picture);
    }

    /// <summary>The picture's 200 x 200 square from its lower-left corner; the whole picture when it is smaller.</summary>
    public static Texture2D LowerLeftSquare(Texture2D picture)
    {
        if (picture.Width < PictureWidth || picture.Height < PictureHeight)
        {
            return picture;
        }

        if (picture.Width == PictureWidth && picture.Height == PictureHeight)
        {
            return picture;
        }

        var square = new Texture2D(PictureWidth, PictureHeight);
        for (int y = 0; y < PictureHeight; y++)
        {
            for (int x = 0; x < PictureWidth; x++)
            {
                square.SetPixel(x, y, picture.GetPixel(x, y));
            }
        }

        square.Apply();
        return square;
    }

    private static void SaveAvatar(Texture2D picture)
    {
        try
        {
            AtomicFile.Replace(DataFolder.File(AvatarFile), picture.EncodeToPNG());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The player's picture could not be kept: " + e.Message);
        }
    }
}
