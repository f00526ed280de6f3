/*
 * Drives the Sounds component on a bare host and reads the result from a recording sink and an
 * in-memory preference store. Both are static hooks, so the constructor sets them before it builds
 * the component. Each test gets its own instance of this class, and so a merge ladder and a music
 * index that start afresh. Pauses are made by stepping the host, so no test waits in real time.
 */
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Audio;

namespace Pomble.Game.Tests.Foundation.Audio;

public sealed class SoundsTests : IDisposable
{
    private readonly GameHost _host = new() { ThrowOnScriptError = true };
    private readonly RecordingSoundSink _sink = new();
    private readonly Sounds _sounds;

    public SoundsTests()
    {
        PlayerPrefs.Store = new MemoryPreferenceStore();
        SoundManager.Sink = _sink;
        using (_host.BeginBuild())
        {
            _sounds = new GameObject("Sounds").AddComponent<Sounds>();
        }
    }

    /// <summary>
    /// The host steps once more, by zero seconds, after the component is marked for destruction, so
    /// the removal is handled without time moving on.
    /// </summary>
    public void Dispose()
    {
        GameObject.Destroy(_sounds.GameObject);
        _host.Step(0);
    }

    [Fact]
    public void Music_alternates_from_start_to_start()
    {
        _sounds.PlayMusic();
        Assert.Equal(1, PlayerPrefs.GetInt(Sounds.KEY_CURRENT_MUSIC));
        _sounds.PlayMusic();
        Assert.Equal(0, PlayerPrefs.GetInt(Sounds.KEY_CURRENT_MUSIC));
        // The five calls start four tracks and leave the index at 0, the place of Music_Main_1.
        _sounds.BackMusic();
        _sounds.DirectPlusMusic();
        _sounds.PlayMusic();

        Assert.Equal(["Music_Main_1", "Music_Main_2", "Music_Main_2", "Music_Main_2"], _sink.MusicStarted);
        Assert.Equal(0, PlayerPrefs.GetInt(Sounds.KEY_CURRENT_MUSIC));
    }

    // stored index -> index stored next (nothing plays for either)
    [Theory]
    [InlineData(5, 0)]
    [InlineData(int.MaxValue, 0)]
    [InlineData(-3, -2)]
    public void Unknown_stored_track_plays_nothing_and_starts_over(int stored, int next)
    {
        // Indexes past the last track go back to 0, int.MaxValue included, so adding one never
        // shows up as a negative number. A negative index only moves up by one, from -3 to -2.
        PlayerPrefs.SetInt(Sounds.KEY_CURRENT_MUSIC, stored);

        _sounds.PlayMusic();
        _sounds.BackMusic();

        Assert.Empty(_sink.MusicStarted);
        Assert.Equal(next, PlayerPrefs.GetInt(Sounds.KEY_CURRENT_MUSIC));
    }

    [Fact]
    public void Quick_merges_climb_the_ladder_and_the_twelfth_starts_it_over()
    {
        // Thirteen merges one second apart: twelve climb the twelve clips and the thirteenth is
        // back at Pet_Merge_1.
        for (int i = 0; i < 13; i++)
        {
            _sounds.PlayPetMergeSound();
            _host.Step(1f);
        }

        string[] expected = [.. Enumerable.Range(1, 12).Select(i => $"Pet_Merge_{i}"), "Pet_Merge_1"];
        Assert.Equal(expected, _sink.Sounds);
    }

    [Fact]
    public void A_pause_or_a_swap_starts_the_ladder_over()
    {
        _sounds.PlayPetMergeSound();
        // The limit lies between these two pauses: after 3.4 s the ladder goes on to clip 2, after
        // 3.6 s it restarts at clip 1.
        _host.Step(3.4f);
        _sounds.PlayPetMergeSound();
        _host.Step(3.6f);
        _sounds.PlayPetMergeSound();
        _sounds.PlayPetMergeSound();
        _sounds.ResetPetMergeSound();
        _sounds.PlayPetMergeSound();
        // Neither step is long enough alone, but together they make 4 s, so the pause has to add
        // up over frames.
        _host.Step(2f);
        _host.Step(2f);
        _sounds.PlayPetMergeSound();

        Assert.Equal(["Pet_Merge_1", "Pet_Merge_2", "Pet_Merge_1", "Pet_Merge_2", "Pet_Merge_1", "Pet_Merge_1"], _sink.Sounds);
    }

    [Fact]
    public void Pause_counts_in_scaled_time()
    {
        _sounds.PlayPetMergeSound();
        Time.TimeScale = 0.5f;
        // Four seconds at half speed count as 2 s, which is within the limit, so the second merge
        // still climbs.
        _host.Step(4f);
        _sounds.PlayPetMergeSound();

        Assert.Equal(["Pet_Merge_1", "Pet_Merge_2"], _sink.Sounds);
    }

    [Fact]
    public void One_shot_flags_silence_the_generic_sound_once()
    {
        Sounds.PassSound_BtnClicked_OneTime = true;
        Sounds.PassSound_BtnClose_OneTime = true;
        Sounds.PassSound_ObjectComeOut_OneTime = true;
        Sounds.PassSound_BtnTabChanged_OneTime = true;

        // The first round uses up the flags in silence and the second is heard, which leaves one
        // of each sound.
        for (int i = 0; i < 2; i++)
        {
            _sounds.PlayBtnClicked();
            _sounds.PlayBtnClose();
            _sounds.PlayObjectComeOut();
            _sounds.PlayBtnTabChanged();
        }

        Assert.Equal(["Btn_Clicked", "Btn_Close", "Object_Come_Out", "Btn_Tab_Changed"], _sink.Sounds);
        Assert.False(Sounds.PassSound_BtnClicked_OneTime || Sounds.PassSound_BtnClose_OneTime
            || Sounds.PassSound_ObjectComeOut_OneTime || Sounds.PassSound_BtnTabChanged_OneTime);
    }

    [Fact]
    public void Clip_table_holds_the_57_names_in_order()
    {
        Assert.Equal(57, Sounds.ClipNames.Count);
        Assert.Equal(57, Sounds.ClipNames.Distinct().Count());
        Assert.Equal("Music_Main_1", Sounds.ClipNames[0]);
        // The twelve merge clips fill 26 to 37, which puts the next name at 38.
        Assert.Equal("Pet_Merge_1", Sounds.ClipNames[26]);
        Assert.Equal("Pet_Put_Land", Sounds.ClipNames[38]);
        Assert.Equal("DailyChallenge_Win_Trumpet_Come", Sounds.ClipNames[^1]);
    }
}
