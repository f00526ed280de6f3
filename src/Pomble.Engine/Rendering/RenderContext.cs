using System.Numerics;

namespace Pomble.Engine.Rendering;

/// <summary>What a graphic inherits from the objects above it when it draws.</summary>
public readonly record struct RenderContext(float Alpha, bool HasClip, Vector2 ClipMin, Vector2 ClipMax, int Layer)
{
    /// <summary>Whether a canvas point is inside the inherited clip.</summary>
    public bool ClipContains(Vector2 p) =>
        !HasClip || (p.X >= ClipMin.X && p.X <= ClipMax.X && p.Y >= ClipMin.Y && p.Y <= ClipMax.Y);

    /// <summary>Applies the clip to a command.</summary>
    public void ApplyClip(ref DrawCommand cmd)
    {
        cmd.HasClip = HasClip;
        cmd.ClipMin = ClipMin;
        cmd.ClipMax = ClipMax;
    }
}
