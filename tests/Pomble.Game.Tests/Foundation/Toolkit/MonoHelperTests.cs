/*
 * Checks two MonoHelper services: a callback delayed by a number of frames, driven by stepping a
 * GameHost by hand, and a first-launch flag kept in PlayerPrefs.
 */
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Tests.Foundation.Toolkit;

public sealed class MonoHelperTests
{
    private sealed class Runner : Component;

    [Fact]
    public void Callback_runs_after_the_given_frames()
    {
        var host = new GameHost { ThrowOnScriptError = true };
        Runner runner;
        using (host.BeginBuild())
        {
            runner = new GameObject("runner").AddComponent<Runner>();
        }

        // No frame has this number, so a callback that never ran cannot match the expected frame.
        int ranAtFrame = -1;
        int immediate = 0;
        runner.StartCoroutine(MonoHelper.DoSomeThingAfterFrame(3, () => ranAtFrame = Time.FrameCount));
        runner.StartCoroutine(MonoHelper.DoSomeThingAfterFrame(0, () => immediate++));
        int startFrame = Time.FrameCount;
        // A delay of zero runs inside StartCoroutine, before any frame is stepped.
        Assert.Equal(1, immediate);
        // Two steps more than the delay needs, so a callback that came late or ran again would
        // record a later frame.
        for (int i = 0; i < 5; i++)
        {
            host.Step(0.016f);
        }

        Assert.Equal(startFrame + 3, ranAtFrame);
        GameObject.Destroy(runner.GameObject);
        host.Step(0);
    }

    [Fact]
    public void First_launch_is_marked_per_name()
    {
        _ = new GameHost();
        // An empty in-memory store keeps flags from other runs out of the result.
        PlayerPrefs.Store = new MemoryPreferenceStore();

        Assert.True(MonoHelper.IsFirstLaunch("shop"));
        MonoHelper.SetIsFirstLaunchDone("shop");

        Assert.False(MonoHelper.IsFirstLaunch("shop"));
        Assert.True(MonoHelper.IsFirstLaunch("album"));
        // The default of 1 differs from the expected 0, which proves that the value was really
        // stored.
        Assert.Equal(0, PlayerPrefs.GetInt("shop_first_launch_pref_string", 1));
    }
}
