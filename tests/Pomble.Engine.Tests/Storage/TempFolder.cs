using Pomble.Engine.Storage;

namespace Pomble.Engine.Tests.Storage;

/// <summary>A fresh temporary data folder for one test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "pomble-engine-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, Path);
        DataFolder.Use(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        DataFolder.Use(null);
        Environment.SetEnvironmentVariable(DataFolder.OverrideVariable, null);
        Directory.Delete(Path, recursive: true);
    }
}
