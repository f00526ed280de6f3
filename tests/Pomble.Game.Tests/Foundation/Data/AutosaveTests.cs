using Pomble.Engine.Storage;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Tests.Board;

namespace Pomble.Game.Tests.Foundation.Data;

/// <summary>While the game runs in the foreground the record is written once a minute when it changed, so a stopped game loses at most that minute.</summary>
public sealed class AutosaveTests
{
    [Fact]
    public void A_game_stopped_after_two_minutes_of_play_starts_again_with_what_it_had_a_minute_before()
    {
        var prefs = new MemoryPreferenceStore();
        var first = new BoardScene(prefs: prefs);
        long start = first.Profile.gold;
        long minuteBeforeTheStop = 0;
        for (float t = 0; t < 125f; t += 0.25f)
        {
            first.Host.Step(0.25f);
            if (t is >= 64f and < 64.25f)
            {
                minuteBeforeTheStop = first.Profile.gold;
            }
        }

        Assert.True(first.Profile.gold > minuteBeforeTheStop && minuteBeforeTheStop > start, "the board earned nothing to save");

        // Stopped without leaving or closing: only what the game wrote on its own is on disk.
        HostState.Get<DataManagerState>().Writer.WaitIdle(null);
        var next = new BoardScene(first.Folder, first.Clock, prefs);
        Assert.False(next.Profile.isFirstInit);
        Assert.InRange(next.Profile.gold, minuteBeforeTheStop, long.MaxValue);
        Assert.Null(DataManager.TakePendingMessage());
    }

    [Fact]
    public void The_minute_save_writes_only_a_changed_record_and_stamps_it_and_stops_while_the_player_is_away()
    {
        var scene = new BoardScene();
        GameDataSave save = GameDataSave.Instance!;
        scene.SaveAndForget();
        Assert.False(save.Autosave());

        scene.Profile.gold += 5;
        scene.Clock.Advance(TimeSpan.FromSeconds(90));
        Assert.True(save.Autosave());
        Assert.True(DataManager.WaitForWrites());
        Assert.Contains($"\"lastTimePlay\":{DataManager.userData.lastTimePlay},", File.ReadAllText(DataManager.FilePath), StringComparison.Ordinal);
        Assert.False(save.Autosave());

        // Away, nothing is written by the minute save: the absence's own save was the last.
        save.OnApplicationFocus(false);
        DataManager.WaitForWrites();
        string written = File.ReadAllText(DataManager.FilePath);
        scene.Profile.gold += 5;
        scene.Host.Step(GameDataSave.AutosaveSeconds + 1f);
        DataManager.WaitForWrites();
        Assert.Equal(written, File.ReadAllText(DataManager.FilePath));
    }
}
