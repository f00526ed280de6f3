using Pomble.Engine.Core;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Loading;

namespace Pomble.Game.Board;

/// <summary>The scene switches the board asks for.</summary>
public static class BoardScenes
{
    /// <summary>Reloads the play scene through the transit scene (directly when the transit is not registered).</summary>
    public static void ReloadPlay()
    {
        Sounds.Instance?.PlayMusic();
        SceneTransit.Current.SceneType = LoadSceneTo.PLAY;
        SceneTransit.Current.ChangeMusic = true;
        GameHost? host = GameHost.Current;
        if (host == null)
        {
            return;
        }

        host.Scenes.Load(host.Scenes.IsRegistered(SceneNames.Reloading) ? SceneNames.Reloading : SceneNames.Play);
    }
}
