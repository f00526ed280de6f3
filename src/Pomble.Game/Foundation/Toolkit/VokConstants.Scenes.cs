using System.Collections;
using Pomble.Engine.Core;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>Scene loading by name. The engine replaces the whole scene, so only single loads are possible.</summary>
public static partial class VokConstants
{
    /// <summary>Loads the scene (it replaces the current one at the end of the frame).</summary>
    public static void LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        RequireSingle(mode);
        SceneManager.LoadScene(sceneName);
    }

    /// <summary>
    /// A routine: waits a frame, loads the scene, and calls back once that load has built it. Asked for
    /// the scene already active, it waits for the reload too rather than calling back at once.
    /// </summary>
    public static IEnumerator AsyncLoadScene(string sceneName, LoadSceneMode mode, Action? callBack)
    {
        RequireSingle(mode);
        yield return null;
        int loadsBefore = SceneManager.LoadCount;
        SceneManager.LoadScene(sceneName);
        while (SceneManager.LoadCount == loadsBefore || SceneManager.ActiveSceneName != sceneName)
        {
            yield return null;
        }

        callBack?.Invoke();
    }

    private static void RequireSingle(LoadSceneMode mode)
    {
        if (mode != LoadSceneMode.Single)
        {
            throw new NotSupportedException("Scenes can only be loaded one at a time.");
        }
    }
}
