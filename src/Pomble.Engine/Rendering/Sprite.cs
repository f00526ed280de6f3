using System.Buffers.Binary;
using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Engine.Rendering;

/// <summary>
/// A picture: a PNG asset (or a part of it). The engine only knows its path and pixel size;
/// the desktop host loads the texture when it first draws it.
/// </summary>
public sealed class Sprite
{
    private Sprite(string path, Vector2 pixelSize, Vector4 border)
    {
        Path = path;
        PixelSize = pixelSize;
        Border = border;
    }

    /// <summary>Asset path relative to the assets folder, e.g. "art/icons/coin.png"; "runtime:&lt;id&gt;" for a run-time picture.</summary>
    public string Path { get; }

    /// <summary>Width and height of the picture in pixels (its native size).</summary>
    public Vector2 PixelSize { get; }

    /// <summary>Nine-slice borders in pixels: left, top, right, bottom.</summary>
    public Vector4 Border { get; }

    /// <summary>A picture made by code (no file), e.g. a plain white square for coloured rectangles.</summary>
    public bool IsGenerated => Path.StartsWith("generated:", StringComparison.Ordinal);

    /// <summary>The picture held in memory that this sprite shows (see <see cref="FromTexture"/>); null for a file.</summary>
    public Texture2D? Texture { get; private init; }

    /// <summary>A plain white picture for flat colour rectangles.</summary>
    public static Sprite White { get; } = new("generated:white", new Vector2(4, 4), Vector4.Zero);

    /// <summary>Loads (once) the picture at an asset path. A missing file is a clear error.</summary>
    public static Sprite Load(string relativePath, Vector4 border = default)
    {
        string key = border == default ? relativePath : $"{relativePath}|{border}";
        SpriteCache cache = CurrentCache;
        if (cache.Loaded.TryGetValue(key, out Sprite? cached))
        {
            return cached;
        }

        string full = Assets.Require(relativePath);
        return cache.Loaded.GetOrAdd(key, new Sprite(relativePath, ReadPngSize(full), border));
    }

    /// <summary>Loads a picture if its file exists, otherwise says once in the log which file is missing and returns null.</summary>
    public static Sprite? TryLoad(string relativePath, Vector4 border = default)
    {
        // A picture asked for again (a pet's reward icon, every payout) comes from the cache
        // without building its path or asking the disk.
        if (border == default && CurrentCache.Loaded.TryGetValue(relativePath, out Sprite? cached))
        {
            return cached;
        }

        if (Assets.Exists(relativePath))
        {
            return Load(relativePath, border);
        }

        // The game goes on without the picture, but a maintainer must be able to see which file is gone.
        if (CurrentCache.ReportedMissing.TryAdd(Assets.PathOf(relativePath), true))
        {
            Log.Warning($"The picture '{relativePath}' is missing (looked for {Assets.PathOf(relativePath)}); it is left out.");
        }

        return null;
    }

    /// <summary>
    /// A sprite over a whole picture made at run time. Its path is the key "runtime:&lt;id&gt;",
    /// under which the renderer uploads the texture's pixels once; its size is the texture's size now.
    /// </summary>
    public static Sprite FromTexture(Texture2D texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        string key = "runtime:" + texture.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new Sprite(key, new Vector2(texture.Width, texture.Height), Vector4.Zero) { Texture = texture };
    }

    // The cache of the current host's assets folder (the folder beside the program without a host).
    private static SpriteCache CurrentCache => GameHost.Current?.Sprites ?? SpriteCache.For(Assets.DefaultRoot);

    private static Vector2 ReadPngSize(string fullPath)
    {
        Span<byte> header = stackalloc byte[24];
        using FileStream f = File.OpenRead(fullPath);
        if (f.Read(header) < 24 || header[1] != (byte)'P' || header[2] != (byte)'N' || header[3] != (byte)'G')
        {
            throw new InvalidDataException($"'{fullPath}' is not a PNG picture.");
        }

        return new Vector2(BinaryPrimitives.ReadUInt32BigEndian(header[16..]), BinaryPrimitives.ReadUInt32BigEndian(header[20..]));
    }

    public override string ToString() => Path;
}
