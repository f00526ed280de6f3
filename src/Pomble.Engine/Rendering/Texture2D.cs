using Pomble.Engine.Core;

namespace Pomble.Engine.Rendering;

/// <summary>
/// A picture made or loaded at run time (an avatar, a cut-out), held in memory as 8-bit RGBA.
/// Pixel coordinates start at the lower-left corner, as the game describes its pictures;
/// <see cref="RawPixels"/> keeps the rows top row first, the order of PNG files and of the GPU upload.
/// Draw one through <see cref="Sprite.FromTexture"/>.
/// </summary>
public sealed class Texture2D
{
    private static long _lastId;

    private byte[] _pixels;

    /// <summary>A texture of the given size, every pixel transparent black.</summary>
    public Texture2D(int width, int height)
    {
        CheckSize(width, height);
        Width = width;
        Height = height;
        _pixels = new byte[width * height * 4];
        Id = Interlocked.Increment(ref _lastId);
    }

    /// <summary>Unique per texture in this run; the renderer keys its upload by it (through the sprite's path).</summary>
    public long Id { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>
    /// Goes up on <see cref="Apply"/> and on every successful <see cref="LoadImage"/>, so that a
    /// renderer which uploaded the pixels knows when to upload them again.
    /// </summary>
    public int Version { get; private set; }

    /// <summary>The pixels as RGBA bytes, row by row, top row first (Width × Height × 4 bytes).</summary>
    public ReadOnlySpan<byte> RawPixels => _pixels;

    /// <summary>The colour of a pixel; (0, 0) is the lower-left corner.</summary>
    public Color GetPixel(int x, int y)
    {
        int o = Offset(x, y);
        return Color.FromBytes(_pixels[o], _pixels[o + 1], _pixels[o + 2], _pixels[o + 3]);
    }

    /// <summary>Sets a pixel; (0, 0) is the lower-left corner. Channels are clamped to 0..1.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        int o = Offset(x, y);
        _pixels[o] = ToByte(color.R);
        _pixels[o + 1] = ToByte(color.G);
        _pixels[o + 2] = ToByte(color.B);
        _pixels[o + 3] = ToByte(color.A);
    }

    /// <summary>All pixels, row-major, bottom row first (index = x + y × Width).</summary>
    public Color[] GetPixels()
    {
        var result = new Color[Width * Height];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                result[x + (y * Width)] = GetPixel(x, y);
            }
        }

        return result;
    }

    /// <summary>Marks the pixel changes as done, so that a renderer shows them.</summary>
    public void Apply() => Version++;

    /// <summary>
    /// Replaces size and pixels with the decoded PNG. A damaged or unsupported file leaves the
    /// texture as it was, logs why and returns false.
    /// </summary>
    public bool LoadImage(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        PngImage image;
        try
        {
            image = PngDecoder.Decode(data);
        }
        catch (InvalidDataException e)
        {
            Log.Warning("The picture could not be read: " + e.Message);
            return false;
        }

        Width = image.Width;
        Height = image.Height;
        _pixels = image.Rgba;
        Version++;
        return true;
    }

    /// <summary>The texture as a PNG file (8-bit RGBA).</summary>
    public byte[] EncodeToPNG() => PngEncoder.Encode(Width, Height, _pixels);

    private int Offset(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside the {Width} × {Height} texture.");
        }

        // Storage is top row first; the caller's y counts from the bottom.
        return (((Height - 1 - y) * Width) + x) * 4;
    }

    private static byte ToByte(float channel) => float.IsNaN(channel) ? (byte)0 : (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    private static void CheckSize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (long)width * height > PngDecoder.MaxPixels)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture of {width} × {height} pixels cannot be made.");
        }
    }
}
