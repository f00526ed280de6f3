using Pomble.Engine.Core;
using Pomble.Engine.Storage;

namespace Pomble.Engine.Tests.Storage;

/// <summary>A fresh game whose data folder is a fresh temporary folder for one test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Host = new GameHost();
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "pomble-engine-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        DataFolder.Use(Path);
    }

    public GameHost Host { get; }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        Directory.Delete(Path, recursive: true);
    }
}
