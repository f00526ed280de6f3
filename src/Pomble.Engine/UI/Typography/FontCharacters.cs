namespace Pomble.Engine.UI.Typography;

/// <summary>
/// The characters the game's font is loaded with: printable ASCII and Latin-1 and the few symbols
/// the game's texts use. Anything else would be drawn as an empty box, so text the player types is
/// kept to these.
/// </summary>
public static class FontCharacters
{
    private static readonly int[] Symbols = [0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2192, 0x2605, 0x2665, 0x2713];

    // In ascending order, looked up by halving (a few hundred entries; text is laid out only when it changes).
    private static readonly int[] Drawn = [.. Build()];

    /// <summary>Every code point the font draws, in ascending order.</summary>
    public static int[] Codepoints() => [.. Build()];

    /// <summary>Whether the font draws <paramref name="c"/> (a control character is not drawn).</summary>
    public static bool Draws(char c) => Array.BinarySearch(Drawn, c) >= 0;

    /// <summary><paramref name="text"/> without the characters the font cannot draw.</summary>
    public static string Keep(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }

        foreach (char c in text)
        {
            if (!Draws(c))
            {
                return string.Concat(text.Where(Draws));
            }
        }

        return text;
    }

    private static IEnumerable<int> Build()
    {
        for (int c = 32; c < 127; c++)
        {
            yield return c;
        }

        for (int c = 160; c < 256; c++)
        {
            yield return c;
        }

        foreach (int c in Symbols)
        {
            yield return c;
        }
    }
}
