using Pomble.Engine.Audio;

namespace Pomble.Game.Foundation.Audio;

/// <summary>
/// The pets' voices: one clip per level (index 0 to 11) for each of worlds 0 to 6. The last world
/// has no voices, so it stays silent. Clip names are files under assets/sounds/.
/// </summary>
public sealed class SoundsPet : Singleton<SoundsPet>
{
    /// <summary>Worlds with voices.</summary>
    public const int WorldCount = 7;

    /// <summary>Voices per world, one per pet level.</summary>
    public const int LevelCount = 12;

    public string[] Map_1 = Voices(0);
    public string[] Map_2 = Voices(1);
    public string[] Map_3 = Voices(2);
    public string[] Map_4 = Voices(3);
    public string[] Map_5 = Voices(4);
    public string[] Map_6 = Voices(5);
    public string[] Map_7 = Voices(6);

    /// <summary>The clip name of the pet of level 1 to 12 of world 0 to 6.</summary>
    public static string VoiceClip(int world, int level) => $"pets/w{world}_l{level}";

    /// <summary>Plays entry <paramref name="clipIndex"/> of the world's voices; silent for any other world or index.</summary>
    public void Play(int clipIndex, int world)
    {
        string[]? voices = world switch
        {
            0 => Map_1,
            1 => Map_2,
            2 => Map_3,
            3 => Map_4,
            4 => Map_5,
            5 => Map_6,
            6 => Map_7,
            _ => null,
        };
        if (voices is not null && clipIndex >= 0 && clipIndex < voices.Length)
        {
            SoundManager.PlaySound(voices[clipIndex]);
        }
    }

    private static string[] Voices(int world) =>
        Enumerable.Range(1, LevelCount).Select(level => VoiceClip(world, level)).ToArray();
}
