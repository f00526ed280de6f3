using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI.Typography;
using Raylib_cs;

namespace Pomble.Desktop.Rendering;

/// <summary>
/// One face of the font: its file, the letters' advances at <see cref="MetricsSize"/> (read when a
/// letter is first measured), and its atlases, one per size made when first drawn and made again
/// with more letters when a run brings new ones. Letters outside <see cref="Known"/> are measured and
/// drawn as '?', as Raylib does with a letter its atlas lacks.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    /// <summary>Atlas sizes in pixels; a run uses the smallest at least its size on screen.</summary>
    public static readonly int[] Sizes = [24, 48, 96, 160];

    /// <summary>The size the advances are read at: the largest, for the most exact layout.</summary>
    public const int MetricsSize = 160;

    private const int Fallback = '?';

    // Pixels around each letter in an atlas, as Raylib's own font loading leaves them.
    private const int Padding = 4;

    // Sizes up to this one start with every printable ASCII letter (small and cheap, and what most labels use).
    private const int SeededUpTo = 48;

    private static readonly HashSet<int> Known = [.. FontCharacters.Codepoints()];

    private readonly string _name;
    private readonly byte[] _file;
    private readonly Dictionary<int, int> _advances = [];
    private readonly Atlas?[] _atlases = new Atlas?[Sizes.Length];
    private readonly List<int> _missing = [];

    public FontFace(string relativePath)
    {
        _name = relativePath;
        string full = Assets.Require(relativePath);
        _file = File.ReadAllBytes(full);
        LoadAdvances([Fallback]);
        if (!_advances.ContainsKey(Fallback))
        {
            throw new InvalidDataException($"The font file '{relativePath}' could not be read ({full}).");
        }
    }

    public long AtlasPixels
    {
        get
        {
            long sum = 0;
            foreach (Atlas? a in _atlases)
            {
                sum += a == null ? 0 : (long)a.Font.Texture.Width * a.Font.Texture.Height;
            }

            return sum;
        }
    }

    /// <summary>The width of a run at <paramref name="fontSize"/>, the widest line where it has several.</summary>
    public float Width(ReadOnlySpan<char> text, float fontSize)
    {
        EnsureAdvances(text);
        int widest = 0;
        int line = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int c = Next(text, ref i);
            if (c == '\n')
            {
                widest = Math.Max(widest, line);
                line = 0;
                continue;
            }

            line += _advances[Known.Contains(c) && _advances.ContainsKey(c) ? c : Fallback];
        }

        return Math.Max(widest, line) * (fontSize / MetricsSize);
    }

    /// <summary>The atlas for a run's size on screen, holding each of its letters.</summary>
    public Font AtlasFor(float pixelSize, string text)
    {
        int index = Sizes.Length - 1;
        for (int i = 0; i < Sizes.Length; i++)
        {
            if (Sizes[i] >= pixelSize)
            {
                index = i;
                break;
            }
        }

        Atlas atlas = _atlases[index] ??= new Atlas(this, Sizes[index]);
        if (atlas.Made && atlas.Checked(text))
        {
            return atlas.Font;
        }

        _missing.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            int c = Next(text, ref i);
            if (c != '\n' && Known.Contains(c) && !atlas.Has(c) && !_missing.Contains(c))
            {
                _missing.Add(c);
            }
        }

        if (_missing.Count > 0 || !atlas.Made)
        {
            atlas.Remake(_missing);
        }

        return atlas.Font;
    }

    public void Dispose()
    {
        foreach (Atlas? a in _atlases)
        {
            a?.Dispose();
        }

        Array.Clear(_atlases);
    }

    /// <summary>The code point at <paramref name="i"/> (a pair of surrogates is one; <paramref name="i"/> then moves past both).</summary>
    private static int Next(ReadOnlySpan<char> text, ref int i)
    {
        char c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            return char.ConvertToUtf32(c, text[++i]);
        }

        return c;
    }

    private void EnsureAdvances(ReadOnlySpan<char> text)
    {
        _missing.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            int c = Next(text, ref i);
            if (c != '\n' && Known.Contains(c) && !_advances.ContainsKey(c) && !_missing.Contains(c))
            {
                _missing.Add(c);
            }
        }

        if (_missing.Count > 0)
        {
            LoadAdvances(_missing);
        }
    }

    // Raylib measures a letter by its advance, or by its picture's width and offset when it has none.
    private void LoadAdvances(List<int> codepoints)
    {
        int[] wanted = [.. codepoints];
        fixed (byte* data = _file)
        fixed (int* points = wanted)
        {
            GlyphInfo* glyphs = Raylib.LoadFontData(data, _file.Length, MetricsSize, points, wanted.Length, FontType.Default);
            if (glyphs == null)
            {
                return;
            }

            for (int i = 0; i < wanted.Length; i++)
            {
                GlyphInfo g = glyphs[i];
                _advances[g.Value] = g.AdvanceX > 0 ? g.AdvanceX : g.Image.Width + g.OffsetX;
            }

            Raylib.UnloadFontData(glyphs, wanted.Length);
        }
    }

    /// <summary>One size's atlas: the letters it holds, made again when more are needed.</summary>
    private sealed class Atlas(FontFace face, int size) : IDisposable
    {
        private readonly HashSet<int> _glyphs = Seed(size);

        // Runs already found whole in this atlas, by the string itself: most texts are the same
        // string frame after frame, so their letters are looked at once.
        private readonly HashSet<string> _checked = new(ReferenceEqualityComparer.Instance);

        public Font Font { get; private set; }

        public bool Made { get; private set; }

        public bool Has(int codepoint) => _glyphs.Contains(codepoint);

        /// <summary>Whether the run was found whole before; otherwise it is remembered as checked now (the caller adds what it lacks).</summary>
        public bool Checked(string text)
        {
            if (_checked.Contains(text))
            {
                return true;
            }

            if (_checked.Count > 4096)
            {
                _checked.Clear();
            }

            _checked.Add(text);
            return false;
        }

        public void Remake(List<int> more)
        {
            _glyphs.UnionWith(more);
            Font font;
            while (!TryMake(out font) && AddFiller())
            {
                // Raylib sizes the atlas by area; a few tall letters can then fail to fit its rows.
                // More letters make it pick a larger atlas (and they are letters a screen may draw).
            }

            if (Made)
            {
                // Runs drawn this frame with the old atlas wait in Raylib's batch: draw them before it goes.
                Rlgl.DrawRenderBatchActive();
                Raylib.UnloadFont(Font);
            }

            Font = font;
            Made = true;
            _checked.Clear();
            Log.Info($"Font {face._name} at {size} px: {font.GlyphCount} letters, {font.Texture.Width}x{font.Texture.Height} atlas.");
        }

        public void Dispose()
        {
            if (Made)
            {
                Raylib.UnloadFont(Font);
                Made = false;
            }
        }

        private static HashSet<int> Seed(int size)
        {
            var set = new HashSet<int> { Fallback };
            if (size <= SeededUpTo)
            {
                for (int c = 32; c < 127; c++)
                {
                    set.Add(c);
                }
            }

            return set;
        }

        /// <summary>
        /// Makes the atlas as Raylib's own font loading does, but with its mipmaps made on the CPU
        /// (far quicker than asking a software GL for them) and without keeping a second copy of the
        /// letters' pictures. False, with nothing kept, when a letter did not fit.
        /// </summary>
        private bool TryMake(out Font font)
        {
            font = default;
            int[] points = [.. _glyphs];
            fixed (byte* data = face._file)
            fixed (int* codepoints = points)
            {
                GlyphInfo* glyphs = Raylib.LoadFontData(data, face._file.Length, size, codepoints, points.Length, FontType.Default);
                if (glyphs == null)
                {
                    throw new InvalidDataException($"The font file '{face._name}' could not be read.");
                }

                Rectangle* recs = null;
                Image atlas = Raylib.GenImageFontAtlas(glyphs, &recs, points.Length, size, Padding, 0);
                bool packed = AllPacked(glyphs, recs, points.Length, atlas);
                if (packed)
                {
                    Raylib.ImageMipmaps(ref atlas);
                    font = new Font
                    {
                        BaseSize = size,
                        GlyphCount = points.Length,
                        GlyphPadding = Padding,
                        Texture = Raylib.LoadTextureFromImage(atlas),
                        Recs = recs,
                        Glyphs = glyphs,
                    };
                    Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);

                    // The letters' pictures are in the atlas now; drawing and measuring need only their places.
                    for (int i = 0; i < points.Length; i++)
                    {
                        Raylib.UnloadImage(glyphs[i].Image);
                        glyphs[i].Image = default;
                    }
                }
                else
                {
                    Raylib.UnloadFontData(glyphs, points.Length);
                    Raylib.MemFree(recs);
                }

                Raylib.UnloadImage(atlas);
                return packed;
            }
        }

        // A letter Raylib could not fit is left without its place in the atlas (its rectangle is not
        // its picture's size, or lies outside the atlas).
        private static bool AllPacked(GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
        {
            for (int i = 0; i < count; i++)
            {
                Rectangle r = recs[i];
                Image picture = glyphs[i].Image;
                if (r.Width != picture.Width || r.Height != picture.Height || r.X < 0 || r.Y < 0
                    || r.X + r.Width > atlas.Width || r.Y + r.Height > atlas.Height)
                {
                    return false;
                }
            }

            return true;
        }

        private bool AddFiller()
        {
            int added = 0;
            for (int c = 'a'; c < 127 && added < 8; c++)
            {
                added += _glyphs.Add(c) ? 1 : 0;
            }

            for (int c = 33; c < 127 && added < 8; c++)
            {
                added += _glyphs.Add(c) ? 1 : 0;
            }

            return added > 0;
        }

    }
}
