using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Game.Board.Effects;

/// <summary>
/// Spins its object about the vertical axis at 100 degrees per second, like a coin turning on its
/// edge. On the flat canvas the turn shows as the picture narrowing and widening.
/// </summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100f;

    /// <summary>The object's angles in degrees: x and y turn out of the screen, z in it.</summary>
    public Vector3 angle;

    private Vector2 _restScale = Vector2.One;

    public override void Start()
    {
        angle = new Vector3(0, 0, GameObject.WorldRotation);
        _restScale = GameObject.LocalScale;
    }

    public override void Update()
    {
        angle.Y += DegreesPerSecond * Time.DeltaTime;
        ApplyAngles();
    }

    private void ApplyAngles()
    {
        float parent = GameObject.Parent?.WorldRotation ?? 0f;
        GameObject.LocalRotation = angle.Z - parent;
        float turn = MathF.Cos(angle.Y * MathF.PI / 180f) * MathF.Cos(angle.X * MathF.PI / 180f);
        GameObject.LocalScale = new Vector2(_restScale.X * turn, _restScale.Y);
    }
}
