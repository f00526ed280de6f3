using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Raylib_cs;

namespace Pomble.Desktop.Rendering;

/// <summary>
/// Textures by asset path, loaded the first time a picture is drawn. A picture that cannot be
/// loaded is reported once, naming the file, and then drawn as nothing.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);

    public TextureCache()
    {
        Image white = Raylib.GenImageColor(4, 4, Raylib_cs.Color.White);
        White = Raylib.LoadTextureFromImage(white);
        Raylib.UnloadImage(white);
    }

    /// <summary>A plain white texture, for flat rectangles.</summary>
    public Texture2D White { get; }

    public int Count => _textures.Count;

    /// <summary>The texture of a sprite, or null when its file is missing or unreadable.</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (sprite.IsGenerated)
        {
            return White;
        }

        if (_textures.TryGetValue(sprite.Path, out Texture2D? known))
        {
            return known;
        }

        Texture2D? loaded = Load(sprite.Path);
        _textures[sprite.Path] = loaded;
        return loaded;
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
        foreach (Texture2D? t in _textures.Values)
        {
            if (t is { } tex)
            {
                Raylib.UnloadTexture(tex);
            }
        }

        _textures.Clear();
        Raylib.UnloadTexture(White);
    }
}
