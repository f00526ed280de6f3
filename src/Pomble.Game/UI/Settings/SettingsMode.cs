namespace Pomble.Game.UI.Settings;

/// <summary>Which copy of the settings panel a scene has.</summary>
public enum SettingsMode
{
    /// <summary>The play board's settings: volumes, social login, like-us, links, share, feedback, tutorial, achievements.</summary>
    Play,

    /// <summary>A timed board's pause panel: the volumes, a retry by video and the quit.</summary>
    Challenge,
}
