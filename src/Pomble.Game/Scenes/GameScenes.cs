using Pomble.Engine.Core;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.UI;

namespace Pomble.Game.Scenes;

/// <summary>Registers every scene of the game with its builder; the host then opens <see cref="First"/>.</summary>
public static class GameScenes
{
    /// <summary>The scene the game starts in.</summary>
    public const string First = SceneNames.Loading;

    public static void RegisterAll(GameHost host)
    {
        Register(host, SceneNames.Loading, LoadingSceneBuilder.BuildFirst);
        Register(host, SceneNames.Reloading, LoadingSceneBuilder.BuildReloading);
        Register(host, SceneNames.Tutorial, TutorialSceneBuilder.Build);
        Register(host, SceneNames.Play, PlaySceneBuilder.Build);
        Register(host, SceneNames.DailyChallenge, DailyChallengeSceneBuilder.Build);
    }

    /// <summary>Every scene carries the frame-rate overlay when the settings ask for it.</summary>
    private static void Register(GameHost host, string name, Action<Scene> build) =>
        host.Scenes.Register(name, scene =>
        {
            build(scene);
            FpsDisplay.AddToSceneWhenAsked();
        });
}
