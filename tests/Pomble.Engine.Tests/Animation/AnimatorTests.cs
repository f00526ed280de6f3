/*
 * Plays animation clips on a stepped host and checks which sprite, scale, event and state each
 * moment gives. A test builds an object with an Animator, adds states made of clips, and moves
 * time on with Run, so nothing depends on the real clock. Callbacks write to _log, whose order and
 * count are then compared; xUnit gives each test a new instance and so an empty log. The last test
 * needs no host time, as it evaluates curves directly.
 */
using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tests.UI;
using Pomble.Engine.UI;

namespace Pomble.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// A power of two is exact in binary, so adding frames does not drift: 0.25 s is exactly 16
    /// frames, and event times fall on a frame.
    /// </summary>
    private const float Frame = 1f / 64f;
    private readonly GameHost _host = new() { ThrowOnScriptError = true };
    private readonly List<string> _log = [];

    private void Run(float seconds)
    {
        // Rounds to whole frames: 0.125 s gives 8, and less than half a frame gives none.
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            _host.Step(Frame);
        }
    }

    [Fact]
    public void ClipTracksEventsAndEndCallbackPlayInTime()
    {
        var obj = new GameObject("egg");
        Image image = obj.AddComponent<Image>();
        Sprite[] frames = [GallerySprites.Square("f0"), GallerySprites.Square("f1"), GallerySprites.Square("f2")];
        // At 4 frames a second a sprite holds for 0.25 s, and the last one stays. The second Tween
        // number is a length, not an end time: at 0.375 s t is (0.375 - 0.25) / 0.5 = 0.25, hence
        // the scale of 1.25 below.
        var clip = new AnimationClip("Egg Broken", 0.75f)
            .Frames(image, 4, frames)
            .Tween(0.25f, 0.5f, t => obj.LocalScale = Vector2.One * (1 + t))
            .Event(0.5f, () => _log.Add($"crack {Time.TimeSinceStart:0.00}"));
        Animator animator = obj.AddComponent<Animator>();
        animator.AddState("Egg Broken", clip);
        animator.OnClipEnd += (state, layer) => _log.Add($"end {state} {layer} {Time.TimeSinceStart:0.00}");
        Run(0.125f);
        Assert.Same(frames[0], image.Sprite);
        Run(0.25f);
        Assert.Same(frames[1], image.Sprite);
        Assert.Equal(1.25f, obj.LocalScale.X, 2);
        Run(1f);
        Assert.Same(frames[2], image.Sprite);
        Assert.Equal(2f, obj.LocalScale.X);
        // Time has reached 1.375 s, well past the clip's end, and still both entries appear once.
        Assert.Equal(["crack 0.50", "end Egg Broken 0 0.75"], _log);
        Assert.False(animator.IsPlaying());
    }

    [Fact]
    public void LoopingClipsFireEventsEveryLoopAndLayersRunSideBySide()
    {
        var obj = new GameObject("o");
        Animator animator = obj.AddComponent<Animator>();
        // In 1.5 s the 0.5 s loop passes its event at 0.25, 0.75 and 1.25 s, which makes three
        // ticks.
        animator.AddState("idle", new AnimationClip("idle", 0.5f, loop: true).Event(0.25f, () => _log.Add("tick")));
        // The event sits on the very end of the clip and must still fire.
        animator.AddState("wave", new AnimationClip("wave", 0.25f).Event(0.25f, () => _log.Add("waved")), layer: 1);
        Run(1.5f);
        Assert.Equal(3, _log.Count(l => l == "tick"));
        Assert.Equal(1, _log.Count(l => l == "waved"));
        // Finished loops are counted, not wrapped away: 1.5 / 0.5 = 3.
        Assert.Equal(3f, animator.NormalizedTime(0), 1);
    }

    [Fact]
    public void APlayingLoopAllocatesNothingFrameByFrame()
    {
        var obj = new GameObject("bob");
        var clip = new AnimationClip("Idle", 2f, loop: true).Tween(0f, 2f, t => obj.LocalPosition = new Vector2(0, t * 10f));
        obj.AddComponent<Animator>().AddState("Idle", clip);
        // A first run takes the one-time allocations, such as those of starting the state, out of
        // the measurement.
        Run(0.5f);

        // The counter covers the calling thread, on which Run steps the host.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void BoolTransitionsAndNextStatesChangeTheState()
    {
        var obj = new GameObject("hand");
        Animator animator = obj.AddComponent<Animator>();
        animator.AddState("hidden", new AnimationClip("hidden", 1f, loop: true));
        // NextState takes over when the clip ends, without a transition.
        animator.AddState("show", new AnimationClip("show", 0.25f)).NextState = "point";
        animator.AddState("point", new AnimationClip("point", 0.5f, loop: true));
        animator.AddTransition("hidden", "show", a => a.GetBool("visible"));
        // A null source state makes the transition apply from whichever state is current, here
        // from point.
        animator.AddTransition(null, "hidden", a => !a.GetBool("visible"));
        Run(0.25f);
        Assert.Equal("hidden", animator.CurrentState());
        animator.SetBool("visible", true);
        Run(0.125f);
        Assert.Equal("show", animator.CurrentState());
        // With the 0.125 s before it, this passes the 0.25 s length of show.
        Run(0.25f);
        Assert.Equal("point", animator.CurrentState());
        animator.SetBool("visible", false);
        Run(Frame);
        Assert.Equal("hidden", animator.CurrentState());
    }

    [Fact]
    public void PlayFromAPointSkipsEarlierEventsAndDisablingFreezesThenRestarts()
    {
        var obj = new GameObject("o");
        Animator animator = obj.AddComponent<Animator>();
        var clip = new AnimationClip("win", 1f).Event(0.25f, () => _log.Add("early")).Event(0.75f, () => _log.Add("late"));
        animator.AddState("rest", new AnimationClip("rest", 1f, loop: true));
        animator.AddState("win", clip);
        // Starts 0.5 s into the 1 s clip, past the early event. The run below reaches 0.625 s,
        // short of the late one at 0.75 s.
        animator.Play("win", normalizedTime: 0.5f);
        Run(0.125f);
        animator.Enabled = false;
        Run(1f);
        Assert.Empty(_log);
        // Enabling does not resume win at 0.625 s: the animator starts over in rest, the first
        // state added.
        animator.Enabled = true;
        Run(Frame);
        Assert.Equal("rest", animator.CurrentState());
        animator.Play("win");
        Run(1f);
        Assert.Equal(["early", "late"], _log);
    }

    [Fact]
    public void AnimationCurveHoldsItsEndsAndPassesItsKeys()
    {
        AnimationCurve line = AnimationCurve.Linear(0, 0, 2, 10);
        Assert.Equal(0f, line.Evaluate(-1));
        Assert.Equal(5f, line.Evaluate(1), 4);
        Assert.Equal(10f, line.Evaluate(3));
        AnimationCurve ease = AnimationCurve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(0.5f, ease.Evaluate(0.5f), 4);
        // An eased start is flat, so it lies below the straight line, which would give 0.1 here.
        Assert.True(ease.Evaluate(0.1f) < 0.1f);
        // A curve without keys gives 0 and does not throw.
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.5f));
    }
}
