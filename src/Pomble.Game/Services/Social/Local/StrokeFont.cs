using System.Collections.Frozen;
using System.Numerics;

namespace Pomble.Game.Services.Social.Local;

/// <summary>
/// Capital letters, digits and the question mark as rounded strokes, for drawing initials into a
/// picture without a font file: each glyph is a few lines and arcs on a grid 4 wide and 6 tall
/// (y up from the baseline), which <see cref="AvatarPainter"/> draws as thick, soft-edged lines.
/// </summary>
internal static class StrokeFont
{
    public const float Width = 4f;
    public const float Height = 6f;

    private static readonly FrozenDictionary<char, Vector2[][]> Glyphs = Build().ToFrozenDictionary();

    /// <summary>Whether the font has the character.</summary>
    public static bool Has(char c) => Glyphs.ContainsKey(c);

    /// <summary>The glyph's strokes, each a line through its points (an empty list for a character it does not have).</summary>
    public static IReadOnlyList<Vector2[]> Strokes(char c) => Glyphs.TryGetValue(c, out Vector2[][]? strokes) ? strokes : [];

    private static Dictionary<char, Vector2[][]> Build()
    {
        Vector2[] o = Arc(2, 3, 2, 3, 0, 360);
        Vector2[] upperBowl = [P(0, 6), P(2.4f, 6), .. Arc(2.4f, 4.5f, 1.5f, 1.5f, 90, -90), P(0, 3)];
        return new Dictionary<char, Vector2[][]>
        {
            ['A'] = [[P(0, 0), P(2, 6), P(4, 0)], [P(0.7f, 2.1f), P(3.3f, 2.1f)]],
            ['B'] = [[P(0, 0), .. upperBowl], [P(0, 3), P(2.5f, 3), .. Arc(2.5f, 1.5f, 1.5f, 1.5f, 90, -90), P(0, 0)]],
            ['C'] = [Arc(2.1f, 3, 2, 3, 45, 315)],
            ['D'] = [[P(0, 0), P(0, 6), P(1.4f, 6), .. Arc(1.4f, 3, 2.6f, 3, 90, -90), P(0, 0)]],
            ['E'] = [[P(4, 6), P(0, 6), P(0, 0), P(4, 0)], [P(0, 3), P(3.2f, 3)]],
            ['F'] = [[P(4, 6), P(0, 6), P(0, 0)], [P(0, 3), P(3.2f, 3)]],
            ['G'] = [[.. Arc(2.1f, 3, 2, 3, 45, 360), P(4.1f, 2.6f)], [P(4.1f, 2.6f), P(2.4f, 2.6f)]],
            ['H'] = [[P(0, 0), P(0, 6)], [P(4, 0), P(4, 6)], [P(0, 3), P(4, 3)]],
            ['I'] = [[P(2, 0), P(2, 6)], [P(0.8f, 6), P(3.2f, 6)], [P(0.8f, 0), P(3.2f, 0)]],
            ['J'] = [[P(4, 6), P(4, 1.8f), .. Arc(2.1f, 1.8f, 1.9f, 1.8f, 0, -180)]],
            ['K'] = [[P(0, 0), P(0, 6)], [P(4, 6), P(0, 1.8f)], [P(1.4f, 3.2f), P(4, 0)]],
            ['L'] = [[P(0, 6), P(0, 0), P(4, 0)]],
            ['M'] = [[P(0, 0), P(0, 6), P(2, 2.4f), P(4, 6), P(4, 0)]],
            ['N'] = [[P(0, 0), P(0, 6), P(4, 0), P(4, 6)]],
            ['O'] = [o],
            ['P'] = [[P(0, 0), .. upperBowl]],
            ['Q'] = [o, [P(2.6f, 1.3f), P(4.3f, -0.4f)]],
            ['R'] = [[P(0, 0), .. upperBowl], [P(2.1f, 3), P(4, 0)]],
            ['S'] = [[.. Arc(2, 4.5f, 1.9f, 1.5f, 25, 270), .. Arc(2, 1.5f, 2, 1.5f, 90, -155)]],
            ['T'] = [[P(0, 6), P(4, 6)], [P(2, 6), P(2, 0)]],
            ['U'] = [[P(0, 6), .. Arc(2, 2, 2, 2, 180, 360), P(4, 6)]],
            ['V'] = [[P(0, 6), P(2, 0), P(4, 6)]],
            ['W'] = [[P(0, 6), P(1, 0), P(2, 4), P(3, 0), P(4, 6)]],
            ['X'] = [[P(0, 6), P(4, 0)], [P(4, 6), P(0, 0)]],
            ['Y'] = [[P(0, 6), P(2, 3), P(4, 6)], [P(2, 3), P(2, 0)]],
            ['Z'] = [[P(0, 6), P(4, 6), P(0, 0), P(4, 0)]],
            ['0'] = [o],
            ['1'] = [[P(0.8f, 4.6f), P(2.3f, 6), P(2.3f, 0)], [P(0.8f, 0), P(3.8f, 0)]],
            ['2'] = [[.. Arc(2, 4.2f, 2, 1.8f, 160, -30), P(0, 0), P(4, 0)]],
            ['3'] = [[.. Arc(2, 4.5f, 1.9f, 1.5f, 155, -90), .. Arc(2, 1.5f, 2, 1.5f, 90, -155)]],
            ['4'] = [[P(3, 0), P(3, 6), P(0, 1.8f), P(4.1f, 1.8f)]],
            ['5'] = [[P(3.8f, 6), P(0.5f, 6), P(0.3f, 3.3f), .. Arc(2, 1.9f, 2, 1.9f, 130, -145)]],
            ['6'] = [Arc(2, 1.9f, 2, 1.9f, 0, 360), [P(3.4f, 6), P(1.7f, 5.1f), P(0.5f, 3.5f), P(0, 1.9f)]],
            ['7'] = [[P(0, 6), P(4, 6), P(1.5f, 0)]],
            ['8'] = [Arc(2, 4.6f, 1.7f, 1.4f, 0, 360), Arc(2, 1.6f, 2, 1.6f, 0, 360)],
            ['9'] = [Arc(2, 4.1f, 2, 1.9f, 0, 360), [P(4, 4.1f), P(3.6f, 2.3f), P(2.5f, 0.8f), P(0.9f, 0)]],
            ['?'] = [[.. Arc(2, 4.5f, 1.8f, 1.5f, 160, -70), P(2, 2.2f)], [P(2, 0.15f), P(2, 0.2f)]],
        };
    }

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>Points along an ellipse from angle <paramref name="from"/> to <paramref name="to"/> (degrees, counter-clockwise when to &gt; from).</summary>
    private static Vector2[] Arc(float cx, float cy, float rx, float ry, float from, float to)
    {
        int steps = Math.Max(4, (int)MathF.Ceiling(MathF.Abs(to - from) / 12f));
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float a = (from + ((to - from) * i / steps)) * MathF.PI / 180f;
            points[i] = new Vector2(cx + (rx * MathF.Cos(a)), cy + (ry * MathF.Sin(a)));
        }

        return points;
    }
}
