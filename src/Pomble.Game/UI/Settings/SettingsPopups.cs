using Pomble.Engine.Core;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Rating;

namespace Pomble.Game.UI.Settings;

/// <summary>Registers the settings panel and what it reaches in a board scene being built.</summary>
public static class SettingsPopups
{
    /// <summary>
    /// Registers the settings panel of <paramref name="mode"/> and, in play, the connect popup and the
    /// rate-us popup, each built on first use. <paramref name="shareHost"/> (an object of the scene
    /// that lives as long as it) runs the share; <paramref name="exits"/> are the paused board's.
    /// </summary>
    public static void Install(PopupManager registry, SettingsMode mode, Component shareHost, IPauseExits? exits = null)
    {
        registry.Register(PopupKey.Settings, layer => PanelSetting.Create(layer, mode, shareHost, exits));
        if (mode == SettingsMode.Play)
        {
            registry.Register(PopupKey.SocialConnect, PopupConnectFacebook.Create);
            registry.Register(PopupKey.Rating, PopupRating.Create);
        }
    }
}
