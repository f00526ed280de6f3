using Pomble.Engine.Audio;
using Pomble.Engine.Storage;

namespace Pomble.Game.Foundation.Audio;

/// <summary>
/// The two main tracks alternate from one start to the next. The index of the next track is kept
/// in a preference so the alternation carries over restarts; a fresh install starts with the first.
/// </summary>
public sealed partial class Sounds
{
    /// <summary>The preference key of the next track's index.</summary>
    public const string KEY_CURRENT_MUSIC = "KEY_CURRENT_MUSIC";

    private int _currentMusicID;

    /// <summary>Plays the stored track (looping, across scene loads) and stores the other one for next time.</summary>
    public void PlayMusic()
    {
        AdvanceMusic();
        PlayCurrentTrack();
    }

    /// <summary>Moves the alternation on without playing (before leaving through the transit scene).</summary>
    public void DirectPlusMusic() => AdvanceMusic();

    /// <summary>Plays the track read last again, without touching the stored index.</summary>
    public void BackMusic() => PlayCurrentTrack();

    private void AdvanceMusic()
    {
        _currentMusicID = PlayerPrefs.GetInt(KEY_CURRENT_MUSIC, 0);

        // Counted in 64 bits: the largest stored index must start over at 0, not wrap to the smallest.
        long next = (long)_currentMusicID + 1;
        PlayerPrefs.SetInt(KEY_CURRENT_MUSIC, next >= 2 ? 0 : (int)next);
    }

    private void PlayCurrentTrack()
    {
        string? track = _currentMusicID switch
        {
            0 => Music_Main_1,
            1 => Music_Main_2,
            _ => null,
        };
        if (track is not null)
        {
            SoundManager.PlayMusic(track, loop: true);
        }
    }
}
