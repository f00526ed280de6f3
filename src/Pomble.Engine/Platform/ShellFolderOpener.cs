/*
 * Starts the system's shell on a folder that exists and turns a failed launch into a logged false.
 */
using System.ComponentModel;
using System.Diagnostics;
using Pomble.Engine.Core;

namespace Pomble.Engine.Platform;

/// <summary>Shows an existing folder in the system's file browser, handing over only its full path.</summary>
public sealed class ShellFolderOpener : IFolderOpener
{
    public bool OpenFolder(string directory)
    {
        if (string.IsNullOrWhiteSpace(directory) || !Directory.Exists(directory))
        {
            return false;
        }

        try
        {
            // The shell gets an absolute path, so a relative one is resolved against this
            // process's working directory.
            string fullPath = Path.GetFullPath(directory);
            using Process? process = Process.Start(new ProcessStartInfo { FileName = fullPath, UseShellExecute = true });
            // Process.Start may return null without failing, so success means only that nothing
            // was thrown.
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning("The system could not show the folder: " + e.Message);
            return false;
        }
    }
}
