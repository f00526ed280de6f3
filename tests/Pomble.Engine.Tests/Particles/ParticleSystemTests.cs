/*
 * Runs a particle system with fixed speed and lifetime, so that position, size and alpha can be
 * worked out for a given age. Make needs the host created by the field initialiser; the first test
 * then lets the host advance time, while the second calls Simulate directly.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Particles;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.Tests.Particles;

public class ParticleSystemTests
{
    private readonly GameHost _host = new() { ThrowOnScriptError = true };

    private ParticleSystem Make()
    {
        // With the ranges below closed to one value, the directions still vary; the seed makes
        // them the same on each run.
        GameRandom.Seed(7);
        var obj = new GameObject("fx");
        ParticleSystem ps = obj.AddComponent<ParticleSystem>();
        ps.Count = 30;
        ps.SpeedMin = ps.SpeedMax = 100;
        ps.LifetimeMin = ps.LifetimeMax = 1;
        return ps;
    }

    [Fact]
    public void ABurstFliesOutWithinItsSpreadAndDiesAtTheEndOfItsLife()
    {
        ParticleSystem ps = Make();
        ps.Direction = 0;
        ps.Spread = 90;
        ps.Play();
        Assert.Equal(30, ps.ParticleCount);
        _host.Step(0.5f);
        Vector2 origin = ps.GameObject.WorldPosition;
        Assert.All(ps.Particles, p =>
        {
            Vector2 d = p.Position - origin;
            // Speed 100 for 0.5 seconds, whatever the direction.
            Assert.Equal(50f, d.Length(), 2);
            Assert.True(d.Y < 0, "upwards");
            // Y grows downwards, so up is negative. Half of the 90 degree spread lies on each
            // side, and at 45 degrees X and Y are equally long.
            Assert.True(MathF.Abs(d.X) <= -d.Y + 0.01f, "inside the 90 degree cone");
        });
        DrawList list = _host.Render();
        Assert.Equal(30, list.Count);
        Assert.All(list.Commands.ToArray(), c => Assert.Equal(0.5f, c.Color.A, 3));
        // The age is now 1.1, past the lifetime of 1.
        _host.Step(0.6f);
        Assert.False(ps.IsAlive);
        Assert.Equal(0, _host.Render().Count);
    }

    [Fact]
    public void GravityPullsDownAndSizeChangesOverLife()
    {
        ParticleSystem ps = Make();
        ps.SpeedMin = ps.SpeedMax = 0;
        ps.Gravity = 100;
        ps.StartSize = 10;
        ps.EndSize = 30;
        ps.Fade = false;
        ps.Emit(1);
        for (int i = 0; i < 50; i++)
        {
            ps.Simulate(0.01f);
        }

        // Half a second at 100 gives 12.5 exactly; adding it up in 50 steps gives 12.25 or 12.75,
        // depending on whether position or speed is updated first.
        Assert.InRange(ps.Particles[0].Position.Y - ps.GameObject.WorldPosition.Y, 12f, 13.5f);
        DrawCommand cmd = _host.Render()[0];
        Assert.Equal(20f, cmd.Size.X, 2);
        Assert.Equal(1f, cmd.Color.A);
    }
}
