using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Engine.Rendering;

/// <summary>What a draw command draws.</summary>
public enum DrawKind
{
    /// <summary>A picture (or a flat rectangle with <see cref="Sprite.White"/>).</summary>
    Sprite,

    /// <summary>One run of text in one colour, placed by its top-left corner.</summary>
    Text,
}

/// <summary>How a picture fills its rectangle.</summary>
public enum ImageType
{
    Simple,
    Sliced,
    Filled,
}

/// <summary>How a filled picture is cut.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>
/// One thing to draw, already in canvas units. The desktop host draws the list in order;
/// tests read it to see what the player would see.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>The object that emitted it.</summary>
    public GameObject Source;

    /// <summary>Sprite: canvas position of the pivot. Text: top-left corner of the run.</summary>
    public Vector2 Position;

    /// <summary>Size on the canvas (scale applied).</summary>
    public Vector2 Size;

    public Vector2 Pivot;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation;

    /// <summary>Colour with the inherited alpha applied.</summary>
    public Color Color;

    public Sprite? Sprite;
    public ImageType ImageType;
    public FillMethod FillMethod;
    public float FillAmount;

    /// <summary>Filled pictures: which edge (linear: 0 left/top, 1 right/bottom) or quarter (radial: 0 bottom, 1 right, 2 top, 3 left) the fill starts at.</summary>
    public int FillOrigin;
    public bool FillClockwise;

    /// <summary>Scale applied to nine-slice borders (canvas units per pixel).</summary>
    public float BorderScale;

    public string? Text;
    public float FontSize;
    public bool Bold;
    public Color OutlineColor;
    public float OutlineWidth;
    public Color ShadowColor;
    public Vector2 ShadowOffset;

    /// <summary>Inline picture drawn in a text run's place (rich-text icons).</summary>
    public bool IsInlineIcon;

    public bool HasClip;
    public Vector2 ClipMin;
    public Vector2 ClipMax;
}
