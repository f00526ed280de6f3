using Pomble.Engine.Core;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// What sharing a screenshot shows on the desktop: a message that tells the player where
/// the picture was saved and offers to open its folder. Without a message popup in the scene the
/// path goes to the log.
/// </summary>
public static class ScreenshotNotice
{
    public const string Title = "SCREENSHOT";

    /// <summary>Shows the notice for the saved file; Yes runs <paramref name="openFolder"/>, No only closes it.</summary>
    public static void Show(string path, Action openFolder)
    {
        if (PopupManager.Instance is { } popups && !popups.IsDestroyed)
        {
            popups.CallYesNoPopup(Title, $"Your picture is saved as\n{path}\n\nOpen its folder?", openFolder, null);
            return;
        }

        Log.Info("Picture saved to " + path);
    }
}
