using System.Collections.Concurrent;

namespace Pomble.Engine.Rendering;

/// <summary>
/// The pictures already loaded from one assets folder, and the missing ones already reported.
/// A sprite only describes a file (its path, size and borders) and never changes, so every host
/// that reads the same folder shares one cache.
/// </summary>
internal sealed class SpriteCache
{
    private static readonly ConcurrentDictionary<string, SpriteCache> ByRoot = new(StringComparer.Ordinal);

    public ConcurrentDictionary<string, Sprite> Loaded { get; } = new(StringComparer.Ordinal);

    public ConcurrentDictionary<string, bool> ReportedMissing { get; } = new(StringComparer.Ordinal);

    public static SpriteCache For(string root) => ByRoot.GetOrAdd(root, static _ => new SpriteCache());
}
