using System.Numerics;
using Pomble.Desktop.Hosting;
using Pomble.Engine.Core;
using Pomble.Engine.Platform;
using Raylib_cs;

namespace Pomble.Desktop.Rendering;

/// <summary>
/// Captures the canvas, not the window: the current scene is drawn once more into a picture of the
/// canvas' own size (1080 wide), without the letterbox bars, and encoded as PNG.
/// </summary>
internal sealed unsafe class CanvasCapture(GameHost host, DrawListRenderer renderer) : IScreenCapture
{
    public byte[] CapturePng()
    {
        int w = (int)MathF.Round(host.CanvasWidth);
        int h = (int)MathF.Round(host.CanvasHeight);
        RenderTexture2D target = Raylib.LoadRenderTexture(w, h);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            renderer.Draw(host.Render(), new CanvasLayout(host.CanvasWidth, host.CanvasHeight, 1f, Vector2.Zero), cacheText: false);
            Raylib.EndTextureMode();
            Image image = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                // Render textures are stored bottom row first.
                Raylib.ImageFlipVertical(ref image);

                // Blending also lowers the picture's alpha where translucent edges overlap; the canvas is opaque.
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
                return Encode(image);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    /// <summary>Saves a capture to a file, making its folder if needed.</summary>
    public void SaveTo(string path)
    {
        byte[] png = CapturePng();
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        File.WriteAllBytes(path, png);
        Log.Info($"Saved a screenshot of the canvas to {path}.");
    }

    private static byte[] Encode(Image image)
    {
        int size = 0;
        byte* data;
        fixed (byte* type = ".png"u8)
        {
            data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        }

        if (data == null || size <= 0)
        {
            throw new InvalidOperationException("The screenshot could not be encoded as PNG.");
        }

        try
        {
            return new ReadOnlySpan<byte>(data, size).ToArray();
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }
}
