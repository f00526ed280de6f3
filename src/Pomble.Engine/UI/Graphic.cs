using System.Numerics;
using System.Runtime.CompilerServices;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.UI;

/// <summary>Base of everything that draws: a colour, and whether it catches the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer hits this graphic (and so is stopped by it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Adds this graphic's draw commands.</summary>
    public abstract void Emit(DrawList list, in RenderContext context);

    /// <summary>Whether a canvas point hits the graphic.</summary>
    public virtual bool HitTest(Vector2 canvasPoint) => GameObject.Contains(canvasPoint);

    /// <summary>The colour to draw with: own colour, inherited alpha, and a button's pressed or disabled tint.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected Color EffectiveColor(in RenderContext context) => Tinted(Color, context);

    /// <summary>A colour with the inherited alpha and a button's pressed or disabled tint applied.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected Color Tinted(Color color, in RenderContext context)
    {
        // Most graphics are on objects without a button: they skip looking for one.
        Color c = GameObject.ButtonCount > 0 ? ButtonTinted(color) : color;
        return new Color(c.R, c.G, c.B, c.A * context.Alpha);
    }

    private Color ButtonTinted(Color color)
    {
        Button? button = GameObject.GetComponent<Button>();
        return button != null && button.TargetGraphicIs(this) ? color * button.CurrentTint : color;
    }

    /// <summary>A command prefilled with this object's placement on the canvas.</summary>
    protected DrawCommand BaseCommand(in RenderContext context)
    {
        var cmd = default(DrawCommand);
        FillBase(ref cmd, context);
        return cmd;
    }

    /// <summary>Fills in this object's placement on the canvas, its colour and the inherited clip.</summary>
    protected void FillBase(ref DrawCommand cmd, in RenderContext context)
    {
        GameObject obj = GameObject;
        cmd.Source = obj;
        obj.ReadPlacement(out cmd.Position, out Vector2 size, out Vector2 scale, out cmd.Rotation);
        cmd.Size = size * Vector2.Abs(scale);
        cmd.Pivot = obj.Pivot;

        // The colour as EffectiveColor gives it, worked out here without passing a colour back.
        Color c = obj.ButtonCount > 0 ? ButtonTinted(Color) : Color;
        cmd.Color = new Color(c.R, c.G, c.B, c.A * context.Alpha);
        context.ApplyClip(ref cmd);
    }
}
