using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Raylib_cs;

namespace Pomble.Desktop.Rendering;

/// <summary>
/// The game's font, Fredoka, regular and bold, each rasterised at a few sizes so that text stays
/// sharp from small labels to big titles: a run is drawn from the smallest atlas at least as large
/// as its size on screen, and measured with the largest for the most exact layout.
/// </summary>
internal sealed class FontSet : ITextMeasurer, IDisposable
{
    public const string RegularFile = "fonts/Fredoka-Regular.ttf";
    public const string BoldFile = "fonts/Fredoka-Bold.ttf";

    private static readonly int[] Sizes = [24, 48, 96, 160];

    private readonly Font[] _regular;
    private readonly Font[] _bold;

    private FontSet(Font[] regular, Font[] bold)
    {
        _regular = regular;
        _bold = bold;
    }

    /// <summary>Loads both faces; a missing or unreadable file is an error naming it.</summary>
    public static FontSet Load()
    {
        int[] codepoints = Codepoints();
        return new FontSet(LoadFace(RegularFile, codepoints), LoadFace(BoldFile, codepoints));
    }

    /// <summary>The atlas to draw a run with, for its size in window pixels.</summary>
    public Font Pick(bool bold, float pixelSize)
    {
        Font[] faces = bold ? _bold : _regular;
        for (int i = 0; i < Sizes.Length; i++)
        {
            if (Sizes[i] >= pixelSize)
            {
                return faces[i];
            }
        }

        return faces[^1];
    }

    public Vector2 Measure(string text, float fontSize, bool bold)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0)
        {
            return new Vector2(0, Math.Max(0, fontSize));
        }

        Font font = (bold ? _bold : _regular)[^1];
        Vector2 size = Raylib.MeasureTextEx(font, text, fontSize, 0);
        return new Vector2(size.X, fontSize);
    }

    public void Dispose()
    {
        foreach (Font f in _regular.Concat(_bold))
        {
            Raylib.UnloadFont(f);
        }
    }

    private static Font[] LoadFace(string relativePath, int[] codepoints)
    {
        string full = Assets.Require(relativePath);
        var faces = new Font[Sizes.Length];
        for (int i = 0; i < Sizes.Length; i++)
        {
            Font font = Raylib.LoadFontEx(full, Sizes[i], codepoints, codepoints.Length);
            if (!Raylib.IsFontValid(font) || font.GlyphCount == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
            {
                throw new InvalidDataException($"The font file '{relativePath}' could not be read ({full}).");
            }

            Raylib.GenTextureMipmaps(ref font.Texture);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            faces[i] = font;
        }

        Log.Info($"Font {relativePath} loaded at sizes {string.Join(", ", Sizes)}.");
        return faces;
    }

    private static int[] Codepoints()
    {
        // Printable ASCII and Latin-1, plus the few symbols the game's texts use.
        var list = new List<int>();
        for (int c = 32; c < 127; c++)
        {
            list.Add(c);
        }

        for (int c = 160; c < 256; c++)
        {
            list.Add(c);
        }

        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2192, 0x2605, 0x2665, 0x2713]);
        return [.. list];
    }
}
