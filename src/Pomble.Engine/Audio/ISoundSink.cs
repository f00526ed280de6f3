namespace Pomble.Engine.Audio;

/// <summary>Where sound requests go: the desktop's audio device, or a recorder in tests.</summary>
public interface ISoundSink
{
    void PlayMusic(string clip, bool loop);

    void StopMusic();

    void PlaySound(string clip, float volume);

    void SetMusicVolume(float volume);

    void SetSoundVolume(float volume);
}
