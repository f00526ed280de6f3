using System.Collections;
using Pomble.Engine.Storage;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>Small engine-side helpers: a call after a number of frames, per-name first-launch flags and picture helpers.</summary>
public static partial class MonoHelper
{
    private const string FirstLaunchSuffix = "_first_launch_pref_string";

    /// <summary>A routine that runs the callback after <paramref name="frameWait"/> frames (at once for 0 or less).</summary>
    public static IEnumerator DoSomeThingAfterFrame(int frameWait, Action? callback)
    {
        for (int count = 0; count < frameWait; count++)
        {
            yield return null;
        }

        callback?.Invoke();
    }

    /// <summary>True until <see cref="SetIsFirstLaunchDone"/> was called for the name.</summary>
    public static bool IsFirstLaunch(string name) => PlayerPrefs.GetInt(name + FirstLaunchSuffix, 1) == 1;

    /// <summary>Marks the first launch of the name as done.</summary>
    public static void SetIsFirstLaunchDone(string name) => PlayerPrefs.SetInt(name + FirstLaunchSuffix, 0);
}
