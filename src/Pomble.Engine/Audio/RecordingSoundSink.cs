namespace Pomble.Engine.Audio;

/// <summary>A sink that remembers every request; used headless and in tests.</summary>
public sealed class RecordingSoundSink : ISoundSink
{
    public List<string> Sounds { get; } = [];

    public List<string> MusicStarted { get; } = [];

    public string? CurrentMusic { get; private set; }

    public float MusicVolume { get; private set; } = 1f;

    public float SoundVolume { get; private set; } = 1f;

    public void PlayMusic(string clip, bool loop)
    {
        CurrentMusic = clip;
        MusicStarted.Add(clip);
    }

    public void StopMusic() => CurrentMusic = null;

    public void PlaySound(string clip, float volume) => Sounds.Add(clip);

    /// <summary>The sound that loops, if any.</summary>
    public string? CurrentLoop { get; private set; }

    /// <summary>How often the sounds were stopped.</summary>
    public int SoundStops { get; private set; }

    public void PlayLoop(string clip, float volume)
    {
        CurrentLoop = clip;
        Sounds.Add(clip);
    }

    public void StopSounds()
    {
        CurrentLoop = null;
        SoundStops++;
    }

    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public void SetSoundVolume(float volume) => SoundVolume = volume;
}
