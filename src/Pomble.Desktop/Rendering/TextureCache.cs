using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Raylib_cs;
using Texture2D = Raylib_cs.Texture2D;

namespace Pomble.Desktop.Rendering;

/// <summary>
/// Textures by asset path, loaded the first time a picture is drawn. A picture that cannot be
/// loaded is reported once, naming the file, and then drawn as nothing. Pictures made at run time
/// (an avatar) are uploaded from their pixels under their sprite's key, again only when they change.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _uploadedVersions = new(StringComparer.Ordinal);

    public TextureCache()
    {
        Image white = Raylib.GenImageColor(4, 4, Raylib_cs.Color.White);
        White = Raylib.LoadTextureFromImage(white);
        Raylib.UnloadImage(white);
    }

    /// <summary>A plain white texture, for flat rectangles.</summary>
    public Texture2D White { get; }

    public int Count => _textures.Count;

    /// <summary>Outlined and shadowed text runs drawn once as pictures; released with the other textures.</summary>
    public TextRunCache TextRuns { get; } = new();

    /// <summary>The texture of a sprite, or null when its file is missing or unreadable.</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (sprite.IsGenerated)
        {
            return White;
        }

        if (sprite.Texture is { } runtime)
        {
            return GetRuntime(sprite.Path, runtime);
        }

        if (_textures.TryGetValue(sprite.Path, out Texture2D? known))
        {
            return known;
        }

        Texture2D? loaded = Load(sprite.Path);
        _textures[sprite.Path] = loaded;
        return loaded;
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
            Texture2D tex = Raylib.LoadTextureFromImage(image);
            Raylib.GenTextureMipmaps(ref tex);
            Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
            return tex;
        }
    }

    private static Texture2D? Load(string relativePath)
    {
        string full = Assets.PathOf(relativePath);
        if (!File.Exists(full))
        {
            Log.Error($"The picture '{relativePath}' is missing (looked for {full}); it is left out.");
            return null;
        }

        Texture2D tex = Raylib.LoadTexture(full);
        if (!Raylib.IsTextureValid(tex))
        {
            Log.Error($"The picture '{relativePath}' could not be read ({full}); it is left out.");
            return null;
        }

        // Pictures are mostly drawn smaller than their pixels; mipmaps keep them smooth.
        Raylib.GenTextureMipmaps(ref tex);
        Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    public void Dispose()
    {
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
