/*
 * Builds the game host, then points the static DataFolder at a new temporary directory that
 * Dispose deletes with all its content.
 */
using Pomble.Engine.Platform;
using Pomble.Engine.Storage;

namespace Pomble.Game.Tests.Foundation.Toolkit;

/// <summary>A fresh game (headless platform services) over a fresh data folder for each test.</summary>
public abstract class PlatformFixture : IDisposable
{
    protected PlatformFixture()
    {
        Host = new Pomble.Engine.Core.GameHost();
        DataDir = Directory.CreateTempSubdirectory("pomble-toolkit-").FullName;
        DataFolder.Use(DataDir);
        // The cast needs the headless opener, whose record of opened links the derived tests read.
        Opener = (HeadlessUrlOpener)Platform.UrlOpener;
    }

    protected Pomble.Engine.Core.GameHost Host { get; }

    protected string DataDir { get; }

    protected HeadlessUrlOpener Opener { get; }

    public void Dispose()
    {
        Directory.Delete(DataDir, true);
        GC.SuppressFinalize(this);
    }
}
