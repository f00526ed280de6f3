using Pomble.Engine.Core;
using Pomble.Game.Foundation.Loading;

namespace Pomble.Game.Scenes;

/// <summary>Stand-in for the daily-challenge board until it is built.</summary>
public static class DailyChallengeSceneBuilder
{
    public static void Build(Scene scene) => PlaceholderScreen.Build(scene, SceneNames.DailyChallenge);
}
