using System.Globalization;
using System.Text;

namespace Pomble.Engine.Storage;

/// <summary>
/// Writes files so that a crash, a kill or a full disk never leaves a half-written file in place:
/// the new content goes to a temporary file that is flushed to disk and then renamed over the
/// target. The previous content is kept beside it as <c>name.bak</c>. At every moment the target
/// holds either the whole old content or the whole new one.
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

    /// <summary>
    /// Moves an unreadable file out of the way as <c>name.broken-yyyyMMdd-HHmmss</c> (with a counter
    /// when that name is taken) and returns the new path, so that nothing the player had is deleted.
    /// </summary>
    public static string MoveAside(string path, DateTimeOffset when)
    {
        string stamp = when.UtcDateTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{path}.broken-{stamp}";
        for (int n = 2; File.Exists(target); n++)
        {
            target = $"{path}.broken-{stamp}-{n}";
        }

        if (File.Exists(path))
        {
            File.Move(path, target);
        }

        return target;
    }

    private static void WriteFlushed(string path, byte[] content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }
}
