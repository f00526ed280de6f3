/*
 * Compares the names of pictures, sounds and fonts in the data files and the sources with the
 * files that are really shipped. Names are gathered first, then each file is opened and its
 * content checked, not only its presence. Faults are collected in a list that must end up empty,
 * so one run reports them all. Shipped files are read beside the test assembly, but the sources
 * are found by climbing to the repository root, so the tests must run from inside a checkout.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Pomble.Engine.Rendering;

namespace Pomble.Game.Tests.AssetFiles;

/// <summary>Every picture, clip and font the game names is shipped, readable, and comes with its licence.</summary>
public sealed partial class AssetsTests
{
    // The copy beside the test assembly, found the way the game finds its own.
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    [Fact]
    public void Every_picture_the_tables_ledger_and_code_name_is_a_readable_png()
    {
        // A set, so a picture named in several places is checked once; the sorting keeps the list
        // of faults in a steady order.
        var named = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string table in Directory.GetFiles(Path.Combine(Root, "data"), "*.json"))
        {
            named.UnionWith(PngStrings(table));
        }

        // Counted before the other sources are added, because the checks at the end need the
        // tables' share alone.
        int fromTables = named.Count;
        // The ledger names its pictures relative to the art folder, while the tables and the code
        // name theirs from the assets root, hence the prefix.
        named.UnionWith(PngStrings(Path.Combine(Root, "art", "ledger.json")).Select(p => "art/" + p));
        named.UnionWith(PicturesNamedInCode());

        var faults = new List<string>();
        foreach (string picture in named)
        {
            string full = Path.Combine(Root, picture);
            if (!File.Exists(full))
            {
                faults.Add(picture + ": missing");
            }
            else if (!new Texture2D(1, 1).LoadImage(File.ReadAllBytes(full)))
            {
                faults.Add(picture + ": not a readable PNG");
            }
        }

        Assert.Empty(faults);
        // Seven worlds of twelve pets, with their locked twins, at the least.
        Assert.True(fromTables >= 168, $"only {fromTables} pictures found in the tables");
        Assert.True(named.Count > fromTables, "the ledger names no pictures beyond the tables");
    }

    [Fact]
    public void Every_clip_in_the_clip_table_is_a_wave_file()
    {
        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, "sounds", "clips.json")));
        JsonElement table = doc.RootElement;
        string[] clipNames = [.. table.GetProperty("clips").EnumerateArray().Select(c => c.GetProperty("name").GetString()!)];
        // Clips and pet voices each name a file of their own, so both lists go through the same
        // check.
        IEnumerable<string> files = table.GetProperty("clips").EnumerateArray()
            .Concat(table.GetProperty("pets").EnumerateArray().SelectMany(w => w.GetProperty("voices").EnumerateArray()))
            .Select(c => c.GetProperty("file").GetString()!);

        var faults = files.Where(f => !IsWave(Path.Combine(Root, "sounds", f))).ToList();
        // The merge ladder and the music refer to clips by name and not by file, so each name must
        // be found in the clip list.
        faults.AddRange(table.GetProperty("mergeLadder").EnumerateArray()
            .Concat(table.GetProperty("music").EnumerateArray())
            .Select(c => c.GetString()!)
            .Where(name => !clipNames.Contains(name))
            .Select(name => name + ": named but not in the clip list"));

        Assert.Empty(faults);
        // Seven worlds with twelve voices each make 84. Without this count, missing voices would
        // go unnoticed, as only those listed are checked.
        Assert.Equal(7 * 12, table.GetProperty("pets").EnumerateArray().Sum(w => w.GetProperty("voices").GetArrayLength()));
    }

    [Fact]
    public void Fonts_and_licences_are_shipped()
    {
        string fonts = Path.Combine(Root, "fonts");
        string[] faces = Directory.GetFiles(fonts, "*.ttf");

        Assert.Contains(Path.Combine(fonts, "Fredoka-Regular.ttf"), faces);
        Assert.Contains(Path.Combine(fonts, "Fredoka-Bold.ttf"), faces);
        // A font with TrueType outlines starts with the bytes 0, 1, 0, 0. A file that was only
        // renamed to .ttf would fail here.
        Assert.All(faces, face => Assert.Equal(new byte[] { 0, 1, 0, 0 }, File.ReadAllBytes(face)[..4]));
        Assert.Contains("SIL Open Font License", File.ReadAllText(Path.Combine(fonts, "OFL.txt")), StringComparison.Ordinal);

        using JsonDocument ledger = JsonDocument.Parse(File.ReadAllText(Path.Combine(Root, "art", "ledger.json")));
        // The ledger itself says which licence file covers the art, so renaming that file means
        // changing the ledger too.
        string artLicence = ledger.RootElement.GetProperty("source").GetProperty("licence").GetString()!;
        Assert.Contains("MIT License", File.ReadAllText(Path.Combine(Root, "art", artLicence)), StringComparison.Ordinal);
        Assert.True(new FileInfo(Path.Combine(Root, "sounds", "LICENSE.txt")).Length > 0);
    }

    // Every string value in the file that names a PNG, however deep it sits.
    private static IEnumerable<string> PngStrings(string jsonFile)
    {
        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(jsonFile));
        // The strings are gathered in a list before returning, because the document is disposed at
        // the end of this method and its elements cannot be read after that.
        var found = new List<string>();
        Collect(doc.RootElement, found);
        return found;

        // Walks down through objects and arrays and looks at values only, so a property name
        // ending in .png does not count. Numbers, booleans and nulls match no case and are passed
        // over.
        static void Collect(JsonElement e, List<string> found)
        {
            switch (e.ValueKind)
            {
                case JsonValueKind.Object:
                    foreach (JsonProperty p in e.EnumerateObject())
                    {
                        Collect(p.Value, found);
                    }

                    break;
                case JsonValueKind.Array:
                    foreach (JsonElement item in e.EnumerateArray())
                    {
                        Collect(item, found);
                    }

                    break;
                case JsonValueKind.String when e.GetString()!.EndsWith(".png", StringComparison.OrdinalIgnoreCase):
                    found.Add(e.GetString()!);
                    break;
            }
        }
    }

    // Pictures the code loads by a fixed path ("art/...png" literals in the game's sources; built paths are checked through the tables).
    private static IEnumerable<string> PicturesNamedInCode()
    {
        string src = Path.Combine(RepositoryRoot(), "src");
        // Sources under obj folders are generated by the build and are left out. The first regex
        // group holds the path without its quotes.
        return Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .SelectMany(f => ArtLiteral().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value));
    }

    private static bool IsWave(string file)
    {
        // The length is checked before the slice below, which would throw on a file shorter than
        // 12 bytes. 44 bytes is the size of the usual header of a PCM wave file.
        if (!File.Exists(file) || new FileInfo(file).Length < 44)
        {
            return false;
        }

        byte[] head = File.ReadAllBytes(file)[..12];
        // Bytes 4 to 7 hold a size and are not compared; the two marks around them identify the
        // format.
        return Encoding.ASCII.GetString(head, 0, 4) == "RIFF" && Encoding.ASCII.GetString(head, 8, 4) == "WAVE";
    }

    private static string RepositoryRoot()
    {
        // Starts at the folder of the test assembly and goes up one parent at a time until the
        // solution file is found. Past the drive's root, Parent is null and the loop ends in the
        // exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Pomble.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("The repository root (Pomble.slnx) was not found above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Braces are excluded so that interpolated paths do not match: "art/pet{n}.png" is skipped, as
    /// no file has that literal name.
    /// </summary>
    [GeneratedRegex("\"(art/[^\"{}]+\\.png)\"")]
    private static partial Regex ArtLiteral();
}
