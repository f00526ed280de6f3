/*
 * Drives the small visual effects frame by frame: the turning coin, the camera shake, the rising
 * coin pair and the self-removing object. Each test attaches an effect to a bare object, steps the
 * host and compares positions, scales or colours with values worked out from the effect's speed or
 * reach. Objects are made without naming a host, yet stepping the host field is what moves them.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board.Effects;

namespace Pomble.Game.Tests.Board.Effects;

public sealed class BoardEffectsTests
{
    private readonly GameHost _host = new() { ThrowOnScriptError = true };

    /// <summary>
    /// Each row adds up to exactly one second, so the angle must be 100 degrees whatever the frame
    /// length.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(0.1f, 10)]
    [InlineData(1f / 64f, 64)]
    public void RotateTurnsAHundredDegreesASecondAtAnyFrameRate(float frame, int frames)
    {
        var obj = new GameObject("coin") { LocalScale = new Vector2(2, 2) };
        Rotate r = obj.AddComponent<Rotate>();
        for (int i = 0; i < frames; i++)
        {
            _host.Step(frame);
        }

        Assert.Equal(100f, r.angle.Y, 3);
        // The turn is drawn by scaling the width with the cosine. At 100 degrees that is about
        // -0.35 for a width of 2, negative because the coin is past edge-on.
        Assert.Equal(2f * MathF.Cos(100f * MathF.PI / 180f), obj.LocalScale.X, 4);
        Assert.Equal(2f, obj.LocalScale.Y);
    }

    [Fact]
    public void CameraShakeStaysInsideItsReachAndReturnsExactly()
    {
        GameRandom.Seed(3);
        var obj = new GameObject("camera") { LocalPosition = new Vector2(10, 20) };
        CameraShake shake = obj.AddComponent<CameraShake>();
        shake.Active(0.5f, 0.7f);
        float radius = 0.7f * EffectUnits.WorldUnit;
        bool moved = false;
        // 40 frames of 1/64 second make 0.625 seconds, enough to outlast the half-second shake and
        // see the position restored.
        for (int i = 0; i < 40; i++)
        {
            _host.Step(1f / 64f);
            float d = Vector2.Distance(obj.LocalPosition, new Vector2(10, 20));
            Assert.True(d <= radius + 1e-3f);
            moved |= d > 0;
        }

        // Without this check a camera that never moved would pass the distance test too.
        Assert.True(moved);
        Assert.False(shake.isActivate);
        Assert.Equal(new Vector2(10, 20), obj.LocalPosition);
    }

    [Fact]
    public void CoinUpRisesOnEachAppearanceAndStopsWhereItIsWhenHidden()
    {
        var pair = new GameObject("pair");
        CoinUP up = pair.AddComponent<CoinUP>();
        var coin1 = new GameObject("c1", pair);
        coin1.AddComponent<Image>().Color = new Pomble.Engine.Rendering.Color(1, 1, 1, 0.2f);
        var coin2 = new GameObject("c2", pair);
        coin2.AddComponent<Image>();
        up.coin1 = coin1;
        up.coin2 = coin2;
        float start1 = coin1.WorldPosition.Y;
        float start2 = coin2.WorldPosition.Y;
        float rise = 0.5f * EffectUnits.WorldUnit;
        Step(0.5f);
        // Up is towards smaller Y. After half a second the first coin has covered half its rise,
        // while the second has not started.
        Assert.Equal(start1 - (rise / 2), coin1.WorldPosition.Y, 0);
        Assert.Equal(start2, coin2.WorldPosition.Y, 3);
        Assert.Equal(1f, coin1.GetComponent<Image>()!.Color.A, 1);
        pair.SetActive(false);
        Step(1f);
        pair.SetActive(true);
        Assert.Equal(start1 - (rise / 2), coin1.WorldPosition.Y, 0);
        Step(1.6f);
        // The second appearance begins a full new rise from where the coin stopped, so half a rise
        // plus a whole one makes 1.5. The second coin, held back before, has now made its first.
        Assert.Equal(start1 - (rise * 1.5f), coin1.WorldPosition.Y, 0);
        Assert.Equal(start2 - rise, coin2.WorldPosition.Y, 0);
        Assert.Equal(0.2f, coin2.GetComponent<Image>()!.Color.A, 2);
        Step(2f);
        Assert.Equal(start1 - (rise * 1.5f), coin1.WorldPosition.Y, 0);
    }

    [Fact]
    public void AutoDestroyHidesOrRemovesItsObject()
    {
        var a = new GameObject("a");
        a.AddComponent<AutoDestroy>().DeactivateMyself();
        Assert.False(a.ActiveSelf);
        var b = new GameObject("b");
        b.AddComponent<AutoDestroy>().DestroyMyself();
        _host.Step(0.016f);
        Assert.True(b.IsDestroyed);
    }

    /// <summary>
    /// Rounds to whole frames of 1/64 second, a length that floats hold exactly, so no timing error
    /// builds up. 1.6 seconds becomes 102 frames.
    /// </summary>
    private void Step(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds * 64); i++)
        {
            _host.Step(1f / 64f);
        }
    }
}
