using Pomble.Engine.Core;
using Pomble.Game.Foundation.Audio;

namespace Pomble.Game.Board;

/// <summary>The scene switches the board asks for.</summary>
public static class BoardScenes
{
    /// <summary>Set before "Reloading" is loaded: the scene it opens next and whether the music restarts.</summary>
    public static Action? BeforeReload { get; set; }

    /// <summary>Reloads the play scene through the transit scene (directly when the transit is not registered).</summary>
    public static void ReloadPlay()
    {
        Sounds.Instance?.PlayMusic();
        BeforeReload?.Invoke();
        GameHost? host = GameHost.Current;
        if (host == null)
        {
            return;
        }

        host.Scenes.Load(host.Scenes.IsRegistered("Reloading") ? "Reloading" : "Play");
    }
}
