using Pomble.Engine.Storage;

namespace Pomble.Desktop.Hosting;

/// <summary>
/// One running game per data folder. Two games on one save would each keep their own copy of the
/// record in memory and the one closed last would write over the other's progress, so the first
/// game holds a lock file in the folder for as long as it runs (the operating system lets go of it
/// when the process ends, however it ends) and a second start finds it taken.
/// </summary>
internal sealed class SingleInstance : IDisposable
{
    /// <summary>The lock file's name in the data folder.</summary>
    public const string LockFileName = "pomble.lock";

    private readonly FileStream? _lock;

    private SingleInstance(FileStream? held) => _lock = held;

    /// <summary>
    /// Claims the folder. Null when another game holds it. A folder where the lock cannot be made at
    /// all (read-only, or something else in the way) does not stop the game: it starts without the
    /// lock and its own checks tell the player that it cannot save there.
    /// </summary>
    public static SingleInstance? TryClaim(string folder)
    {
        string path = Path.Combine(folder, LockFileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new SingleInstance(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path) && !Directory.Exists(path))
        {
            // The file is there and another process holds it.
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SingleInstance(null);
        }
    }

    /// <summary>The folder the game would use with these options, or null when it cannot be made.</summary>
    public static string? FolderFor(LaunchOptions options)
    {
        try
        {
            var location = new DataLocation();
            location.Use(options.DataDir);
            return location.Path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    public void Dispose() => _lock?.Dispose();
}
