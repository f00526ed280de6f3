using System.Globalization;
using System.Text;

namespace Pomble.Engine.Storage;

/// <summary>
/// Writes files so that a crash, a kill or a full disk never leaves a half-written file in place:
/// the new content goes to a temporary file that is flushed to disk and then renamed over the
/// target. At every moment the target holds either the whole old content or the whole new one.
/// <see cref="WriteAllBytes"/> also keeps the previous content beside it as <c>name.bak</c>;
/// <see cref="Replace"/> leaves the backup to the caller.
/// </summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The backup kept beside a file.</summary>
    public static string BackupPath(string path) => path + ".bak";

    /// <summary>Replaces the file's content with the text (UTF-8 without a byte-order mark), keeping the old content as the backup.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Utf8.GetBytes(text));

    /// <summary>Replaces the file's content, keeping the old content as the backup.</summary>
    public static void WriteAllBytes(string path, byte[] content)
    {
        string temp = path + ".tmp";
        WriteFlushed(temp, content);
        if (File.Exists(path))
        {
            // The backup is built the same way, so it too is always whole.
            string backup = BackupPath(path);
            string backupTemp = backup + ".tmp";
            File.Copy(path, backupTemp, overwrite: true);
            File.Move(backupTemp, backup, overwrite: true);
        }

        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Replaces the file's content as one step and leaves every other file alone.</summary>
    /// <exception cref="IOException">The file could not be written (full disk, read-only folder, a folder in the way).</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    public static void Replace(string path, byte[] content)
    {
        string temp = path + ".tmp";
        try
        {
            WriteFlushed(temp, content);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// Moves an unreadable file out of the way as <c>name.broken-yyyyMMdd-HHmmss</c> (with a counter
    /// when that name is taken) and returns the new path, so that nothing the player had is deleted.
    /// </summary>
    public static string MoveAside(string path, DateTimeOffset when)
    {
        string target = AsideName(path, when);
        if (File.Exists(path))
        {
            File.Move(path, target);
        }

        return target;
    }

    /// <summary>
    /// Moves a file that cannot be used out of the way under a new <c>name.broken-...</c> name.
    /// Returns false, with the reason, when there was no such file or it could not be moved.
    /// </summary>
    public static bool TryMoveAside(string path, DateTimeOffset when, out string? movedTo, out string? error)
    {
        movedTo = null;
        if (!File.Exists(path))
        {
            error = "there is no such file";
            return false;
        }

        try
        {
            string target = AsideName(path, when);
            File.Move(path, target);
            movedTo = target;
            error = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>
    /// Keeps a copy of a file's content under a new <c>name.broken-...</c> name, leaving the file itself
    /// in place. A copy with the same content already kept is reused instead of made twice.
    /// Returns false, with the reason, when the copy could not be written.
    /// </summary>
    public static bool TryKeepCopy(string path, byte[] content, DateTimeOffset when, out string? copyPath, out string? error)
    {
        copyPath = null;
        try
        {
            if (FindKeptCopy(path, content) is { } existing)
            {
                copyPath = existing;
                error = null;
                return true;
            }

            string target = AsideName(path, when);
            string temp = target + ".tmp";
            WriteFlushed(temp, content);
            File.Move(temp, target);
            copyPath = target;
            error = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return false;
        }
    }

    private static string? FindKeptCopy(string path, byte[] content)
    {
        string? folder = Path.GetDirectoryName(path);
        if (folder == null || !Directory.Exists(folder))
        {
            return null;
        }

        foreach (string candidate in Directory.EnumerateFiles(folder, Path.GetFileName(path) + ".broken-*"))
        {
            if (!candidate.EndsWith(".tmp", StringComparison.Ordinal) && new FileInfo(candidate).Length == content.Length
                && File.ReadAllBytes(candidate).AsSpan().SequenceEqual(content))
            {
                return candidate;
            }
        }

        return null;
    }

    private static string AsideName(string path, DateTimeOffset when)
    {
        string stamp = when.UtcDateTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{path}.broken-{stamp}";
        for (int n = 2; File.Exists(target) || Directory.Exists(target); n++)
        {
            target = $"{path}.broken-{stamp}-{n}";
        }

        return target;
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Delete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The temporary file stays; the next write replaces it.
        }
    }

    private static void WriteFlushed(string path, byte[] content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }
}
