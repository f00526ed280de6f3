namespace Pomble.Engine.Audio;

/// <summary>
/// The game's sound facade: looping music and one-shot sounds, each with a global volume that
/// applies at once to what is playing.
/// </summary>
public static class SoundManager
{
    private static float _musicVolume = 1f;
    private static float _soundVolume = 1f;

    /// <summary>Where requests go; the desktop host sets its audio device here.</summary>
    public static ISoundSink Sink { get; set; } = new RecordingSoundSink();

    /// <summary>The music clip playing, if any.</summary>
    public static string? CurrentMusic { get; private set; }

    public static float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Clamp(value);
            Sink.SetMusicVolume(_musicVolume);
        }
    }

    public static float SoundVolume
    {
        get => _soundVolume;
        set
        {
            _soundVolume = Clamp(value);
            Sink.SetSoundVolume(_soundVolume);
        }
    }

    public static void PlayMusic(string clip, bool loop = true)
    {
        CurrentMusic = clip;
        Sink.PlayMusic(clip, loop);
    }

    public static void StopMusic()
    {
        CurrentMusic = null;
        Sink.StopMusic();
    }

    /// <summary>Plays a one-shot sound at a volume relative to the global sound volume.</summary>
    public static void PlaySound(string clip, float volume = 1f)
    {
        if (_soundVolume <= 0f || volume <= 0f)
        {
            return;
        }

        Sink.PlaySound(clip, Clamp(volume));
    }

    private static float Clamp(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;
}
