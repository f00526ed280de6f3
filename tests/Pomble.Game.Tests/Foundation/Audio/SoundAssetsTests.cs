/*
 * Holds the clip names the code plays against the sound folder of the repository: each name needs
 * a wav file, and the list has to equal the one in clips.json. Both tests read the source tree, so
 * they have to run from somewhere below the folder that contains Pomble.slnx.
 */
using System.Text.Json;
using Pomble.Game.Foundation.Audio;

namespace Pomble.Game.Tests.Foundation.Audio;

public sealed class SoundAssetsTests
{
    private static readonly string SoundsFolder = Path.Combine(RepositoryRoot(), "assets", "sounds");

    [Fact]
    public void Every_clip_and_pet_voice_has_its_file()
    {
        // VoiceClip takes its world from 0 but its level from 1, hence the two different range
        // starts.
        var missing = Sounds.ClipNames
            .Concat(Enumerable.Range(0, SoundsPet.WorldCount)
                .SelectMany(w => Enumerable.Range(1, SoundsPet.LevelCount).Select(l => SoundsPet.VoiceClip(w, l))))
            .Where(clip => !File.Exists(Path.Combine(SoundsFolder, clip + ".wav")))
            .ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void Clip_list_matches_the_generated_table()
    {
        using JsonDocument table = JsonDocument.Parse(File.ReadAllText(Path.Combine(SoundsFolder, "clips.json")));
        string[] names = [.. table.RootElement.GetProperty("clips").EnumerateArray().Select(c => c.GetProperty("name").GetString()!)];

        // The order counts too: the same names in another sequence fail.
        Assert.Equal(Sounds.ClipNames, names);
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Pomble.slnx")))
            {
                return dir.FullName;
            }
        }

        // Reached when even the drive's root, whose Parent is null, has no solution file.
        throw new DirectoryNotFoundException("The repository root (Pomble.slnx) was not found above " + AppContext.BaseDirectory);
    }
}
