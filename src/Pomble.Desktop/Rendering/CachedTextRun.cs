using Raylib_cs;

namespace Pomble.Desktop.Rendering;

/// <summary>
/// A text run drawn once into a picture of its own: <see cref="Pad"/> is where the run's whole
/// window pixel lies in it, from its top-left corner. The picture holds straight alpha, top row first.
/// </summary>
internal sealed class CachedTextRun(Texture2D texture, int pad)
{
    public Texture2D Texture { get; } = texture;

    public int Pad { get; } = pad;

    public long Pixels => (long)Texture.Width * Texture.Height;

    /// <summary>The frame it was last drawn in, for evicting the longest unused.</summary>
    public long LastUsed { get; set; }
}
