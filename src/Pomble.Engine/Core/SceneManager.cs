namespace Pomble.Engine.Core;

/// <summary>Static access to the current runtime's scenes.</summary>
public static class SceneManager
{
    private static SceneRegistry Registry =>
        GameHost.Current?.Scenes ?? throw new InvalidOperationException("No GameHost is running.");

    public static string ActiveSceneName => GameHost.Current?.Scenes.ActiveSceneName ?? "";

    /// <summary>Scenes built so far by the current runtime (moves on with every load, a reload included).</summary>
    public static int LoadCount => GameHost.Current?.Scenes.LoadCount ?? 0;

    public static void Register(string name, Action<Scene> build) => Registry.Register(name, build);

    /// <summary>Replaces the loaded scene with the named one at the end of the frame.</summary>
    public static void LoadScene(string name) => Registry.Load(name);
}
