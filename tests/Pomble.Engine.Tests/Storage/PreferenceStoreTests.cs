/*
 * Covers the preference stores: memory and SQLite through their shared interface, then reopening,
 * opening ahead and a damaged file with SQLite alone, and last the static PlayerPrefs facade. A
 * TempFolder has to exist before OpenDefault is called, since that method takes no path and
 * TempFolder is what points the data folder at a fresh directory. Opening a second store on the
 * same folder is how the tests learn what reached the disk.
 */
using Pomble.Engine.Storage;

namespace Pomble.Engine.Tests.Storage;

public sealed class PreferenceStoreTests
{
    /// <summary>
    /// Names instead of store objects, because the SQLite store can be opened only inside the test,
    /// after TempFolder has set the data folder.
    /// </summary>
    public static TheoryData<string> Stores => ["memory", "sqlite"];

    [Theory]
    [MemberData(nameof(Stores))]
    public void EachKeyHoldsOneKindAndOtherKindsReadAsAbsent(string kind)
    {
        using var folder = new TempFolder();
        IPreferenceStore store = kind == "memory" ? new MemoryPreferenceStore() : SqlitePreferenceStore.OpenDefault();

        store.SetInt("a", 7);
        store.SetFloat("b", 2.5f);
        store.SetString("c", "text");
        // NaN is not stored: the read below still finds 2.5. The next line sets an int over a
        // string, which changes the key's kind, so "c" no longer reads as text.
        store.SetFloat("b", float.NaN);
        store.SetInt("c", 3);

        Assert.True(store.TryGetInt("a", out int a) && a == 7);
        // An int is not converted for a caller asking for a float; the key reads as absent.
        Assert.False(store.TryGetFloat("a", out _));
        Assert.True(store.TryGetFloat("b", out float b) && b == 2.5f);
        Assert.False(store.TryGetString("c", out _));
        Assert.True(store.TryGetInt("c", out int c) && c == 3);
        store.DeleteKey("a");
        Assert.False(store.HasKey("a"));
        (store as IDisposable)?.Dispose();
    }

    [Fact]
    public void EntriesSurviveReopeningAndDeleteAllEmptiesTheDatabase()
    {
        using var folder = new TempFolder();
        using (var store = SqlitePreferenceStore.OpenDefault())
        {
            store.SetInt("first", 1);
            store.SetString("VersionClient", "1.2");
            store.SetFloat("MoneyPlus", 0.25f);
            store.SetString("gone", "x");
            // Set and deleted in the same session, so the check after reopening shows that the
            // deletion is kept on disk too.
            store.DeleteKey("gone");
        }

        using (var again = SqlitePreferenceStore.OpenDefault())
        {
            Assert.True(again.TryGetInt("first", out int first) && first == 1);
            Assert.True(again.TryGetString("VersionClient", out string version) && version == "1.2");
            Assert.True(again.TryGetFloat("MoneyPlus", out float plus) && plus == 0.25f);
            Assert.False(again.HasKey("gone"));
            again.DeleteAll();
        }

        using var emptied = SqlitePreferenceStore.OpenDefault();
        Assert.False(emptied.HasKey("first"));
    }

    [Fact]
    public void ADatabaseOpenedAheadIsTheOneUsedUnlessAnotherStoreIsSetFirst()
    {
        using var folder = new TempFolder();
        using (var store = SqlitePreferenceStore.OpenDefault())
        {
            store.SetInt("first", 1);
        }

        Preferences prefs = folder.Host.Preferences;
        prefs.OpenAhead();
        var opened = Assert.IsType<SqlitePreferenceStore>(prefs.Store);
        Assert.True(opened.TryGetInt("first", out int first) && first == 1);
        // A repeated call must keep the store already open, which the Same check proves by
        // reference.
        prefs.OpenAhead();
        Assert.Same(opened, prefs.Store);
        prefs.Close();
        // Whoever still holds the closed store object finds it limited to memory.
        Assert.True(opened.InMemoryOnly);

        // Replaced before its first use: the store set wins, and a later use opens nothing behind it.
        prefs.OpenAhead();
        var memory = new MemoryPreferenceStore();
        prefs.Store = memory;
        Assert.Same(memory, prefs.Store);
        prefs.Store.SetInt("first", 2);
        // The pattern "is var reopened" matches whatever OpenDefault returns and only names it
        // inside the expression. Reading 1 proves that the 2 set above went to the memory store
        // alone.
        Assert.True(SqlitePreferenceStore.OpenDefault() is var reopened && reopened.TryGetInt("first", out int kept) && kept == 1);
        reopened.Dispose();
    }

    [Fact]
    public void DamagedDatabaseIsMovedAsideAndTheGameGoesOnWithDefaults()
    {
        using var folder = new TempFolder();
        string path = folder.File(SqlitePreferenceStore.FileName);
        // A repeatable byte pattern, cut to 8 bits by the cast: 7, 38, 69 and so on, with index 9
        // giving 286 - 256 = 30. It does not begin with the SQLite file header, so the file cannot
        // open as a database.
        byte[] garbage = [.. Enumerable.Range(0, 4096).Select(i => (byte)((i * 31) + 7))];
        File.WriteAllBytes(path, garbage);

        using var store = SqlitePreferenceStore.OpenDefault();

        Assert.NotNull(store.MovedAsideTo);
        Assert.Equal(PreferenceProblem.Damaged, store.Problem);
        Assert.Equal(garbage, File.ReadAllBytes(store.MovedAsideTo!));
        Assert.False(store.HasKey("first"));
        store.SetInt("first", 1);
        Assert.True(store.TryGetInt("first", out int first) && first == 1);
    }

    [Fact]
    public void FacadeReadsDefaultsForAbsentKeys()
    {
        _ = new Pomble.Engine.Core.GameHost();
        // A memory store keeps this test off the disk, which is why it needs no TempFolder.
        PlayerPrefs.Store = new MemoryPreferenceStore();
        // GetFloat is called without a default and then gives 0.
        Assert.Equal(("1.0", 7200, 0f), (PlayerPrefs.GetString("VersionClient", "1.0"), PlayerPrefs.GetInt("AFKTime", 7200), PlayerPrefs.GetFloat("x")));
        PlayerPrefs.SetInt("AFKTime", 10800);
        Assert.Equal(10800, PlayerPrefs.GetInt("AFKTime", 7200));
        PlayerPrefs.DeleteAll();
        Assert.False(PlayerPrefs.HasKey("AFKTime"));
    }
}
