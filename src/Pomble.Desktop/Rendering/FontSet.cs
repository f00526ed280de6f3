using System.Numerics;
using Pomble.Engine.Rendering;
using Raylib_cs;

namespace Pomble.Desktop.Rendering;

/// <summary>
/// The game's font, Fredoka, regular and bold. A run is drawn from the smallest atlas at least as
/// large as its size on screen; an atlas is made the first time a run needs it and holds only the
/// letters drawn at its size (the small ones start with the printable ASCII letters, the large ones
/// only with what titles show), so the loading screen's title is up at once and memory holds what
/// the screens draw. Runs are measured from the letters' advances at the largest size, which gives
/// the same layout whatever atlases exist.
/// </summary>
internal sealed class FontSet : ITextMeasurer, IDisposable
{
    public const string RegularFile = "fonts/Fredoka-Regular.ttf";
    public const string BoldFile = "fonts/Fredoka-Bold.ttf";

    private readonly FontFace _regular;
    private readonly FontFace _bold;

    private FontSet(FontFace regular, FontFace bold)
    {
        _regular = regular;
        _bold = bold;
    }

    /// <summary>Reads both font files; a missing or unreadable file is an error naming it. No atlas is made yet.</summary>
    public static FontSet Load() => new(new FontFace(RegularFile), new FontFace(BoldFile));

    /// <summary>Pixels held by the atlases made so far (for the memory figures).</summary>
    public long AtlasPixels => _regular.AtlasPixels + _bold.AtlasPixels;

    /// <summary>The atlas to draw <paramref name="text"/> with, for its size in window pixels, holding every letter of it.</summary>
    public Font Pick(bool bold, float pixelSize, string text) => (bold ? _bold : _regular).AtlasFor(pixelSize, text);

    /// <summary>Reads a run's letters into the pictures of its atlas for its size on screen, before the window opens (see <see cref="FontFace.Prepare"/>).</summary>
    public void Prepare(bool bold, float pixelSize, string text) => (bold ? _bold : _regular).Prepare(pixelSize, text);

    /// <summary>Lets go of atlases read at launch that the first picture did not use (a window of another size needs other sizes).</summary>
    public void ReleaseUnusedPrepared()
    {
        _regular.ReleaseUnusedPrepared();
        _bold.ReleaseUnusedPrepared();
    }

    public Vector2 Measure(string text, float fontSize, bool bold) => Measure(text.AsSpan(), fontSize, bold);

    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        if (text.IsEmpty || fontSize <= 0)
        {
            return new Vector2(0, Math.Max(0, fontSize));
        }

        return new Vector2((bold ? _bold : _regular).Width(text, fontSize), fontSize);
    }

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }
}
