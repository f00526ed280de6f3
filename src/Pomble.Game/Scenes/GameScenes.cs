using Pomble.Engine.Core;
using Pomble.Game.Foundation.Loading;

namespace Pomble.Game.Scenes;

/// <summary>Registers every scene of the game with its builder; the host then opens <see cref="First"/>.</summary>
public static class GameScenes
{
    /// <summary>The scene the game starts in.</summary>
    public const string First = SceneNames.Loading;

    public static void RegisterAll(GameHost host)
    {
        host.Scenes.Register(SceneNames.Loading, LoadingSceneBuilder.BuildFirst);
        host.Scenes.Register(SceneNames.Reloading, LoadingSceneBuilder.BuildReloading);
        host.Scenes.Register(SceneNames.Tutorial, TutorialSceneBuilder.Build);
        host.Scenes.Register(SceneNames.Play, PlaySceneBuilder.Build);
        host.Scenes.Register(SceneNames.DailyChallenge, DailyChallengeSceneBuilder.Build);
    }
}
