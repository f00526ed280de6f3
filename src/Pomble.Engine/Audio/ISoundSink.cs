namespace Pomble.Engine.Audio;

/// <summary>Where sound requests go: the desktop's audio device, or a recorder in tests.</summary>
public interface ISoundSink
{
    void PlayMusic(string clip, bool loop);

    void StopMusic();

    void PlaySound(string clip, float volume);

    /// <summary>Plays a sound over and over (at the sound volume) until the sounds are stopped.</summary>
    void PlayLoop(string clip, float volume);

    /// <summary>Stops every sound that plays, the looping one too; the music goes on.</summary>
    void StopSounds();

    void SetMusicVolume(float volume);

    void SetSoundVolume(float volume);
}
