/*
 * Plain motion and age values of one particle; a changed copy must be written back.
 */
using System.Numerics;

namespace Pomble.Engine.Particles;

/// <summary>One live particle, in canvas units.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Rotation;
    public float AngularVelocity;

    /// <summary>
    /// A Lifetime of zero or less gives 1, avoiding a division by zero.
    /// </summary>
    public readonly float LifeFraction => Lifetime > 0 ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}
