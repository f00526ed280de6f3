namespace Pomble.Engine.Audio;

/// <summary>
/// One host's sound: looping music and one-shot sounds, each with a global volume that applies at
/// once to what is playing.
/// </summary>
public sealed class SoundPlayer
{
    private float _musicVolume = 1f;
    private float _soundVolume = 1f;

    /// <summary>Where requests go; the desktop host sets its audio device here.</summary>
    public ISoundSink Sink { get; set; } = new RecordingSoundSink();

    /// <summary>The music clip playing, if any.</summary>
    public string? CurrentMusic { get; private set; }

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Clamp(value);
            Sink.SetMusicVolume(_musicVolume);
        }
    }

    public float SoundVolume
    {
        get => _soundVolume;
        set
        {
            _soundVolume = Clamp(value);
            Sink.SetSoundVolume(_soundVolume);
        }
    }

    public void PlayMusic(string clip, bool loop = true)
    {
        CurrentMusic = clip;
        Sink.PlayMusic(clip, loop);
    }

    public void StopMusic()
    {
        CurrentMusic = null;
        Sink.StopMusic();
    }

    /// <summary>Plays a one-shot sound at a volume relative to the global sound volume.</summary>
    public void PlaySound(string clip, float volume = 1f)
    {
        if (_soundVolume <= 0f || volume <= 0f)
        {
            return;
        }

        Sink.PlaySound(clip, Clamp(volume));
    }

    /// <summary>Plays a sound over and over until <see cref="StopSounds"/>; one loop at a time.</summary>
    public void PlayLoop(string clip, float volume = 1f)
    {
        if (_soundVolume <= 0f || volume <= 0f)
        {
            return;
        }

        Sink.PlayLoop(clip, Clamp(volume));
    }

    /// <summary>Stops every playing sound, the loop too; the music goes on.</summary>
    public void StopSounds() => Sink.StopSounds();

    private static float Clamp(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;
}
