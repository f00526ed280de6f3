/*
 * Loads a saved game from a fixture, plays the whole lesson and checks that the file, the progress
 * in memory and the preferences come out unchanged, apart from the key "first".
 * WriteRecordingStore wraps a memory store and notes each key written or deleted, so even a write
 * that leaves the value as it was is caught.
 */
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Tests.Foundation.Data;

namespace Pomble.Game.Tests.Tutorial;

/// <summary>The lesson plays on a board of its own: the player's saved game and settings stay as they were.</summary>
public sealed class TutorialSaveTests
{
    [Fact]
    public void A_lesson_leaves_the_saved_progress_and_every_preference_but_first_alone()
    {
        var prefs = new WriteRecordingStore();
        prefs.SetInt("MapSelect", 3);
        prefs.SetString("VersionClient", "1.0.0");
        using var scene = new LessonScene(first: 1, prefs: prefs, beforeLoad: folder =>
            File.Copy(RepoPaths.Fixture("seven-worlds.vok.dat"), Path.Combine(folder, "vok.dat")));

        // As the game has read it (a record from an older build is brought up to date and written back at once).
        DataManager.WaitForWrites();
        byte[] onDisk = File.ReadAllBytes(DataManager.FilePath);
        string record = Record();
        // Drops the keys noted by the setup above and by loading, so that the list holds only what
        // the lesson writes.
        prefs.Written.Clear();

        scene.Driver.PlayThrough();

        Assert.Equal(onDisk, File.ReadAllBytes(DataManager.FilePath));
        Assert.Equal(record, Record());
        // Equal records alone would also pass on an empty game; this amount shows that the fixture
        // was really loaded.
        Assert.Equal(9_123_456_789_012_345L, DataManager.userData.userdata!.gold);
        // The lesson may write "first" more than once, hence Distinct; any other key fails the
        // test.
        Assert.Equal(["first"], prefs.Written.Distinct());
        Assert.Equal(1, GamePrefs.First);
        Assert.Equal(3, PlayerPrefs.GetInt("MapSelect"));
    }

    /// <summary>
    /// Serializes the progress to text, so that one comparison covers every field that is saved.
    /// </summary>
    private static string Record() => DataManager.activeSerializer.Serialize(DataManager.userData);

    /// <summary>Preferences in memory that remember which keys were written or deleted.</summary>
    private sealed class WriteRecordingStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore _inner = new();

        public List<string> Written { get; } = [];

        public bool TryGetInt(string key, out int value) => _inner.TryGetInt(key, out value);

        public bool TryGetFloat(string key, out float value) => _inner.TryGetFloat(key, out value);

        public bool TryGetString(string key, out string value) => _inner.TryGetString(key, out value);

        public void SetInt(string key, int value)
        {
            Written.Add(key);
            _inner.SetInt(key, value);
        }

        public void SetFloat(string key, float value)
        {
            Written.Add(key);
            _inner.SetFloat(key, value);
        }

        public void SetString(string key, string value)
        {
            Written.Add(key);
            _inner.SetString(key, value);
        }

        public bool HasKey(string key) => _inner.HasKey(key);

        public void DeleteKey(string key)
        {
            Written.Add(key);
            _inner.DeleteKey(key);
        }

        public void DeleteAll()
        {
            // A marker in place of a key, so that wiping the store also breaks the comparison with
            // "first".
            Written.Add("(all)");
            _inner.DeleteAll();
        }
    }
}
