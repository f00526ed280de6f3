using Microsoft.Extensions.Time.Testing;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Tests.Foundation.Data;

/// <summary>
/// A fresh game for one save test: a new host over a fresh temporary data folder, preferences in
/// memory and a fixed clock. Disposing deletes the folder.
/// </summary>
public sealed class SaveTestScope : IDisposable
{
    public SaveTestScope()
    {
        Host = new GameHost { ThrowOnScriptError = true };
        Folder = Path.Combine(Path.GetTempPath(), "pomble-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        DataFolder.Use(Folder);
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Clock = new FakeTimeProvider(new DateTimeOffset(2026, 5, 10, 12, 0, 0, TimeSpan.Zero));
        Clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        WallClock.Provider = Clock;
    }

    public GameHost Host { get; }

    public string Folder { get; }

    public FakeTimeProvider Clock { get; }

    public string SavePath => Path.Combine(Folder, "vok.dat");

    /// <summary>Holders filled from the real authored tables, as a scene would have them.</summary>
    public static (MapDatabase Map, ProductData Products, UserDatabase Users, MissionData Missions) NewHolders()
    {
        var map = new MapDatabase();
        var products = new ProductData();
        var users = new UserDatabase();
        var missions = new MissionData();
        GameTables.Load().FillHolders(map, products, null, null, users, missions);
        return (map, products, users, missions);
    }

    /// <summary>A save component wired to the holders, as the scene builder wires it.</summary>
    public static GameDataSave NewSave(string version, (MapDatabase Map, ProductData Products, UserDatabase Users, MissionData Missions) h) =>
        new() { versionGame = version, mapData = h.Map, productData = h.Products, userData = h.Users, datamission = h.Missions };

    /// <summary>Saves and waits until the file is on disk; true when it was written.</summary>
    public static bool SaveAndWait() => DataManager.SaveData() && DataManager.WaitForWrites();

    /// <summary>Forgets the root in memory, as a new process would.</summary>
    public static void Restart() => DataManager.ResetForTests();

    public void Dispose()
    {
        // What the game still writes on other threads (the backup made at a load) ends first.
        Restart();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
