using Pomble.Engine.Core;
using Pomble.Game.Foundation.Loading;

namespace Pomble.Game.Scenes;

/// <summary>Stand-in for the first-run tutorial: it ends at once the way the real one does.</summary>
public static class TutorialSceneBuilder
{
    public static void Build(Scene scene) =>
        PlaceholderScreen.Build(scene, SceneNames.Tutorial).AddComponent<TutorialPlaceholder>();
}
