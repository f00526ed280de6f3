using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Raylib_cs;
using Texture2D = Raylib_cs.Texture2D;

namespace Pomble.Desktop.Rendering;

/// <summary>
/// Textures by asset path, loaded the first time a picture is drawn and released once it has not
/// been drawn for a few seconds (the last world's backdrop and pets, a closed popup's art), so
/// memory holds what the screen shows. A picture that cannot be loaded is reported once, naming the
/// file, and then drawn as nothing. Pictures made at run time (an avatar) are uploaded from their
/// pixels under their sprite's key, again only when they change. Mipmaps are made on the CPU
/// before the upload, and pictures named up front (<see cref="Prepare"/>) are read and made ready
/// on another thread while the window opens.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>Frames a texture stays loaded without being drawn (about three seconds at 60 frames a second).</summary>
    public const int KeepFrames = 180;

    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _uploadedVersions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, long> _lastDrawn = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _levels = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<Image?>> _prepared = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Pomble.Engine.Rendering.Color?> _plain = new(StringComparer.Ordinal);
    private readonly List<string> _release = [];
    private long _frame;

    public TextureCache()
    {
        Image white = Raylib.GenImageColor(4, 4, Raylib_cs.Color.White);
        White = Raylib.LoadTextureFromImage(white);
        Raylib.UnloadImage(white);
    }

    /// <summary>A plain white texture, for flat rectangles.</summary>
    public Texture2D White { get; }

    public int Count => _textures.Count;

    /// <summary>Textures released since the cache was made (the host hands the freed memory back after a release).</summary>
    public long Released { get; private set; }

    /// <summary>
    /// Starts reading and preparing pictures on another thread (no GL there), for the first screen:
    /// by the time it is drawn they only need uploading. Safe to call before the window is open.
    /// </summary>
    public static Dictionary<string, Task<Image?>> Prepare(params string[] relativePaths)
    {
        var tasks = new Dictionary<string, Task<Image?>>(StringComparer.Ordinal);
        foreach (string path in relativePaths)
        {
            tasks[path] = Task.Run(() => Decode(path));
        }

        return tasks;
    }

    /// <summary>Hands over pictures started with <see cref="Prepare"/>.</summary>
    public void Adopt(Dictionary<string, Task<Image?>> prepared)
    {
        foreach ((string path, Task<Image?> task) in prepared)
        {
            _prepared[path] = task;
        }
    }

    /// <summary>
    /// Ends a drawn frame: textures not drawn for <see cref="KeepFrames"/> frames are released
    /// (looked at once a second). Pictures that could not be loaded stay known, so they are reported once.
    /// </summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0)
        {
            return;
        }

        foreach ((string path, long drawn) in _lastDrawn)
        {
            if (_frame - drawn > KeepFrames)
            {
                _release.Add(path);
            }
        }

        Released += _release.Count;
        foreach (string path in _release)
        {
            _lastDrawn.Remove(path);
            _levels.Remove(path);
            _uploadedVersions.Remove(path);
            if (_textures.Remove(path, out Texture2D? tex) && tex is { } loaded)
            {
                Raylib.UnloadTexture(loaded);
            }
        }

        _release.Clear();
    }

    /// <summary>Outlined and shadowed text runs drawn once as pictures; released with the other textures.</summary>
    public TextRunCache TextRuns { get; } = new();

    /// <summary>
    /// The texture of a sprite, or null when its file is missing or unreadable. With the size it is
    /// drawn at (window pixels) a picture drawn much smaller than its pixels is uploaded from the
    /// first of its mipmaps still as large as that (half, a quarter... of its memory), and again
    /// larger if it is later drawn larger. Without one it is uploaded whole.
    /// </summary>
    public Texture2D? Get(Sprite sprite, Vector2? drawnPixels = null)
    {
        if (sprite.IsGenerated)
        {
            return White;
        }

        if (sprite.Texture is { } runtime)
        {
            _lastDrawn[sprite.Path] = _frame;
            return GetRuntime(sprite.Path, runtime);
        }

        int level = LevelFor(sprite.PixelSize, drawnPixels);
        if (_textures.TryGetValue(sprite.Path, out Texture2D? known))
        {
            if (known is not { } tex)
            {
                return null;
            }

            _lastDrawn[sprite.Path] = _frame;
            if (_levels.GetValueOrDefault(sprite.Path) <= level)
            {
                return tex;
            }

            // Drawn larger than what was uploaded: up again from a larger mipmap.
            Rlgl.DrawRenderBatchActive();
            Raylib.UnloadTexture(tex);
            _textures.Remove(sprite.Path);
        }

        Image? image = _prepared.Remove(sprite.Path, out Task<Image?>? ready) ? ready.Result : Decode(sprite.Path);
        Texture2D? loaded = image is { } decoded ? Upload(decoded, sprite.Path, ref level) : null;
        _textures[sprite.Path] = loaded;
        if (loaded != null)
        {
            _lastDrawn[sprite.Path] = _frame;
            _levels[sprite.Path] = level;
        }

        return loaded;
    }

    /// <summary>
    /// The one colour of a plain picture (every pixel the same, as a dim's few white pixels), or
    /// null for any other. Only small pictures are looked at, each once: a plain layer is a tiny
    /// picture stretched, and a large one is art.
    /// </summary>
    public Pomble.Engine.Rendering.Color? PlainColour(Sprite sprite)
    {
        if (sprite.IsGenerated)
        {
            return Pomble.Engine.Rendering.Color.White;
        }

        if (sprite.Texture != null || sprite.PixelSize.X * sprite.PixelSize.Y > PlainPixelsAtMost)
        {
            return null;
        }

        if (!_plain.TryGetValue(sprite.Path, out Pomble.Engine.Rendering.Color? colour))
        {
            colour = ReadPlainColour(sprite.Path);
            _plain[sprite.Path] = colour;
        }

        return colour;
    }

    private const float PlainPixelsAtMost = 64 * 64;

    private static unsafe Pomble.Engine.Rendering.Color? ReadPlainColour(string relativePath)
    {
        string full = Assets.PathOf(relativePath);
        if (!File.Exists(full))
        {
            return null;
        }

        Image image = Raylib.LoadImage(full);
        if (!Raylib.IsImageValid(image))
        {
            return null;
        }

        Raylib_cs.Color* pixels = Raylib.LoadImageColors(image);
        int count = image.Width * image.Height;
        Raylib_cs.Color first = pixels[0];
        bool plain = true;
        for (int i = 1; i < count && plain; i++)
        {
            plain = pixels[i].R == first.R && pixels[i].G == first.G && pixels[i].B == first.B && pixels[i].A == first.A;
        }

        Raylib.UnloadImageColors(pixels);
        Raylib.UnloadImage(image);
        return plain ? new Pomble.Engine.Rendering.Color(first.R / 255f, first.G / 255f, first.B / 255f, first.A / 255f) : null;
    }

    /// <summary>The smallest mipmap (0 = the whole picture) still about as large as the picture is drawn.</summary>
    private static int LevelFor(Vector2 native, Vector2? drawn)
    {
        if (drawn is not { } d || d.X <= 0 || d.Y <= 0 || native.X <= 0 || native.Y <= 0)
        {
            return 0;
        }

        // A mipmap up to a tenth smaller than the size drawn still looks the same (a full-canvas
        // backdrop in a window half the canvas's size comes from its half-size mipmap).
        float room = MathF.Min(native.X / d.X, native.Y / d.Y) / 0.9f;
        return room < 2f ? 0 : (int)MathF.Floor(MathF.Log2(room));
    }

    private Texture2D GetRuntime(string key, Pomble.Engine.Rendering.Texture2D picture)
    {
        if (_textures.TryGetValue(key, out Texture2D? known) && known is { } uploaded)
        {
            if (_uploadedVersions[key] == picture.Version)
            {
                return uploaded;
            }

            Raylib.UnloadTexture(uploaded);
        }

        Texture2D tex = Upload(picture);
        _textures[key] = tex;
        _uploadedVersions[key] = picture.Version;
        return tex;
    }

    // The engine keeps RGBA bytes top row first, the order Raylib's images use, so they go up as they are.
    private static unsafe Texture2D Upload(Pomble.Engine.Rendering.Texture2D picture)
    {
        fixed (byte* pixels = picture.RawPixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Image copy = Raylib.ImageCopy(image);
            Raylib.ImageMipmaps(ref copy);
            Texture2D tex = Raylib.LoadTextureFromImage(copy);
            Raylib.UnloadImage(copy);
            Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
            return tex;
        }
    }

    /// <summary>Reads a picture and makes its mipmaps, on any thread; null (and one log line) when it cannot be read.</summary>
    private static Image? Decode(string relativePath)
    {
        string full = Assets.PathOf(relativePath);
        if (!File.Exists(full))
        {
            Log.Error($"The picture '{relativePath}' is missing (looked for {full}); it is left out.");
            return null;
        }

        Image image = Raylib.LoadImage(full);
        if (!Raylib.IsImageValid(image))
        {
            Log.Error($"The picture '{relativePath}' could not be read ({full}); it is left out.");
            return null;
        }

        // Pictures are mostly drawn smaller than their pixels; mipmaps keep them smooth.
        Raylib.ImageMipmaps(ref image);
        return image;
    }

    private static unsafe Texture2D? Upload(Image image, string relativePath, ref int level)
    {
        level = Math.Clamp(level, 0, Math.Max(0, image.Mipmaps - 1));
        long offset = 0;
        for (int i = 0; i < level; i++)
        {
            offset += Raylib.GetPixelDataSize(Math.Max(1, image.Width >> i), Math.Max(1, image.Height >> i), image.Format);
        }

        var from = new Image
        {
            Data = (byte*)image.Data + offset,
            Width = Math.Max(1, image.Width >> level),
            Height = Math.Max(1, image.Height >> level),
            Mipmaps = image.Mipmaps - level,
            Format = image.Format,
        };
        Texture2D tex = Raylib.LoadTextureFromImage(from);
        Raylib.UnloadImage(image);
        if (!Raylib.IsTextureValid(tex))
        {
            Log.Error($"The picture '{relativePath}' could not be read; it is left out.");
            return null;
        }

        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    public void Dispose()
    {
        foreach (Task<Image?> task in _prepared.Values)
        {
            if (task.Result is { } image)
            {
                Raylib.UnloadImage(image);
            }
        }

        _prepared.Clear();
        TextRuns.Dispose();
        foreach (Texture2D? t in _textures.Values)
        {
            if (t is { } tex)
            {
                Raylib.UnloadTexture(tex);
            }
        }

        _textures.Clear();
        _uploadedVersions.Clear();
        Raylib.UnloadTexture(White);
    }
}
