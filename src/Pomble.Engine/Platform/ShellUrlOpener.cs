using System.ComponentModel;
using System.Diagnostics;
using Pomble.Engine.Core;

namespace Pomble.Engine.Platform;

/// <summary>
/// Opens an address with the system's default handler. The address alone is handed over as the
/// file to open with shell execution; no command text is ever built, so nothing in the address
/// (such as a player's typed feedback) can become a command.
/// </summary>
public sealed class ShellUrlOpener : IUrlOpener
{
    public bool Open(string url)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            Log.Warning("Refused to open an address that is not https: or mailto:.");
            return false;
        }

        try
        {
            using Process? process = Process.Start(new ProcessStartInfo { FileName = url, UseShellExecute = true });
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // Only what kind of address it was: a prepared mail carries the player's address and message.
            Log.Warning($"The system could not open {Describe(url)} ({e.GetType().Name}).");
            return false;
        }
    }

    private static string Describe(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && uri.Scheme == Uri.UriSchemeHttps ? "a page on " + uri.Host : "a prepared mail";
}
