using Pomble.Engine.Platform;
using Pomble.Engine.Storage;

namespace Pomble.Game.Tests.Foundation.Toolkit;

/// <summary>Headless platform services and a fresh data folder for each test of the collection.</summary>
public abstract class PlatformFixture : IDisposable
{
    protected PlatformFixture()
    {
        DataDir = Directory.CreateTempSubdirectory("pomble-toolkit-").FullName;
        DataFolder.Use(DataDir);
        Platform.UseHeadless();
        Opener = (HeadlessUrlOpener)Platform.UrlOpener;
    }

    protected string DataDir { get; }

    protected HeadlessUrlOpener Opener { get; }

    public void Dispose()
    {
        Platform.UseHeadless();
        DataFolder.Use(null);
        Directory.Delete(DataDir, true);
        GC.SuppressFinalize(this);
    }
}
