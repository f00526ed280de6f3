/*
 * Runs AnimationHelper's popup, slide, ping-pong and blink animations in a host without a window
 * and checks their timing, end values and callbacks. Each test builds a PopupRig, starts an
 * animation on its background, frame and canvas group, steps the host frame by frame and reads the
 * objects back. The close tests first run a show to its end, so that the close begins from an open
 * popup. The rig's times count from the host's start, so a later animation is measured from a
 * saved start time.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Game.UI.Tweens;

namespace Pomble.Game.Tests.UI.Tweens;

public sealed class AnimationHelperTests
{
    /// <summary>
    /// A canvas of 9:16 or wider gets the factor 1 and a taller one gets less: at 1080 wide, 2160
    /// high gives 0.9285 and 2400 gives 0.8008. The last row, wider than it is high, checks that
    /// the factor does not rise above 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0.8007802f)]
    [InlineData(1080, 2280, 0.8728505f)]
    [InlineData(1080, 2160, 0.928505f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1440, 1080, 1f)]
    public void FullShowOpensToTheScreenShapeFactor(float width, float height, float expected)
    {
        var rig = new PopupRig(width, height);
        bool done = false;
        AnimationHelper.AnimatePopupShowScaleFull(rig.Background, rig.Popup, rig.Canvas, 1f, () => done = true, 1f);
        rig.StepUntil(() => done);
        Assert.Equal(expected, AnimationHelper.Multiply);
        Assert.Equal(new Vector2(expected, expected), rig.Popup.LocalScale);
        Assert.Equal(1f, rig.Canvas.Alpha);
        Assert.Equal(0.8f, rig.Background.Color.A, 4);
    }

    [Fact]
    public void TheFactorStaysFixedAfterTheFirstShowEvenOnAnotherScreen()
    {
        var tall = new PopupRig(1080, 2400);
        AnimationHelper.AnimatePopupShowScaleFull(tall.Background, tall.Popup, tall.Canvas);
        // The same game on a screen of another shape: it keeps the factor it worked out.
        var other = new PopupRig(1080, 1920);
        // The factor is held in the host's services, so handing over the first host's object makes
        // the second host the same game. It must happen before the second show, because a 1080 by
        // 1920 canvas on its own would give 1.
        other.Host.Services.Set(tall.Host.Services.Get<AnimationHelper.ScreenFactor>());
        AnimationHelper.AnimatePopupShowScaleHalf(other.Background, other.Popup, other.Canvas, 1f, null, 2f);
        Assert.Equal(0.8007802f, AnimationHelper.Multiply);
        // Read before any step: the half show puts the frame at three quarters of the factor at
        // once, here 0.75 * 0.8008 = 0.6006.
        Assert.Equal(0.75f * 0.8007802f, other.Popup.LocalScale.X, 5);
    }

    /// <summary>
    /// Speed divides the whole timeline: at 1 the growth starts at 0.375 s and lasts 1 s, at 2 each
    /// time is halved. The times are whole numbers of 1/128 s frames (16, 48 and 176 at speed 1),
    /// so they are compared without a frame's tolerance.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.125f, 0.375f, 1.375f)]
    [InlineData(2f, 0.0625f, 0.1875f, 0.6875f)]
    public void FullShowDimsThenGrowsTheFrameAfterItsDelay(float speed, float dimmed, float growStart, float grown)
    {
        var rig = new PopupRig(1080, 1920);
        float completedAt = -1;
        AnimationHelper.AnimatePopupShowScaleFull(rig.Background, rig.Popup, rig.Canvas, speed, () => completedAt = rig.Now);
        // No frame has run yet: the call itself must activate the frame and set the hidden start
        // state, or the popup could be drawn at full size before its animation begins.
        Assert.True(rig.Popup.ActiveSelf);
        Assert.Equal(Vector2.Zero, rig.Popup.LocalScale);
        Assert.Equal(0f, rig.Canvas.Alpha);
        Assert.Equal(0f, rig.Background.Color.A);

        Assert.Equal(dimmed, rig.StepUntil(() => rig.Background.Color.A >= 0.8f - 1e-5f), 4);
        // Lands on the very end of the delay, 0.125 + 0.25 = 0.375 s at speed 1, where the scale
        // must still be 0. The single frame after it must already show growth.
        rig.StepFor(growStart - dimmed);
        Assert.Equal(0f, rig.Popup.LocalScale.X);
        Assert.True(rig.Canvas.Alpha > 0f, "the frame fades in during the scale's delay");
        rig.StepFor(PopupRig.Frame);
        Assert.True(rig.Popup.LocalScale.X > 0f);
        rig.StepUntil(() => completedAt >= 0);
        Assert.Equal(grown, completedAt, 4);
    }

    /// <summary>
    /// The gap between the two times is the background's fade, 0.425 - 0.3 = 0.125 s at speed 1.
    /// 0.3 s is 38.4 frames, so the hiding is seen at frame 39; hence the check that allows one
    /// frame more.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.3f, 0.425f)]
    [InlineData(2f, 0.15f, 0.2125f)]
    public void FullCloseHidesTheFrameThenClearsTheBackgroundBeforeTheCallback(float speed, float frameHidden, float done)
    {
        var rig = new PopupRig(1080, 1920);
        bool shown = false;
        AnimationHelper.AnimatePopupShowScaleFull(rig.Background, rig.Popup, rig.Canvas, 1f, () => shown = true);
        rig.StepUntil(() => shown);

        float start = rig.Now;
        float completedAt = -1;
        bool bgActiveAtCallback = true;
        AnimationHelper.AnimatePopupCloseScaleFull(rig.Background, rig.Popup, rig.Canvas, speed, () =>
        {
            completedAt = rig.Now;
            // Captured inside the callback, because a read after the loop could not tell whether
            // the background was switched off before the callback or after it.
            bgActiveAtCallback = rig.Background.GameObject.ActiveSelf;
        });
        AssertWithinAFrame(frameHidden, rig.StepUntil(() => !rig.Popup.ActiveSelf) - start);
        Assert.Equal(0f, rig.Popup.LocalScale.X, 4);
        rig.StepUntil(() => completedAt >= 0);
        AssertWithinAFrame(done, completedAt - start);
        Assert.False(bgActiveAtCallback);
        Assert.Equal(0f, rig.Background.Color.A, 4);
    }

    [Fact]
    public void HalfCloseShrinksToThreeQuartersAndHidesBoth()
    {
        var rig = new PopupRig(1080, 2160);
        bool shown = false;
        bool closed = false;
        AnimationHelper.AnimatePopupShowScaleHalf(rig.Background, rig.Popup, rig.Canvas, 1f, () => shown = true);
        Assert.Equal(0.75f * 0.928505f, rig.Popup.LocalScale.X, 5);
        AssertWithinAFrame(1.3f, rig.StepUntil(() => shown));
        AnimationHelper.AnimatePopupCloseScaleHalf(rig.Background, rig.Popup, rig.Canvas, 1f, () => closed = true);
        rig.StepUntil(() => closed);
        Assert.False(rig.Popup.ActiveSelf);
        Assert.False(rig.Background.GameObject.ActiveSelf);
        // Runs on past the callback, so that a tween still at work or a late reset would move the
        // scale away from 0.6964 and be caught.
        rig.StepFor(0.1f);
        Assert.Equal(0.75f * 0.928505f, rig.Popup.LocalScale.X, 4);
    }

    [Fact]
    public void ObjectShowAndCloseUseTheOriginScale()
    {
        var rig = new PopupRig(1080, 1920);
        var origin = new Vector2(2f, 2f);
        bool shown = false;
        bool closed = false;
        AnimationHelper.ScaleHalfShow(rig.Popup, rig.Canvas, origin, 1f, () => shown = true);
        // Half is meant literally here: an origin of 2 starts at 1, while the popup's half show
        // starts at three quarters.
        Assert.Equal(new Vector2(1f, 1f), rig.Popup.LocalScale);
        Assert.Equal(1.25f, rig.StepUntil(() => shown), 4);
        Assert.Equal(origin, rig.Popup.LocalScale);
        AnimationHelper.ScaleFullClose(rig.Popup, rig.Canvas, origin, 1f, () => closed = true);
        rig.StepUntil(() => closed);
        Assert.False(rig.Popup.ActiveSelf);
    }

    [Fact]
    public void SlideShowAndCloseMoveTheAnchoredY()
    {
        var rig = new PopupRig(1080, 1920);
        bool shown = false;
        bool closed = false;
        AnimationHelper.AnimateGameCenterShow(rig.Background, rig.Popup, rig.Canvas, 800f, 0f, 1f, () => shown = true);
        Assert.Equal(new Vector2(0, 800), rig.Popup.LocalPosition);
        rig.StepUntil(() => shown);
        Assert.Equal(0f, rig.Popup.LocalPosition.Y);
        AnimationHelper.AnimateGameCenterClose(rig.Background, rig.Popup, rig.Canvas, -900f, 1f, () => closed = true);
        rig.StepUntil(() => closed);
        Assert.Equal(new Vector2(0, -900), rig.Popup.LocalPosition);
        Assert.False(rig.Popup.ActiveSelf);
        Assert.False(rig.Background.GameObject.ActiveSelf);
    }

    [Fact]
    public void ScalePingPongWithNoJumpsSetsTheScaleAndCallsBackAtOnce()
    {
        var rig = new PopupRig(1080, 1920);
        bool done = false;
        // StartCoroutine runs the routine up to its first yield at once. With zero jumps the
        // callback comes before any yield, so no step is needed, and the first scale, 0.5, is
        // still applied.
        rig.Popup.GetComponent<Pomble.Engine.UI.Image>()!.StartCoroutine(AnimationHelper.ScalePingPong(rig.Popup, 0.5f, 2f, 0, 1f, () => done = true));
        Assert.True(done);
        Assert.Equal(new Vector2(0.5f, 0.5f), rig.Popup.LocalScale);
    }

    [Fact]
    public void ScalePingPongBouncesEachJumpAndThenCallsBack()
    {
        var rig = new PopupRig(1080, 1920);
        float doneAt = -1;
        float peak = 0;
        rig.Background.StartCoroutine(AnimationHelper.ScalePingPong(rig.Popup, 1f, 2f, 2, 0.5f, () => doneAt = rig.Now));
        // The time limit ends the loop if the callback does not come, and doneAt, still -1, then
        // fails the check. The peak is sampled on each frame because the scale is back at 1 when
        // two jumps of 0.5 s are over.
        while (doneAt < 0 && rig.Now < 3f)
        {
            rig.Host.Step(PopupRig.Frame);
            peak = MathF.Max(peak, rig.Popup.LocalScale.X);
        }

        Assert.Equal(1f, doneAt, 2);
        Assert.Equal(2f, peak, 2);
        Assert.Equal(1f, rig.Popup.LocalScale.X, 4);
    }

    [Fact]
    public void BlinkAlternatesAndEndsOpaque()
    {
        var rig = new PopupRig(1080, 1920);
        var seen = new List<float>();
        bool done = false;
        rig.Background.StartCoroutine(AnimationHelper.BlinkUI(rig.Background, 0.25f, 1f, () => done = true));
        while (!done)
        {
            rig.Host.Step(PopupRig.Frame);
            // Adds the alpha only when it changes, so the five entries mean four switches however
            // many frames each value lasted. A gradual fade would add values in between and fail.
            if (seen.Count == 0 || seen[^1] != rig.Background.Color.A)
            {
                seen.Add(rig.Background.Color.A);
            }
        }

        Assert.Equal([1f, 0f, 1f, 0f, 1f], seen);
    }

    [Fact]
    public void ADestroyedPopupEndsItsShowQuietly()
    {
        var rig = new PopupRig(1080, 1920);
        bool done = false;
        AnimationHelper.AnimatePopupShowScaleFull(rig.Background, rig.Popup, rig.Canvas, 1f, () => done = true);
        // 0.5 s falls inside the growth, which runs from 0.375 to 1.375 s. The 1.5 s after the
        // destruction go past its end, so a surviving tween would have had time to call back.
        rig.StepFor(0.5f);
        GameObject.Destroy(rig.Popup);
        rig.StepFor(1.5f);
        Assert.False(done);
        Assert.Equal(0, rig.Host.Tweens.Count);
    }

    // Frames are 1/128 s, so an event due between two frames is seen at the next one.
    private static void AssertWithinAFrame(float expected, float actual) =>
        Assert.InRange(actual, expected - 1e-4f, expected + PopupRig.Frame + 1e-4f);
}
