/*
 * Turns clip names into raylib sounds and one music stream, and keeps loaded clips until Dispose.
 * PlaySound and PlayLoop both get their clip from Voices, which loads it once and remembers a
 * failure as null. The first voice of a clip owns the samples; further voices and the looping
 * sound are aliases that share them, which dictates the order of unloading. Music and the looping
 * sound keep going only while Update is called, and SetBackground holds both. Without a device the
 * play methods return before loading anything, so the other methods find nothing to act on.
 */
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Raylib_cs;

namespace Pomble.Desktop.Audio;

/// <summary>
/// Plays the game's clips on the audio device: sounds from assets/sounds/&lt;clip&gt;.wav, loaded on
/// first use, with a few copies per clip so that quick repeats overlap; music streamed and looped.
/// Without an audio device the game runs silent and says so once.
/// </summary>
internal sealed class RaylibSoundSink : ISoundSink, IDisposable
{
    private const int MaxVoicesPerClip = 6;

    /// <summary>
    /// A null value marks a clip that could not be loaded, so the disk is not tried again. A list
    /// that is not null has at least one voice, and the one at index 0 owns the samples.
    /// </summary>
    private readonly Dictionary<string, List<Voice>?> _sounds = new(StringComparer.Ordinal);
    /// <summary>
    /// Shared by sounds and music: a clip name already reported for one is not reported again for
    /// the other.
    /// </summary>
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private float _musicVolume = 1f;
    private float _soundVolume = 1f;
    private Music? _music;
    private string? _musicClip;
    /// <summary>
    /// Holds back the looping sound in Update as well as the music.
    /// </summary>
    private bool _musicPaused;
    private Voice? _loop;

    public RaylibSoundSink()
    {
        Raylib.InitAudioDevice();
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady)
        {
            Log.Warning("No audio device could be opened: the game runs silent.");
        }
    }

    public bool IsReady { get; }

    public void PlaySound(string clip, float volume)
    {
        if (!IsReady || Voices(clip) is not { } voices)
        {
            return;
        }

        // An idle copy is used first, and a new alias is made only when all are busy and there are
        // fewer than six.
        Voice? voice = voices.Find(v => !Raylib.IsSoundPlaying(v.Sound));
        if (voice == null && voices.Count < MaxVoicesPerClip)
        {
            voice = new Voice(Raylib.LoadSoundAlias(voices[0].Sound));
            voices.Add(voice);
        }

        // All copies busy: the one started first starts over.
        voice ??= voices.MinBy(v => v.StartedAt)!;
        // The clip's own volume is stored unscaled so that SetSoundVolume can work it out afresh:
        // 0.5 under an overall 0.8 plays at 0.4, and at 0.25 once the overall volume drops to 0.5.
        voice.Volume = volume;
        voice.StartedAt = Raylib.GetTime();
        Raylib.SetSoundVolume(voice.Sound, volume * _soundVolume);
        Raylib.PlaySound(voice.Sound);
    }

    public void PlayLoop(string clip, float volume)
    {
        if (!IsReady || Voices(clip) is not { } voices)
        {
            return;
        }

        // Reached only when the new clip is available, so a missing file leaves the previous loop
        // running.
        StopLoop();
        // The loop gets an alias outside the clip's voice list, so PlaySound can never pick it as
        // the copy to restart.
        _loop = new Voice(Raylib.LoadSoundAlias(voices[0].Sound)) { Volume = volume };
        Raylib.SetSoundVolume(_loop.Sound, volume * _soundVolume);
        Raylib.PlaySound(_loop.Sound);
    }

    public void StopSounds()
    {
        StopLoop();
        foreach (List<Voice>? voices in _sounds.Values)
        {
            foreach (Voice v in voices ?? [])
            {
                Raylib.StopSound(v.Sound);
            }
        }
    }

    public void PlayMusic(string clip, bool loop)
    {
        if (!IsReady)
        {
            return;
        }

        // The old music ends before the new file is checked, so a missing or unreadable file
        // leaves silence.
        StopMusic();
        string relative = $"sounds/{clip}.wav";
        string full = Assets.PathOf(relative);
        if (!File.Exists(full))
        {
            ReportOnce(clip, $"The music file '{relative}' is missing (looked for {full}); the game goes on without it.");
            return;
        }

        Music music = Raylib.LoadMusicStream(full);
        if (!Raylib.IsMusicValid(music))
        {
            ReportOnce(clip, $"The music file '{relative}' could not be read; the game goes on without it.");
            return;
        }

        // Music is a struct, so the looping flag must be set before the copy goes into the field;
        // Update passes that copy to raylib.
        music.Looping = loop;
        Raylib.SetMusicVolume(music, _musicVolume);
        Raylib.PlayMusicStream(music);
        _music = music;
        _musicClip = clip;
        // Music started in the background waits at its beginning until SetBackground(false)
        // resumes it.
        if (_musicPaused)
        {
            Raylib.PauseMusicStream(music);
        }
    }

    public void StopMusic()
    {
        if (_music is { } m)
        {
            Raylib.StopMusicStream(m);
            Raylib.UnloadMusicStream(m);
        }

        _music = null;
        _musicClip = null;
    }

    public void SetMusicVolume(float volume)
    {
        _musicVolume = volume;
        if (_music is { } m)
        {
            Raylib.SetMusicVolume(m, volume);
        }
    }

    public void SetSoundVolume(float volume)
    {
        _soundVolume = volume;
        foreach (List<Voice>? voices in _sounds.Values)
        {
            foreach (Voice v in voices ?? [])
            {
                Raylib.SetSoundVolume(v.Sound, v.Volume * volume);
            }
        }

        if (_loop != null)
        {
            Raylib.SetSoundVolume(_loop.Sound, _loop.Volume * volume);
        }
    }

    /// <summary>Feeds the music stream and starts the looping sound again when it ended; call once per frame.</summary>
    public void Update()
    {
        // A stream plays from small buffers that this call refills; without regular calls the
        // music breaks off.
        if (_music is { } m && !_musicPaused)
        {
            Raylib.UpdateMusicStream(m);
        }

        // A paused sound also counts as not playing, so without the flag check the loop would be
        // started again while in the background.
        if (_loop != null && !_musicPaused && !Raylib.IsSoundPlaying(_loop.Sound))
        {
            Raylib.PlaySound(_loop.Sound);
        }
    }

    /// <summary>In the background the music holds its place; it goes on when the game is back.</summary>
    public void SetBackground(bool background)
    {
        _musicPaused = background;
        if (_loop != null)
        {
            if (background)
            {
                Raylib.PauseSound(_loop.Sound);
            }
            else
            {
                Raylib.ResumeSound(_loop.Sound);
            }
        }

        if (_music is { } m)
        {
            if (background)
            {
                Raylib.PauseMusicStream(m);
            }
            else
            {
                Raylib.ResumeMusicStream(m);
            }
        }
    }

    /// <summary>The clip playing as music, if any.</summary>
    public string? MusicClip => _musicClip;

    private List<Voice>? Voices(string clip)
    {
        if (_sounds.TryGetValue(clip, out List<Voice>? known))
        {
            return known;
        }

        string relative = $"sounds/{clip}.wav";
        string full = Assets.PathOf(relative);
        List<Voice>? voices = null;
        if (!File.Exists(full))
        {
            ReportOnce(clip, $"The sound file '{relative}' is missing (looked for {full}); it is not played.");
        }
        else
        {
            Sound sound = Raylib.LoadSound(full);
            if (Raylib.IsSoundValid(sound))
            {
                voices = [new Voice(sound)];
            }
            else
            {
                ReportOnce(clip, $"The sound file '{relative}' could not be read; it is not played.");
            }
        }

        // Failures are stored too, as null, which is what the lookup above returns on the next
        // request.
        _sounds[clip] = voices;
        return voices;
    }

    private void ReportOnce(string clip, string message)
    {
        if (_reported.Add(clip))
        {
            Log.Error(message);
        }
    }

    private void StopLoop()
    {
        if (_loop != null)
        {
            Raylib.StopSound(_loop.Sound);
            Raylib.UnloadSoundAlias(_loop.Sound);
            _loop = null;
        }
    }

    public void Dispose()
    {
        // The music and the loop go first: the loop's alias still points into samples that are
        // unloaded further down.
        StopMusic();
        StopLoop();
        foreach (List<Voice>? voices in _sounds.Values)
        {
            if (voices == null)
            {
                continue;
            }

            // Aliases are unloaded from the end down to index 1, before the voice at index 0 whose
            // samples they share.
            for (int i = voices.Count - 1; i >= 1; i--)
            {
                Raylib.UnloadSoundAlias(voices[i].Sound);
            }

            Raylib.UnloadSound(voices[0].Sound);
        }

        _sounds.Clear();
        if (IsReady)
        {
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>
    /// A class, not a struct, so that volume and start time set on a voice found in the list change
    /// the listed voice itself.
    /// </summary>
    private sealed class Voice(Sound sound)
    {
        public Sound Sound { get; } = sound;

        public float Volume { get; set; } = 1f;

        public double StartedAt { get; set; }
    }
}
