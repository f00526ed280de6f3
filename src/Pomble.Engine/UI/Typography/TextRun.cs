using Pomble.Engine.Rendering;

namespace Pomble.Engine.UI.Typography;

/// <summary>
/// One piece of parsed rich text: characters in one colour and weight, an inline icon
/// (<see cref="Icon"/> set, no characters), or a line break.
/// </summary>
public readonly record struct TextRun(string Text, Color Color, bool Bold, Sprite? Icon = null, bool IsLineBreak = false)
{
    public static TextRun Break(Color color) => new("", color, false, null, true);
}
