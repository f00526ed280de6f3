using System.Numerics;

namespace Pomble.Desktop.Rendering;

/// <summary>
/// What makes a drawn text run look the way it does: its letters, size, face, colours, outline,
/// shadow, and where it falls between window pixels (in 1/64 pixel), so a cached picture lines up
/// with the pixels exactly as the run drawn directly would. Colours are packed RGBA bytes.
/// </summary>
internal readonly record struct TextRunKey(
    string Text,
    float FontSize,
    bool Bold,
    uint Color,
    uint OutlineColor,
    float OutlineWidth,
    uint ShadowColor,
    Vector2 ShadowOffset,
    int FractionX,
    int FractionY);
