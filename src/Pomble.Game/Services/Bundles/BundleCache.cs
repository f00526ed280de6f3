using System.Globalization;
using System.Security.Cryptography;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Services.Bundles;

/// <summary>
/// The bundles kept on disk: <c>BundleCache/&lt;cache name&gt;/&lt;version hash&gt;/bundle.zip</c> in
/// the data folder. A cache name comes only from letters, digits, "-", "_" and ".", has no "..",
/// is at most <see cref="MaxCacheNameLength"/> long, and every path is checked to stay under the
/// cache's folder. A bundle is checked against its SHA-256 before it is stored and every time it
/// is read back; a download goes to a temporary file that is renamed into place once whole.
/// </summary>
public sealed class BundleCache
{
    public const string FolderName = "BundleCache";
    public const string FileName = "bundle.zip";
    public const int MaxCacheNameLength = 64;
    public const long MaxBundleBytes = 32L * 1024 * 1024;

    public BundleCache(string root) => Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>The cache's folder.</summary>
    public string Root { get; }

    /// <summary>The cache of the current data folder.</summary>
    public static BundleCache OfDataFolder() => new(DataFolder.File(FolderName));

    /// <summary>The version hash of a bundle version: its 32 hex digits.</summary>
    public static string HashText(int version) => version.ToString("x32", CultureInfo.InvariantCulture);

    /// <summary>The bundle's name with "/" and "\" made "_"; false with the reason for a name the cache will not hold.</summary>
    public static bool TryCacheName(string? name, out string cacheName, out string? refusal)
    {
        cacheName = (name ?? "").Replace('/', '_').Replace('\\', '_');
        refusal = cacheName switch
        {
            "" => "The bundle has no name.",
            _ when cacheName.Length > MaxCacheNameLength => $"The bundle's name is longer than {MaxCacheNameLength} characters.",
            _ when cacheName.Contains("..", StringComparison.Ordinal) || cacheName.All(c => c == '.') => $"The bundle's name '{name}' may not hold \"..\".",
            _ when !cacheName.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.') => $"The bundle's name '{name}' may hold only letters, digits, '-', '_', '.' and '/'.",
            _ => null,
        };
        return refusal is null;
    }

    /// <summary>True for 64 hex digits.</summary>
    public static bool IsSha256(string? text) => text is { Length: 64 } && text.All(char.IsAsciiHexDigit);

    /// <summary>Where the bundle of this name and version is kept; null when that would leave the cache's folder.</summary>
    public string? PathOf(string cacheName, string hash)
    {
        string path = Path.GetFullPath(Path.Combine(Root, cacheName, hash, FileName));
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }

    public bool IsCached(string cacheName, string hash) => PathOf(cacheName, hash) is { } path && File.Exists(path);

    /// <summary>
    /// The stored copy when it is there and matches its checksum, else the download (or the game's
    /// own file), checked, opened and then stored.
    /// </summary>
    public BundleRequest Request(BundleSource source, string cacheName, string hash, string sha256)
    {
        ArgumentNullException.ThrowIfNull(source);
        string? path = PathOf(cacheName, hash);
        return new BundleRequest(request => path is null
            ? Task.FromResult<(ContentBundle?, string?)>((null, $"The cache name '{cacheName}' leaves the cache's folder."))
            : Task.Run(() => FetchAsync(source, path, sha256, request)));
    }

    private static async Task<(ContentBundle?, string?)> FetchAsync(BundleSource source, string path, string sha256, BundleRequest request)
    {
        if (File.Exists(path))
        {
            (byte[]? cached, string? readError) = ReadFile(path);
            if (cached is not null && Matches(cached, sha256) && ContentBundle.Open(cached, out _) is { } stored)
            {
                return (stored, null);
            }

            Log.Warning($"The cached bundle '{path}' could not be used ({readError ?? "it does not match its checksum"}); it is fetched again.");
            TryDelete(path);
        }

        (byte[]? data, string? error) = source.LocalPath is { } local
            ? ReadFile(local)
            : await HttpFetch.GetBytesAsync(source.Address, MaxBundleBytes, request.Report).ConfigureAwait(false);
        if (data is null)
        {
            return (null, error);
        }

        if (!Matches(data, sha256))
        {
            return (null, $"The bundle from '{source.Address}' does not match its checksum (sha256 {Convert.ToHexStringLower(SHA256.HashData(data))}, expected {sha256.ToLowerInvariant()}).");
        }

        if (ContentBundle.Open(data, out string? openError) is not { } bundle)
        {
            return (null, openError);
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Replace(path, data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The bundle could not be kept in the cache ({e.Message}); it is fetched again next time.");
        }

        return (bundle, null);
    }

    private static bool Matches(byte[] data, string sha256) =>
        string.Equals(Convert.ToHexStringLower(SHA256.HashData(data)), sha256, StringComparison.OrdinalIgnoreCase);

    private static (byte[]?, string?) ReadFile(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                return (null, $"There is no file '{path}'.");
            }

            return info.Length > MaxBundleBytes
                ? (null, $"The file '{path}' is larger than {MaxBundleBytes} bytes.")
                : (File.ReadAllBytes(path), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, e.Message);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cached bundle '{path}' could not be removed: {e.Message}");
        }
    }
}
