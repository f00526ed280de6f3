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

    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public void SetSoundVolume(float volume) => SoundVolume = volume;
}
