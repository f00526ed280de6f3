using System.Security.Cryptography;
using Pomble.Engine.Rendering;
using Pomble.Game.Foundation.Audio;
using Raylib_cs;

namespace Pomble.Desktop.Tests.Audio;

/// <summary>
/// Every clip the game plays is decoded the way the desktop sound sink loads it (the same file
/// under the output's assets/sounds, read by the audio library), so a clip that exists but cannot
/// be played fails here rather than going silent in the game.
/// </summary>
[Collection(TestCollections.Raylib)]
public class SoundFileTests
{
    private static IEnumerable<string> PetVoices =>
        Enumerable.Range(0, SoundsPet.WorldCount)
            .SelectMany(w => Enumerable.Range(1, SoundsPet.LevelCount).Select(l => SoundsPet.VoiceClip(w, l)));

    [Fact]
    public void Every_clip_and_pet_voice_decodes_with_a_fitting_length()
    {
        var problems = new List<string>();
        foreach (string clip in Sounds.ClipNames.Concat(PetVoices))
        {
            string path = Assets.PathOf($"sounds/{clip}.wav");
            if (!File.Exists(path))
            {
                problems.Add(clip + ": missing");
                continue;
            }

            Wave wave = Raylib.LoadWave(path);
            try
            {
                if (!Raylib.IsWaveValid(wave) || wave.SampleCount == 0 || wave.SampleRate == 0)
                {
                    problems.Add(clip + ": not a readable sound");
                    continue;
                }

                float seconds = (float)wave.SampleCount / wave.SampleRate;
                bool music = clip.StartsWith("Music_Main_", StringComparison.Ordinal);
                bool voice = clip.StartsWith("pets/", StringComparison.Ordinal);

                // The two main tracks are loops worth listening to; effects and voices stay short.
                (float min, float max) = music ? (10f, 120f) : voice ? (0.05f, 1.5f) : (0.03f, 3f);
                if (seconds < min || seconds > max)
                {
                    problems.Add($"{clip}: {seconds:0.###} s, expected {min} to {max} s");
                }
            }
            finally
            {
                Raylib.UnloadWave(wave);
            }
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void No_two_clips_or_voices_are_the_same_sound()
    {
        var seen = new Dictionary<string, string>();
        var duplicates = new List<string>();
        foreach (string clip in Sounds.ClipNames.Concat(PetVoices))
        {
            string hash = Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Assets.PathOf($"sounds/{clip}.wav"))));
            if (!seen.TryAdd(hash, clip))
            {
                duplicates.Add(clip + " = " + seen[hash]);
            }
        }

        Assert.Empty(duplicates);
    }
}
