using System.Collections;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Toolkit;

public static partial class MonoHelper
{
    /// <summary>The largest picture a download takes.</summary>
    public const long MaxPictureBytes = 8 * 1024 * 1024;

    /// <summary>
    /// The PNG picture stored at the path, or null when there is no file or it cannot be read as a
    /// picture (the reason is logged), so that a damaged cached picture is simply left out.
    /// </summary>
    public static Texture2D? LoadPNG(string filePath)
    {
        if (!File.Exists(filePath))
        {
            return null;
        }

        byte[] data;
        try
        {
            data = File.ReadAllBytes(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture '{filePath}' could not be read: {e.Message}");
            return null;
        }

        var texture = new Texture2D(2, 2);
        return texture.LoadImage(data) ? texture : null;
    }

    /// <summary>
    /// A routine that downloads a PNG picture and hands it to the callback on the main thread. Only
    /// https addresses are fetched (plain http only from this machine), at most <see cref="MaxPictureBytes"/> long. A failed download or a body
    /// that is not a picture is logged and handed over as null, never as a picture.
    /// </summary>
    public static IEnumerator DownloadTexture(string url, Action<Texture2D?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Task<(byte[]? Data, string? Error)> request = HttpFetch.GetBytesAsync(url, MaxPictureBytes);
        while (!request.IsCompleted)
        {
            yield return null;
        }

        (byte[]? data, string? error) = request.Result;
        Texture2D? texture = null;
        if (data is not null)
        {
            var decoded = new Texture2D(2, 2);
            texture = decoded.LoadImage(data) ? decoded : null;
        }
        else
        {
            Log.Warning("Picture download failed: " + error);
        }

        callback(texture);
    }

    /// <summary>
    /// A new <paramref name="w"/> × <paramref name="h"/> texture holding the source's pixels inside
    /// the circle of radius <paramref name="r"/> around (<paramref name="cx"/>, <paramref name="cy"/>)
    /// and transparent black outside. The source is read as rows of <paramref name="w"/> pixels,
    /// bottom row first, so it must hold at least h × w pixels.
    /// </summary>
    public static Texture2D TextureCircleMask(int h, int w, float r, float cx, float cy, Texture2D sourceTex)
    {
        ArgumentNullException.ThrowIfNull(sourceTex);
        Color[] source = sourceTex.GetPixels();
        if (h <= 0 || w <= 0 || (long)h * w > source.Length)
        {
            throw new ArgumentException(
                $"A {w} × {h} circle mask needs that many pixels; the source has {sourceTex.Width} × {sourceTex.Height}.",
                nameof(sourceTex));
        }

        var result = new Texture2D(w, h);
        float rr = r * r;
        for (int i = 0; i < h * w; i++)
        {
            int y = i / w;
            int x = i - (y * w);
            float dx = x - cx;
            float dy = y - cy;
            result.SetPixel(x, y, rr >= (dx * dx) + (dy * dy) ? source[i] : Color.Clear);
        }

        result.Apply();
        return result;
    }
}
