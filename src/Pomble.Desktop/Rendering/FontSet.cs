using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI.Typography;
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
        int[] codepoints = FontCharacters.Codepoints();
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
}
