/*
 * Prepares the static slots that the game's services read, so that a test starts with its own data
 * folder, preferences, sound sink, message hook and default settings. The constructor fills them
 * before a derived class's constructor body runs; tests then move time forward with Run, and
 * Dispose deletes the folder.
 */
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Platform;
using Pomble.Engine.Storage;
using Pomble.Game.Services;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.Tests.Services;

/// <summary>A fresh data folder, headless platform, a strict host and empty service slots for every test.</summary>
public abstract class ServicesFixture : IDisposable
{
    protected ServicesFixture()
    {
        Host = new GameHost { ThrowOnScriptError = true };
        DataDir = Directory.CreateTempSubdirectory("pomble-services-").FullName;
        DataFolder.Use(DataDir);
        PlayerPrefs.Store = new MemoryPreferenceStore();
        ServiceHooks.ShowOkMessage = (title, text) => Messages.Add((title, text));
        Sounds = new RecordingSoundSink();
        SoundManager.Sink = Sounds;
        ServiceSettingsFile.Use(new ServiceSettings());
    }

    protected string DataDir { get; }

    protected GameHost Host { get; }

    protected RecordingSoundSink Sounds { get; }

    protected List<(string Title, string Text)> Messages { get; } = [];

    /// <summary>
    /// The casts hold only while the network is the settings wrapper around a headless device;
    /// anything else throws here.
    /// </summary>
    protected HeadlessNetworkStatus Device => (HeadlessNetworkStatus)((SettingsNetworkStatus)Platform.Network).Device;

    public virtual void Dispose()
    {
        Directory.Delete(DataDir, true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Steps the clock by <paramref name="seconds"/> in frames of at most <paramref name="frame"/>.</summary>
    protected void Run(float seconds, float frame = 0.02f)
    {
        // The tolerance keeps a rounding remainder from costing an extra frame: 0.05 steps as
        // 0.02, 0.02 and about 0.01.
        while (seconds > 1e-6f)
        {
            float dt = MathF.Min(frame, seconds);
            Host.Step(dt);
            seconds -= dt;
        }
    }
}
