using Pomble.Engine.Core;

namespace Pomble.Engine.Audio;

/// <summary>The game's sound facade over the current host's <see cref="SoundPlayer"/>.</summary>
public static class SoundManager
{
    private static SoundPlayer Player => GameHost.Require().Sound;

    /// <summary>Where requests go; the desktop host sets its audio device here.</summary>
    public static ISoundSink Sink
    {
        get => Player.Sink;
        set => Player.Sink = value;
    }

    /// <summary>The music clip playing, if any.</summary>
    public static string? CurrentMusic => Player.CurrentMusic;

    public static float MusicVolume
    {
        get => Player.MusicVolume;
        set => Player.MusicVolume = value;
    }

    public static float SoundVolume
    {
        get => Player.SoundVolume;
        set => Player.SoundVolume = value;
    }

    public static void PlayMusic(string clip, bool loop = true) => Player.PlayMusic(clip, loop);

    public static void StopMusic() => Player.StopMusic();

    /// <summary>Plays a one-shot sound at a volume relative to the global sound volume.</summary>
    public static void PlaySound(string clip, float volume = 1f) => Player.PlaySound(clip, volume);

    /// <summary>Plays a sound over and over until the sounds are stopped.</summary>
    public static void PlayLoop(string clip, float volume = 1f) => Player.PlayLoop(clip, volume);

    /// <summary>Stops every playing sound, the loop too; the music goes on.</summary>
    public static void StopSounds() => Player.StopSounds();
}
