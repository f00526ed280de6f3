/*
 * Drives VokTweenAction and VokTween with hand-picked frame times and checks the values they apply
 * and the order of their events. The Add helper starts a tween from 10 to 20 whose setter and
 * three callbacks write to the shared lists, which the tests compare after each run of steps. The
 * last test uses VokTween directly and reads the object's position instead.
 */
using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Game.UI.Tweens;

namespace Pomble.Game.Tests.UI.Tweens;

public sealed class VokTweenTests
{
    private readonly GameHost _host = new() { ThrowOnScriptError = true };
    private readonly List<float> _values = [];
    private readonly List<string> _events = [];

    private VokTweenAction Add(GameObject obj, float duration, AnimationCurve? curve = null)
    {
        VokTweenAction t = VokTweenAction.AddTweenAction(obj, _values.Add, new Vector2(10, 20), duration, curve);
        t.onStart = () => _events.Add("start");
        t.onFinish = () => _events.Add("finish");
        t.onDestroy = () => _events.Add("destroy");
        return t;
    }

    [Fact]
    public void LinearTweenAppliesStartStepsAndEndThenRemovesItself()
    {
        var obj = new GameObject("o");
        Add(obj, 1f);
        // A step of zero length is enough to start the tween and apply its first value, but does
        // not advance it.
        _host.Step(0f);
        Assert.Equal(["start"], _events);
        Assert.Equal([10f], _values);
        _host.Step(0.25f);
        _host.Step(0.5f);
        // Brings the time to 1.25 s of a 1 s tween; the value must stop at 20 and not run on to
        // 22.5.
        _host.Step(0.5f);
        Assert.Equal([10f, 12.5f, 17.5f, 20f], _values);
        Assert.Equal(["start", "finish", "destroy"], _events);
        Assert.Null(obj.GetComponent<VokTweenAction>());
        Assert.False(obj.IsDestroyed);
    }

    [Fact]
    public void ZeroDurationWaitsForTheFirstRealFrame()
    {
        var obj = new GameObject("o");
        Add(obj, 0f);
        // Without elapsed time even a tween of no length must not finish, and the repeated zero
        // step must not apply 10 again.
        _host.Step(0f);
        _host.Step(0f);
        Assert.Equal([10f], _values);
        _host.Step(0.016f);
        Assert.Equal([10f, 20f], _values);
        Assert.Equal(["start", "finish", "destroy"], _events);
    }

    [Fact]
    public void ScaledTweenStandsStillAtTimeScaleZeroAndAnUnscaledOneRuns()
    {
        var obj = new GameObject("o");
        var unscaled = new List<float>();
        Add(obj, 1f);
        VokTweenAction.AddTweenAction(obj, unscaled.Add, new Vector2(0, 1), 1f).IgnoreTimeScale(true);
        Time.TimeScale = 0f;
        // The first step applies the start value and then its own 0.5 s, so two steps give the
        // unscaled tween three values. The scaled one gets no time and stays at its single 10.
        _host.Step(0.5f);
        _host.Step(0.25f);
        Assert.Equal([10f], _values);
        Assert.Equal([0f, 0.5f, 0.75f], unscaled);
    }

    [Fact]
    public void ClampedDeltaAdvancesOnlyTheLimit()
    {
        var obj = new GameObject("o");
        VokTweenAction t = Add(obj, 1f);
        t.clampDeltaTime = 0.05f;
        // A long frame of 1 s counts as 0.05 s only: 10 + 10 * 0.05 = 10.5.
        _host.Step(1f);
        Assert.Equal(0.05f, t.currentTime, 5);
        Assert.Equal(10.5f, _values[^1], 4);
    }

    [Fact]
    public void ACurveOvershootsTheRangeAndALineNeverLeavesIt()
    {
        // The middle key of 1.5 lifts the value to about 10 + 10 * 1.5 = 25, so the curve's result
        // must not be clamped to the range; the last key brings it back to 20.
        var over = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1.5f), new Keyframe(1, 1));
        var obj = new GameObject("o");
        Add(obj, 1f, over);
        var plain = new List<float>();
        VokTweenAction.AddTweenAction(new GameObject("p"), plain.Add, new Vector2(10, 20), 1f);
        for (int i = 0; i < 20; i++)
        {
            _host.Step(0.05f);
        }

        Assert.Contains(_values, v => v > 20f);
        Assert.All(plain, v => Assert.InRange(v, 10f, 20f));
        Assert.Equal(20f, _values[^1]);
    }

    [Fact]
    public void DestroyedObjectNeverFinishesButReportsItsDestruction()
    {
        var obj = new GameObject("o");
        Add(obj, 1f);
        _host.Step(0.1f);
        GameObject.Destroy(obj);
        _host.Step(0.1f);
        // Longer than the whole tween, so a finish that was merely delayed would show up in the
        // events.
        _host.Step(2f);
        Assert.Equal(["start", "destroy"], _events);
    }

    [Fact]
    public void MoveAnchorXKeepsTheYAnotherAnimationSets()
    {
        var obj = new GameObject("o") { LocalPosition = new Vector2(0, 5) };
        bool done = false;
        VokTween.MoveAnchorX(obj, 100f, 1f, () => done = true);
        _host.Step(0.5f);
        // Changes Y between two steps of the tween. If the tween wrote back a whole position saved
        // at its start, Y would return to 5.
        obj.LocalPosition = obj.LocalPosition with { Y = 42 };
        _host.Step(0.25f);
        Assert.Equal(new Vector2(75, 42), obj.LocalPosition);
        _host.Step(0.5f);
        Assert.True(done);
        Assert.Equal(new Vector2(100, 42), obj.LocalPosition);
    }
}
