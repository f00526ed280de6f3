using Pomble.Engine.Core;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Tests.Foundation.Data;

/// <summary>
/// The save file is written on another thread. These tests hold that thread at the start of each
/// write, so what the game's thread does meanwhile (save again, load, close, come back) is seen
/// while a write is still pending.
/// </summary>
public sealed class SaveWriterTests
{
    [Fact]
    public void A_load_waits_for_the_pending_save_and_of_saves_in_a_row_the_newest_is_written_and_a_waiting_one_is_skipped()
    {
        using var scope = new SaveTestScope();
        GameDataSave save = StartedGame();
        using var writer = new HeldWriter();

        Profile.gold = 1;
        Assert.True(DataManager.SaveData());
        writer.WaitUntilWriting(1);
        Profile.gold = 2;
        Assert.True(DataManager.SaveData());
        Profile.gold = 3;
        Assert.True(DataManager.SaveData());
        Profile.gold = 4;

        // The load comes while the first write is held: it reads the file only once the writes are done.
        writer.ReleaseSoon();
        DataManager.LoadData();

        Assert.Equal(3, Profile.gold);
        Assert.Equal(3, ReadGold(scope.SavePath));
        Assert.Equal(2, writer.Writes);
        GC.KeepAlive(save);
    }

    [Fact]
    public void The_close_waits_until_the_save_is_on_disk_and_gives_up_on_a_disk_that_does_not_answer_with_a_log_line()
    {
        using var scope = new SaveTestScope();
        GameDataSave save = StartedGame();
        var log = new List<string>();
        Log.AddSink((_, line) => log.Add(line));

        using (var writer = new HeldWriter())
        {
            Profile.gold = 11;
            writer.ReleaseSoon();
            save.OnApplicationQuit();
            Assert.Equal(11, ReadGold(scope.SavePath));
        }

        using (var hung = new HeldWriter())
        {
            HostState.Get<DataManagerState>().CloseWait = TimeSpan.FromMilliseconds(50);
            save.OnApplicationFocus(true);
            Profile.gold = 12;
            save.OnApplicationQuit();
            Assert.Contains(log, line => line.StartsWith("The save was still being written after 0.05 s", StringComparison.Ordinal));
            Assert.Equal(11, ReadGold(scope.SavePath));
        }

        Assert.True(DataManager.WaitForWrites());
        Assert.Equal(12, ReadGold(scope.SavePath));
    }

    [Fact]
    public void A_write_that_fails_on_the_writer_is_told_once_when_the_player_is_back_and_the_next_one_that_can_writes()
    {
        using var scope = new SaveTestScope();
        GameDataSave save = StartedGame();
        string inTheWay = scope.SavePath + ".tmp";
        Directory.CreateDirectory(inTheWay);
        DataManagerState state = HostState.Get<DataManagerState>();

        for (int absence = 1; absence <= 2; absence++)
        {
            Profile.gold = absence;
            save.OnApplicationFocus(false);
            Assert.True(state.Writer.WaitIdle(null));
            Assert.Null(DataManager.PendingMessage);
            save.OnApplicationFocus(true);
            Assert.Equal(absence == 1 ? DataManager.SaveFailedMessage : null, DataManager.TakePendingMessage());
        }

        Assert.False(DataManager.WaitForWrites());
        Directory.Delete(inTheWay);
        Profile.gold = 3;
        save.OnApplicationFocus(false);
        Assert.True(DataManager.WaitForWrites());
        Assert.Equal(3, ReadGold(scope.SavePath));
        Assert.Null(DataManager.PendingMessage);
    }

    private static UserDataGame Profile => DataManager.userData.userdata!;

    /// <summary>A game that has started once and been saved, then started again from that file (so the load's backup is written too).</summary>
    private static GameDataSave StartedGame()
    {
        SaveTestScope.NewSave("1.0.0", SaveTestScope.NewHolders()).StartUp();
        Assert.True(SaveTestScope.SaveAndWait());
        SaveTestScope.Restart();
        GameDataSave save = SaveTestScope.NewSave("1.0.0", SaveTestScope.NewHolders());
        save.StartUp();
        return save;
    }

    private static long ReadGold(string path)
    {
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path));
        return json.RootElement.GetProperty("_userData").GetProperty("userdata").GetProperty("gold").GetInt64();
    }

    /// <summary>Holds the current game's save writer at the start of each write until released; counts the writes.</summary>
    private sealed class HeldWriter : IDisposable
    {
        private readonly ManualResetEventSlim _release = new();
        private readonly SaveWriter _writer = HostState.Get<DataManagerState>().Writer;
        private int _writes;

        public HeldWriter() => _writer.BeforeEachWrite = () =>
        {
            Interlocked.Increment(ref _writes);
            _release.Wait();
        };

        public int Writes => Volatile.Read(ref _writes);

        public void WaitUntilWriting(int writes) =>
            Assert.True(SpinWait.SpinUntil(() => Writes >= writes, TimeSpan.FromSeconds(10)), "the writer never started");

        /// <summary>Lets the writer go a moment from now, from another thread (the game's thread is then waiting on it).</summary>
        public void ReleaseSoon() => _ = Task.Run(async () =>
        {
            await Task.Delay(50);
            _release.Set();
        });

        public void Dispose()
        {
            _release.Set();
            _writer.WaitIdle(null);
            _writer.BeforeEachWrite = null;
            _release.Dispose();
        }
    }
}
