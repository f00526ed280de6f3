using System.Numerics;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.UI;

/// <summary>A picture, or a flat colour rectangle when it has no sprite.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Part shown of a filled picture, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1f;

    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>Keeps the picture's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units per pixel of the sprite's nine-slice borders.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Sizes the rectangle to the picture's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
        {
            GameObject.Size = Sprite.PixelSize;
        }
    }

    public override void Emit(DrawList list, in RenderContext context)
    {
        ref DrawCommand cmd = ref list.Append();
        FillBase(ref cmd, context);
        if (cmd.Color.A <= 0.001f || cmd.Size.X <= 0 || cmd.Size.Y <= 0 || (Type == ImageType.Filled && FillAmount <= 0f))
        {
            list.DropLast();
            return;
        }

        cmd.Kind = DrawKind.Sprite;
        cmd.Sprite = Sprite ?? Sprite.White;
        cmd.ImageType = Type;
        cmd.FillMethod = FillMethod;
        cmd.FillAmount = Math.Clamp(FillAmount, 0f, 1f);
        cmd.FillOrigin = FillOrigin;
        cmd.FillClockwise = FillClockwise;
        cmd.BorderScale = PixelsPerUnitMultiplier * MathF.Abs(GameObject.WorldScale.X);
        if (PreserveAspect && Sprite != null && Sprite.PixelSize.X > 0 && Sprite.PixelSize.Y > 0)
        {
            FitAspect(ref cmd, Sprite.PixelSize);
        }
    }

    private static void FitAspect(ref DrawCommand cmd, Vector2 pixelSize)
    {
        float scale = MathF.Min(cmd.Size.X / pixelSize.X, cmd.Size.Y / pixelSize.Y);
        Vector2 fitted = pixelSize * scale;

        // Keep the picture centred in the rectangle whatever the pivot.
        Vector2 centreOffset = (new Vector2(0.5f, 0.5f) - cmd.Pivot) * (cmd.Size - fitted);
        cmd.Position += Rotate(centreOffset, cmd.Rotation);
        cmd.Size = fitted;
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0)
        {
            return v;
        }

        float r = degrees * MathF.PI / 180f;
        (float s, float c) = MathF.SinCos(r);
        return new Vector2((v.X * c) - (v.Y * s), (v.X * s) + (v.Y * c));
    }
}
