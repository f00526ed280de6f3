/*
 * Drives tweens through a GameHost in fixed frames and checks what they have written by then. Run
 * turns seconds into calls of Step, so no real time passes and results repeat. A tween shows its
 * state through the setter it is given, its callbacks, IsActive and IsComplete, and the tests read
 * these after running part or all of its duration. The later tests combine tweens with destroyed
 * objects, coroutines and sequences.
 */
using System.Collections;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Engine.Tests.Tweens;

public class TweenTests
{
    /// <summary>
    /// 1/64 is exact in binary, so adding frames up reaches times such as 0.375 (24 frames) without
    /// rounding error. A step like 1/60 could leave a tween a hair short of its end.
    /// </summary>
    private const float Frame = 1f / 64f;
    private readonly GameHost _host = new() { ThrowOnScriptError = true };

    private void Run(float seconds)
    {
        // Rounds to whole frames: 0.1 seconds are 6.4 frames, so 6 are run.
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 0; i < frames; i++)
        {
            _host.Step(Frame);
        }
    }

    // duration, delay, speed, loops, loop type, seconds run -> value (linear 0 -> 10), complete?
    [Theory]
    [InlineData(1f, 0f, 1f, 1, LoopType.Restart, 0.5f, 5f, false)]
    [InlineData(1f, 0f, 1f, 1, LoopType.Restart, 1f, 10f, true)]
    [InlineData(1f, 0.5f, 1f, 1, LoopType.Restart, 0.5f, 0f, false)]
    [InlineData(1f, 0.5f, 1f, 1, LoopType.Restart, 1f, 5f, false)]
    [InlineData(1f, 0f, 2f, 1, LoopType.Restart, 0.25f, 5f, false)]
    [InlineData(1f, 0f, 2f, 1, LoopType.Restart, 0.5f, 10f, true)]
    [InlineData(1f, 0f, 1f, 3, LoopType.Restart, 1.25f, 2.5f, false)]
    [InlineData(1f, 0f, 1f, 3, LoopType.Restart, 3f, 10f, true)]
    [InlineData(1f, 0f, 1f, 2, LoopType.Yoyo, 1.25f, 7.5f, false)]
    [InlineData(1f, 0f, 1f, 2, LoopType.Yoyo, 2f, 0f, true)]
    [InlineData(1f, 0f, 1f, -1, LoopType.Yoyo, 9.75f, 2.5f, false)]
    [InlineData(0f, 0.25f, 1f, 1, LoopType.Restart, 0.25f, 10f, true)]
    public void TweenTable(float duration, float delay, float speed, int loops, LoopType type, float run, float value, bool complete)
    {
        float v = 0;
        // Speed 2 covers half of a one-second tween in 0.25 seconds, giving 5. In the endless
        // yoyo, 9.75 seconds are nine full loops and 0.75 of the tenth, which runs backwards: 10 -
        // 7.5 = 2.5. Two yoyo loops therefore end at 0, and a zero duration jumps to 10 once the
        // delay is over.
        Tween t = TweenShortcuts.DOValue(0, 10, duration, x => v = x).SetEase(Ease.Linear).SetDelay(delay).SetSpeed(speed).SetLoops(loops, type);
        Run(run);
        Assert.Equal(value, v, 3);
        Assert.Equal(complete, t.IsComplete);
        Assert.Equal(!complete, t.IsActive);
    }

    [Theory]
    [InlineData(false, 3.75f, false)]
    [InlineData(true, 10f, true)]
    public void KillWithAndWithoutCompleting(bool complete, float value, bool completed)
    {
        float v = 0;
        bool onComplete = false;
        bool onKill = false;
        Tween t = TweenShortcuts.DOValue(0, 10, 1, x => v = x).SetEase(Ease.Linear).OnComplete(() => onComplete = true).OnKill(() => onKill = true);
        Run(0.375f);
        // After 24 frames the value is 3.75. A plain kill leaves it there, while completing jumps
        // to 10 and calls OnComplete; OnKill is called either way. The run that follows shows that
        // the value no longer moves.
        t.Kill(complete);
        Run(1f);
        Assert.Equal(value, v, 3);
        Assert.Equal(completed, onComplete);
        Assert.True(onKill);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void KillByTargetIdAndNumberReachOnlyTheirTweens()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        var image = a.AddComponent<Image>();
        Tween scale = a.DOScale(2f, 1f);
        Tween fade = image.DOFade(0f, 1f);
        Tween other = b.DOScale(2f, 1f).SetId("pulse");
        Tween third = b.DOLocalMoveX(50, 1f);
        // The count is 2 because a tween on a component, here the fade on the Image, also belongs
        // to the GameObject that carries it.
        Assert.Equal(2, Tween.KillTarget(a));
        Assert.False(scale.IsActive);
        Assert.False(fade.IsActive);
        Assert.Equal(1, Tween.KillId("pulse", complete: true));
        // Completing on kill puts the scale at its end at once, although no frame has been run.
        Assert.Equal(new Vector2(2, 2), b.LocalScale);
        Assert.True(Tween.Cancel(third.UniqueId));
        // The number is spent after the first cancel, so a second one finds nothing and returns
        // false.
        Assert.False(Tween.Cancel(third.UniqueId));
        Assert.False(Tween.IsTweening(b));
        _ = other;
    }

    [Fact]
    public void ScaledTweensStopAtTimeScaleZeroAndUnscaledOnesRun()
    {
        float scaled = 0;
        float real = 0;
        TweenShortcuts.DOValue(0, 1, 1, x => scaled = x).SetEase(Ease.Linear);
        // SetUpdate(true) puts this tween on unscaled time, so it covers half its second while the
        // other stands still.
        TweenShortcuts.DOValue(0, 1, 1, x => real = x).SetEase(Ease.Linear).SetUpdate(true);
        Time.TimeScale = 0;
        Run(0.5f);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, real, 3);
    }

    [Fact]
    public void StepAndUpdateCallbacksRunPerLoopAndPerFrame()
    {
        int steps = 0;
        int updates = 0;
        TweenShortcuts.DOValue(0, 1, 0.25f, _ => { }).SetLoops(3).OnStepComplete(() => steps++).OnUpdate(() => updates++);
        Run(1f);
        Assert.Equal(3, steps);
        // Three loops of 0.25 seconds take 48 frames, the upper bound; the lower one tolerates a
        // few frames without an update.
        Assert.InRange(updates, 44, 48);
    }

    [Fact]
    public void StartValuesAreCapturedWhenTheDelayEnds()
    {
        var obj = new GameObject("o") { LocalPosition = new Vector2(0, 0) };
        obj.DOLocalMove(new Vector2(100, 0), 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        Run(0.25f);
        obj.LocalPosition = new Vector2(50, 0);
        Run(0.75f);
        // The object moves to 50 while the delay still runs. Of the last 0.75 seconds, 0.25 finish
        // the delay and 0.5 play half the way from 50 to 100, giving 75. A start value captured at
        // creation would give 50.
        Assert.Equal(75f, obj.LocalPosition.X, 2);
    }

    [Fact]
    public void ATweenOnADestroyedObjectEndsQuietly()
    {
        var obj = new GameObject("o");
        bool completed = false;
        Tween t = obj.DOScale(3f, 1f).OnComplete(() => completed = true);
        Run(0.25f);
        GameObject.Destroy(obj);
        Run(1f);
        Assert.False(t.IsActive);
        // The run goes past the tween's full second, so completion was due but must not be
        // announced for an object that is gone.
        Assert.False(completed);
    }

    [Fact]
    public void AFailingSetterEndsTheTweenInsteadOfTheFrame()
    {
        // Turned off for this test alone, because its setter throws on purpose and the tween has
        // to take the failure without stopping the frame.
        _host.ThrowOnScriptError = false;
        Tween t = TweenShortcuts.DOValue(0, 1, 1, _ => throw new InvalidOperationException("gone"));
        Run(0.1f);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void ARoutineWaitsForATweenAndASequencePlaysStepsInOrder()
    {
        var obj = new GameObject("o");
        var runner = obj.AddComponent<Image>();
        var log = new List<string>();
        Sequence s = Sequence.Create()
            .Append(obj.DOScale(2f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add($"grown {obj.LocalScale.X:0.0}"))
            .Append(obj.DOScale(1f, 0.5f).SetEase(Ease.Linear))
            .Join(obj.DOLocalMoveY(10f, 0.25f).SetEase(Ease.Linear));
        // The two appended scales add up to 1 second. The joined move runs beside the second scale
        // and, being shorter, adds nothing.
        Assert.Equal(1f, s.Duration);
        IEnumerator Wait()
        {
            yield return s.WaitForCompletion();
            log.Add($"done {obj.LocalScale.X:0.0} {obj.LocalPosition.Y:0}");
        }

        runner.StartCoroutine(Wait());
        Run(0.25f);
        Assert.Equal(1.5f, obj.LocalScale.X, 2);
        // The joined move must not start with the first scale, which is only halfway here.
        Assert.Equal(0f, obj.LocalPosition.Y);
        Run(1f);
        // The callback runs between the steps, at full scale, and the coroutine resumes only after
        // the last step has ended.
        Assert.Equal(["grown 2.0", "done 1.0 10"], log);
        Assert.Equal(0, _host.Tweens.Count);
    }

    [Fact]
    public void KillingASequenceKillsItsUnfinishedSteps()
    {
        var obj = new GameObject("o");
        Tween step = obj.DOScale(2f, 1f);
        Sequence s = Sequence.Create().Append(step);
        Run(0.25f);
        s.Kill();
        Assert.False(step.IsActive);
        // The step was stopped, not finished, so it must not count as complete.
        Assert.False(step.IsComplete);
    }

    [Fact]
    public void ColourFillAndRotationShortcutsReachTheirEnds()
    {
        var obj = new GameObject("o");
        var image = obj.AddComponent<Image>();
        image.Type = Pomble.Engine.Rendering.ImageType.Filled;
        image.FillAmount = 0;
        image.DOColor(Pomble.Engine.Rendering.Color.Red, 0.5f);
        image.DOFillAmount(1f, 0.5f);
        obj.DOLocalRotate(90f, 0.5f);
        // Half a second is exactly 32 frames, the full duration of all three tweens. The checks
        // without tolerance then need the end values themselves to be set.
        Run(0.5f);
        Assert.Equal(Pomble.Engine.Rendering.Color.Red, image.Color);
        Assert.Equal(1f, image.FillAmount);
        Assert.Equal(90f, obj.LocalRotation);
    }
}
