using Microsoft.Extensions.Time.Testing;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Tests.Foundation.Data;

/// <summary>
/// A clean process state for one save test: a fresh temporary data folder, preferences in memory,
/// a fixed clock, no root record and empty manager slots. Disposing puts the defaults back.
/// </summary>
public sealed class SaveTestScope : IDisposable
{
    public SaveTestScope()
    {
        Folder = Path.Combine(Path.GetTempPath(), "pomble-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, Folder);
        DataFolder.Use(Folder);
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Clock = new FakeTimeProvider(new DateTimeOffset(2026, 5, 10, 12, 0, 0, TimeSpan.Zero));
        Clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        WallClock.Provider = Clock;
        DataManager.ResetForTests();
        ResetSlots();
    }

    public string Folder { get; }

    public FakeTimeProvider Clock { get; }

    public string SavePath => Path.Combine(Folder, "vok.dat");

    /// <summary>Holders filled from the real authored tables, as a scene would have them.</summary>
    public static (Mapdatabase Map, ProductData Products, UserDatabase Users, InnitData Missions) NewHolders()
    {
        var map = new Mapdatabase();
        var products = new ProductData();
        var users = new UserDatabase();
        var missions = new InnitData();
        GameTables.Load().FillHolders(map, products, null, null, users, missions);
        return (map, products, users, missions);
    }

    /// <summary>A save component wired to the holders, as the scene builder wires it.</summary>
    public static GameDataSave NewSave(string version, (Mapdatabase Map, ProductData Products, UserDatabase Users, InnitData Missions) h) =>
        new() { versionGame = version, mapData = h.Map, productData = h.Products, userData = h.Users, datamission = h.Missions };

    /// <summary>Forgets the root in memory, as a new process would.</summary>
    public static void Restart() => DataManager.ResetForTests();

    public void Dispose()
    {
        DataManager.ResetForTests();
        ResetSlots();
        PlayerPrefs.Store = new MemoryPreferenceStore();
        WallClock.Provider = TimeProvider.System;
        DataFolder.Use(null);
        Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, null);
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static void ResetSlots()
    {
        ManagerSlots.ResetAll();
    }
}
