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
        Atlas atlas = AtlasAt(pixelSize);
        if (atlas.Made && atlas.Checked(text))
        {
            return atlas.Font;
        }

        CollectMissing(atlas, text);
        if (_missing.Count > 0 || !atlas.Made)
        {
            atlas.Remake(_missing);
        }

        return atlas.Font;
    }

    /// <summary>
    /// Reads the letters of a run that will be drawn first, at its size on screen, into the pictures
    /// of its atlas, on any thread and before the window is open: only the upload is left for the
    /// first draw. The caller must not use this face elsewhere meanwhile.
    /// </summary>
    public void Prepare(float pixelSize, string text)
    {
        EnsureAdvances(text);
        Atlas atlas = AtlasAt(pixelSize);
        if (!atlas.Made)
        {
            CollectMissing(atlas, text);
            atlas.Prepare(_missing);
        }
    }

    /// <summary>Lets go of letters read by <see cref="Prepare"/> that no draw has uploaded.</summary>
    public void ReleaseUnusedPrepared()
    {
        foreach (Atlas? a in _atlases)
        {
            a?.ReleasePrepared();
        }
    }

    public void Dispose()
    {
        foreach (Atlas? a in _atlases)
        {
            a?.Dispose();
        }

        Array.Clear(_atlases);
    }

    private Atlas AtlasAt(float pixelSize)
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

        return _atlases[index] ??= new Atlas(this, Sizes[index]);
    }

    private void CollectMissing(Atlas atlas, string text)
    {
        _missing.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            int c = Next(text, ref i);
            if (c != '\n' && Known.Contains(c) && !atlas.Has(c) && !_missing.Contains(c))
            {
                _missing.Add(c);
            }
        }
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

        // Letters read into pictures and not uploaded yet (see Prepare).
        private Glyphs? _prepared;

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
            // Prepared before the window opened with every letter asked for now: only the upload is left.
            bool usePrepared = _prepared != null && !Made && _glyphs.IsSupersetOf(more);
            if (!usePrepared)
            {
                ReleasePrepared();
                _glyphs.UnionWith(more);
                Rasterize();
            }

            Glyphs ready = _prepared!;
            _prepared = null;
            if (Made)
            {
                // Runs drawn this frame with the old atlas wait in Raylib's batch: draw them before it goes.
                Rlgl.DrawRenderBatchActive();
                Raylib.UnloadFont(Font);
            }

            Font = ready.Upload(size);
            Made = true;
            _checked.Clear();
            Log.Info($"Font {face._name} at {size} px: {Font.GlyphCount} letters, {Font.Texture.Width}x{Font.Texture.Height} atlas{(usePrepared ? ", read at launch" : string.Empty)}.");
        }

        /// <summary>Reads the letters into the atlas's pictures now (any thread); the first <see cref="Remake"/> that needs no more letters uploads them.</summary>
        public void Prepare(List<int> more)
        {
            ReleasePrepared();
            _glyphs.UnionWith(more);
            Rasterize();
        }

        public void Dispose()
        {
            ReleasePrepared();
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

        private void Rasterize()
        {
            Glyphs? made;
            while ((made = Glyphs.TryRead(face, size, [.. _glyphs])) == null && AddFiller())
            {
                // Raylib sizes the atlas by area; a few tall letters can then fail to fit its rows.
                // More letters make it pick a larger atlas (and they are letters a screen may draw).
            }

            _prepared = made ?? throw new InvalidDataException($"The letters of '{face._name}' do not fit an atlas at {size} px.");
        }

        public void ReleasePrepared()
        {
            _prepared?.Dispose();
            _prepared = null;
        }

        // A letter Raylib could not fit is left without its place in the atlas (its rectangle is not
        // its picture's size, or lies outside the atlas).
        public static bool AllPacked(GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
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

    /// <summary>
    /// An atlas read but not uploaded: the letters' places and advances and the atlas picture with its
    /// mipmaps, made as Raylib's own font loading does but with the mipmaps made on the CPU (far
    /// quicker than asking a software GL for them) and without a second copy of the letters' pictures.
    /// Made on any thread; uploaded on the window's.
    /// </summary>
    private sealed class Glyphs : IDisposable
    {
        private GlyphInfo* _glyphs;
        private Rectangle* _recs;
        private Image _image;
        private readonly int _count;

        private Glyphs(GlyphInfo* glyphs, Rectangle* recs, Image image, int count)
        {
            _glyphs = glyphs;
            _recs = recs;
            _image = image;
            _count = count;
        }

        /// <summary>The letters read at <paramref name="size"/>, or null (with nothing kept) when one did not fit the atlas.</summary>
        public static Glyphs? TryRead(FontFace face, int size, int[] points)
        {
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
                if (!Atlas.AllPacked(glyphs, recs, points.Length, atlas))
                {
                    Raylib.UnloadFontData(glyphs, points.Length);
                    Raylib.MemFree(recs);
                    Raylib.UnloadImage(atlas);
                    return null;
                }

                Raylib.ImageMipmaps(ref atlas);

                // The letters' pictures are in the atlas now; drawing and measuring need only their places.
                for (int i = 0; i < points.Length; i++)
                {
                    Raylib.UnloadImage(glyphs[i].Image);
                    glyphs[i].Image = default;
                }

                return new Glyphs(glyphs, recs, atlas, points.Length);
            }
        }

        /// <summary>The font, its atlas uploaded (the font owns the letters from now on).</summary>
        public Font Upload(int size)
        {
            var font = new Font
            {
                BaseSize = size,
                GlyphCount = _count,
                GlyphPadding = Padding,
                Texture = Raylib.LoadTextureFromImage(_image),
                Recs = _recs,
                Glyphs = _glyphs,
            };
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            Raylib.UnloadImage(_image);
            _image = default;
            _glyphs = null;
            _recs = null;
            return font;
        }

        public void Dispose()
        {
            if (_glyphs != null)
            {
                Raylib.UnloadFontData(_glyphs, _count);
                Raylib.MemFree(_recs);
                Raylib.UnloadImage(_image);
                _glyphs = null;
                _recs = null;
            }
        }
    }
}
