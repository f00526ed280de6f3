using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;

namespace Pomble.Engine.Particles;

/// <summary>
/// Bursts of small sprites flying out from the object's pivot: a number of them at once, each with
/// a speed and a direction inside a spread, pulled down by gravity, shrinking or growing and fading
/// over its life. The particles live on the canvas, so moving the emitter does not drag them along.
/// Each particle is one sprite command of the draw list.
/// </summary>
public sealed class ParticleSystem : Graphic
{
    private readonly List<Particle> _particles = [];

    public ParticleSystem() => RaycastTarget = false;

    /// <summary>The picture of every particle; a plain square when unset.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How many particles one <see cref="Play"/> throws out.</summary>
    public int Count { get; set; } = 20;

    public float SpeedMin { get; set; } = 200f;

    public float SpeedMax { get; set; } = 400f;

    /// <summary>The middle direction in degrees: 0 up, 90 right (clockwise on screen).</summary>
    public float Direction { get; set; }

    /// <summary>The width of the cone of directions in degrees; 360 throws all around.</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>Downward pull in canvas units per second squared.</summary>
    public float Gravity { get; set; }

    public float LifetimeMin { get; set; } = 0.6f;

    public float LifetimeMax { get; set; } = 1f;

    public float StartSize { get; set; } = 24f;

    public float EndSize { get; set; } = 24f;

    /// <summary>Whether each particle fades to nothing over its life.</summary>
    public bool Fade { get; set; } = true;

    /// <summary>Largest spin in degrees per second, either way.</summary>
    public float SpinMax { get; set; }

    /// <summary>Whether a burst fires each time the object is shown.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether it runs on real time instead of game time.</summary>
    public bool Unscaled { get; set; }

    public int ParticleCount => _particles.Count;

    public IReadOnlyList<Particle> Particles => _particles;

    /// <summary>Whether some particle is still flying.</summary>
    public bool IsAlive => _particles.Count > 0;

    public override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    /// <summary>Throws out one burst of <see cref="Count"/> particles.</summary>
    public void Play() => Emit(Count);

    /// <summary>Throws out some particles from the pivot.</summary>
    public void Emit(int count)
    {
        Vector2 origin = GameObject.WorldPosition;
        for (int i = 0; i < count; i++)
        {
            float angle = (Direction + ((CosmeticRandom.Value - 0.5f) * Spread)) * MathF.PI / 180f;
            float speed = CosmeticRandom.Range(SpeedMin, SpeedMax);
            _particles.Add(new Particle
            {
                Position = origin,
                Velocity = new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * speed,
                Lifetime = MathF.Max(0.01f, CosmeticRandom.Range(LifetimeMin, LifetimeMax)),
                AngularVelocity = CosmeticRandom.Range(-SpinMax, SpinMax),
            });
        }
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => _particles.Clear();

    public override void Update() => Simulate(Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);

    /// <summary>Moves the particles on by some seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f)
        {
            return;
        }

        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            Particle p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles.RemoveAt(i);
                continue;
            }

            p.Velocity += new Vector2(0, Gravity * dt);
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            _particles[i] = p;
        }
    }

    public override void Emit(DrawList list, in RenderContext context)
    {
        if (_particles.Count == 0)
        {
            return;
        }

        DrawCommand template = BaseCommand(context);
        template.Kind = DrawKind.Sprite;
        template.Sprite = Sprite ?? Rendering.Sprite.White;
        template.ImageType = ImageType.Simple;
        template.FillAmount = 1f;
        template.Pivot = new Vector2(0.5f, 0.5f);
        float scale = MathF.Abs(GameObject.WorldScale.X);
        foreach (Particle p in _particles)
        {
            float life = p.LifeFraction;
            float size = (StartSize + ((EndSize - StartSize) * life)) * scale;
            float alpha = template.Color.A * (Fade ? 1f - life : 1f);
            if (size <= 0f || alpha <= 0.001f)
            {
                continue;
            }

            DrawCommand cmd = template;
            cmd.Position = p.Position;
            cmd.Size = new Vector2(size, size);
            cmd.Rotation = p.Rotation;
            cmd.Color = template.Color with { A = alpha };
            list.Add(cmd);
        }
    }
}
