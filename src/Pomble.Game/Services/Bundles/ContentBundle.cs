using System.Globalization;
using System.IO.Compression;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Services.Bundles;

/// <summary>
/// A content bundle: a zip archive of data files (pictures, sounds, texts) kept in memory. It is
/// never unpacked to disk and nothing in it is ever run. Opening it checks the number of entries
/// and their sizes, and each entry is read with a cap, so a small archive cannot blow up into a
/// huge one.
/// </summary>
public sealed class ContentBundle
{
    public const int MaxEntries = 1024;
    public const long MaxEntryBytes = 16L * 1024 * 1024;
    public const long MaxTotalBytes = 64L * 1024 * 1024;

    private readonly byte[] _zip;

    private ContentBundle(byte[] zip, IReadOnlyList<string> entryNames)
    {
        _zip = zip;
        EntryNames = entryNames;
    }

    /// <summary>The files in the archive, in its order (folders left out).</summary>
    public IReadOnlyList<string> EntryNames { get; }

    /// <summary>The archive, or null with the reason when it is no zip or too large.</summary>
    public static ContentBundle? Open(byte[] zip, out string? error)
    {
        ArgumentNullException.ThrowIfNull(zip);
        try
        {
            using ZipArchive archive = Archive(zip);
            if (archive.Entries.Count > MaxEntries)
            {
                error = $"The bundle has {archive.Entries.Count} entries; at most {MaxEntries} are read.";
                return null;
            }

            var names = new List<string>();
            long total = 0;
            foreach (ZipArchiveEntry entry in archive.Entries)
            {
                if (entry.FullName.EndsWith('/'))
                {
                    continue;
                }

                total += entry.Length;
                if (entry.Length > MaxEntryBytes || total > MaxTotalBytes)
                {
                    error = $"The bundle's entry '{entry.FullName}' makes it too large to read.";
                    return null;
                }

                names.Add(entry.FullName);
            }

            error = null;
            return new ContentBundle(zip, names);
        }
        catch (InvalidDataException e)
        {
            error = "The bundle is not a zip archive: " + e.Message;
            return null;
        }
    }

    /// <summary>The entry's bytes, or null with the reason when it is missing, damaged or larger than it says.</summary>
    public byte[]? Read(string entryName, out string? error)
    {
        try
        {
            using ZipArchive archive = Archive(_zip);
            ZipArchiveEntry? entry = archive.GetEntry(entryName);
            if (entry is null)
            {
                error = $"The bundle has no entry '{entryName}'.";
                return null;
            }

            using Stream stream = entry.Open();
            using var copy = new MemoryStream((int)Math.Min(entry.Length, MaxEntryBytes));
            byte[] buffer = new byte[81920];
            int read;
            while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
            {
                if (copy.Length + read > Math.Min(entry.Length, MaxEntryBytes))
                {
                    error = $"The bundle's entry '{entryName}' is larger than it says.";
                    return null;
                }

                copy.Write(buffer, 0, read);
            }

            error = null;
            return copy.ToArray();
        }
        catch (InvalidDataException e)
        {
            error = $"The bundle's entry '{entryName}' is damaged: {e.Message}";
            return null;
        }
    }

    /// <summary>Every file of the kind (of every kind when none is given), in the archive's order; damaged ones are logged and left out.</summary>
    public List<BundleAsset> LoadAssets(BundleAssetKind? kind = null)
    {
        var assets = new List<BundleAsset>();
        foreach (string name in EntryNames)
        {
            if (KindOf(name) is not { } entryKind || (kind is not null && kind != entryKind))
            {
                continue;
            }

            if (Load(name, entryKind) is { } asset)
            {
                assets.Add(asset);
            }
        }

        return assets;
    }

    /// <summary>One named file of the kind, or null when the bundle has none that loads.</summary>
    public BundleAsset? LoadAsset(string name, BundleAssetKind kind) =>
        EntryNames.Contains(name, StringComparer.Ordinal) && KindOf(name) == kind ? Load(name, kind) : null;

    /// <summary>The kind of file a name has, by its extension; null for files a bundle's reader leaves alone.</summary>
    public static BundleAssetKind? KindOf(string entryName) =>
        Path.GetExtension(entryName).ToLower(CultureInfo.InvariantCulture) switch
        {
            ".png" => BundleAssetKind.Texture,
            ".wav" or ".ogg" => BundleAssetKind.Sound,
            ".json" or ".txt" => BundleAssetKind.Text,
            _ => null,
        };

    private BundleAsset? Load(string name, BundleAssetKind kind)
    {
        byte[]? data = Read(name, out string? error);
        if (data is null)
        {
            Log.Warning(error!);
            return null;
        }

        switch (kind)
        {
            case BundleAssetKind.Texture:
                var texture = new Texture2D(2, 2);
                if (!texture.LoadImage(data))
                {
                    Log.Warning($"The bundle's picture '{name}' is not a PNG picture.");
                    return null;
                }

                return new BundleAsset(name, kind, data, Texture: texture);
            case BundleAssetKind.Text:
                return new BundleAsset(name, kind, data, Text: Utf8Text.Decode(data));
            default:
                return new BundleAsset(name, kind, data);
        }
    }

    private static ZipArchive Archive(byte[] zip) => new(new MemoryStream(zip, writable: false), ZipArchiveMode.Read);
}
