using Pomble.Engine.Audio;
using Pomble.Engine.Routines;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Foundation.Audio;

/// <summary>
/// The player's music and sound volumes: kept in the live profile (saved with the record), applied
/// to the sound manager at once, and the short dip of the music under a celebration, which comes
/// back to the saved volume (what the settings say by then, not what was playing when it began).
/// </summary>
public sealed partial class Sounds
{
    private DelayedCall? _musicComesBack;

    /// <summary>The saved music volume (the sound manager's own while no profile is loaded).</summary>
    public static float SavedMusicVolume => UserDatabase.Instance?.UserData is { } profile ? Volume(profile.volumeMusic) : SoundManager.MusicVolume;

    /// <summary>The saved sound-effect volume (the sound manager's own while no profile is loaded).</summary>
    public static float SavedSoundVolume => UserDatabase.Instance?.UserData is { } profile ? Volume(profile.volumeSound) : SoundManager.SoundVolume;

    /// <summary>Whether the music is lowered under a celebration right now.</summary>
    public bool IsMusicDipped => _musicComesBack is { IsPending: true };

    /// <summary>Gives the sound manager the saved volumes.</summary>
    public static void ApplySavedVolumes()
    {
        SoundManager.MusicVolume = SavedMusicVolume;
        SoundManager.SoundVolume = SavedSoundVolume;
    }

    /// <summary>A new music volume (0 to 1): heard at once and written to the profile.</summary>
    public static void SetMusicVolume(float volume)
    {
        volume = Volume(volume);
        SoundManager.MusicVolume = volume;
        if (UserDatabase.Instance?.UserData is { } profile)
        {
            profile.volumeMusic = volume;
        }
    }

    /// <summary>A new sound-effect volume (0 to 1): heard at once and written to the profile.</summary>
    public static void SetSoundVolume(float volume)
    {
        volume = Volume(volume);
        SoundManager.SoundVolume = volume;
        if (UserDatabase.Instance?.UserData is { } profile)
        {
            profile.volumeSound = volume;
        }
    }

    /// <summary>
    /// Lowers the music to a third of the saved volume for <paramref name="seconds"/>, then puts the
    /// saved volume back. A dip inside another one lasts <paramref name="seconds"/> from now; with the
    /// music silent there is nothing to lower and nothing is changed.
    /// </summary>
    public void DipMusic(float seconds)
    {
        if (IsMusicDipped)
        {
            _musicComesBack!.Cancel();
        }
        else if (SoundManager.MusicVolume > 0f)
        {
            SoundManager.MusicVolume = SavedMusicVolume / 3f;
        }
        else
        {
            return;
        }

        // Owned by this table, which outlives the scene, so a scene change never leaves the music low.
        _musicComesBack = Invoke(EndMusicDip, seconds);
    }

    /// <summary>Ends a dip now (the saved volume is back); nothing when the music is not lowered.</summary>
    public void EndMusicDip()
    {
        if (_musicComesBack == null)
        {
            return;
        }

        _musicComesBack.Cancel();
        _musicComesBack = null;
        SoundManager.MusicVolume = SavedMusicVolume;
    }

    private static float Volume(float value) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
}
