using System.Collections;
using System.Text;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.Storage;
using EnginePlatform = Pomble.Engine.Platform.Platform;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// Actions that leave the game for another application: the store page, the maker's pages, the
/// feedback mail and the screenshot share. Links go through the engine's opener, which accepts
/// only https: and mailto: addresses.
/// </summary>
public static partial class OSHelper
{
    /// <summary>
    /// Whether the device reported internet access when the game last regained focus. True until
    /// the first report, even without a network; written only by the analytics facade.
    /// </summary>
    public static bool IsInternetAvailable
    {
        get => HostState.Get<Connectivity>().IsInternetAvailable;
        set => HostState.Get<Connectivity>().IsInternetAvailable = value;
    }

    /// <summary>The running game's last connectivity report.</summary>
    public sealed class Connectivity
    {
        public bool IsInternetAvailable { get; set; } = true;
    }

    /// <summary>Opens the game's store page (rate button, rating flow).</summary>
    public static void OpenAppstore() => EnginePlatform.OpenUrl(StoreConstants.LINK_APP_ANDROID);

    /// <summary>Opens the maker's developer page (more games).</summary>
    public static void OpenDeveloperApp() => EnginePlatform.OpenUrl(StoreConstants.LINK_PUBLISHER_ANDROID);

    /// <summary>Opens the maker's Facebook page, falling back to its plain web address.</summary>
    public static void OpenFacebookStudio()
    {
        bool opened;
        try
        {
            opened = EnginePlatform.OpenUrl(StoreConstants.VOK_FACEBOOK_APP_ANDROID);
        }
        catch (Exception e)
        {
            Log.Warning("Opening the Facebook page failed: " + e.Message);
            opened = false;
        }

        if (!opened)
        {
            EnginePlatform.OpenUrl(StoreConstants.VOK_FACEBOOK_LINK);
        }
    }

    /// <summary>Opens a prepared feedback mail in the mail application; the game sends nothing itself.</summary>
    public static void Mail(string sender, string content)
    {
        var device = EnginePlatform.DeviceInfo;
        string subject = MyEscapeURL("[" + StoreConstants.GAME_NAME + "] " + sender);
        string body = MyEscapeURL(
            "Ver: " + device.AppVersion + "\nModel: " + device.DeviceModel + "\nOS: " + device.OperatingSystem + "\n\n" + content);
        EnginePlatform.OpenUrl("mailto:" + StoreConstants.MAIL_FEEDBACK + "?subject=" + subject + "&body=" + body);
    }

    /// <summary>
    /// Escapes the text's UTF-8 bytes for an address: controls, non-ASCII bytes and the reserved
    /// characters become %xx (lower-case hex), blanks become %20. The result holds no blank, no
    /// quote and no separator, so typed text stays one harmless piece of the address.
    /// </summary>
    public static string MyEscapeURL(string url)
    {
        const string reserved = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";
        var result = new StringBuilder(url.Length * 3);
        foreach (byte b in Encoding.UTF8.GetBytes(url))
        {
            if (b == (byte)' ')
            {
                result.Append("%20");
            }
            else if (b < 0x20 || b > 0x7E || reserved.Contains((char)b, StringComparison.Ordinal))
            {
                result.Append('%').Append(b.ToString("x2", System.Globalization.CultureInfo.InvariantCulture));
            }
            else
            {
                result.Append((char)b);
            }
        }

        return result.ToString();
    }

    /// <summary>
    /// A routine that saves the screen as screenshot.png in the data folder, waits a little and offers
    /// the file to the share sheet. The caller starts it on an object that outlives its panel.
    /// </summary>
    public static IEnumerator ShareScreenshot(Action? callbackFinish)
    {
        string? path = SaveScreenshot();
        if (path is null)
        {
            yield break;
        }

        for (int i = 0; i < 5; i++)
        {
            yield return null;
        }

        yield return new WaitForSeconds(2f);
        Log.Error("image exist " + (File.Exists(path) ? "True" : "False"));
        EnginePlatform.ShareSheet.ShareFile(path);
        callbackFinish?.Invoke();
    }

    private static string? SaveScreenshot()
    {
        try
        {
            string path = DataFolder.File("screenshot.png");
            byte[] png = EnginePlatform.ScreenCapture.CapturePng();
            File.WriteAllBytes(path, png);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or NotSupportedException)
        {
            Log.Error("The screenshot could not be saved: " + e.Message);
            return null;
        }
    }
}
