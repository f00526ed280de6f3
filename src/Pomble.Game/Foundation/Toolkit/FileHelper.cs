using System.Text;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// Files under the data folder: paths, line lists from CSV files and texts, byte files, files
/// protected by a password, and deletion. A missing file or text comes back as null. A path given
/// relative to the data folder stays inside it: a rooted one, or one with a ".." step, is refused
/// (logged; nothing is read, written or deleted).
/// </summary>
public static partial class FileHelper
{
    private static readonly UTF8Encoding Utf8NoMark = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The data folder followed by the directory separator.</summary>
    public static string GetProjectPath() => DataFolder.Path + Path.DirectorySeparatorChar;

    /// <summary>The project path followed by "Assets\".</summary>
    public static string GetAssetsPath() => GetProjectPath() + "Assets\\";

    /// <summary>The assets path followed by "Resources\".</summary>
    public static string GetResourcesPath() => GetAssetsPath() + "Resources\\";

    /// <summary>The data folder, the directory separator, then the relative path.</summary>
    public static string GetWritablePath(string relativeFilePath) =>
        DataFolder.Path + Path.DirectorySeparatorChar + relativeFilePath;

    /// <summary>Creates the directory, with missing parents, unless it exists.</summary>
    public static void CheckAndCreateDirectory(string path)
    {
        if (!Directory.Exists(path))
        {
            Directory.CreateDirectory(path);
        }
    }

    /// <summary>The file's bytes, or null for an empty or refused path or a missing file.</summary>
    public static byte[]? LoadFile(string? filePath, bool isAbsolutePath)
    {
        if (string.IsNullOrEmpty(filePath) || Resolve(filePath, isAbsolutePath) is not { } path)
        {
            return null;
        }

        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>Writes the bytes, creating the folder when missing; the full path written, or null for an empty or refused path.</summary>
    public static string? SaveFile(byte[] bytes, string? filePath, bool isAbsolutePath)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (string.IsNullOrEmpty(filePath) || Resolve(filePath, isAbsolutePath) is not { } path)
        {
            return null;
        }

        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            CheckAndCreateDirectory(folder);
        }

        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>The file's text, or null when it is missing or the password does not open it.</summary>
    public static string? LoadFileWithPassword(string? filePath, string? password, bool isAbsolutePath)
    {
        byte[]? bytes = LoadFile(filePath, isAbsolutePath);
        if (bytes is null)
        {
            return null;
        }

        if (string.IsNullOrEmpty(password))
        {
            return Utf8NoMark.GetString(bytes);
        }

        string text = EncryptionHelper.Decrypt(bytes, password, FileProtectionSettings.Current.Salt);
        return text.Length == 0 ? null : text;
    }

    /// <summary>
    /// Writes the text, encrypted when a password is given, else as UTF-8. Returns the full path
    /// written; throws and writes nothing when the text cannot be encrypted.
    /// </summary>
    public static string? SaveFileWithPassword(string content, string? filePath, string? password, bool isAbsolutePath)
    {
        byte[] bytes = string.IsNullOrEmpty(password)
            ? Utf8NoMark.GetBytes(content)
            : EncryptionHelper.Encrypt(content, password, FileProtectionSettings.Current.Salt)
                ?? throw new InvalidOperationException("The text could not be encrypted.");
        return SaveFile(bytes, filePath, isAbsolutePath);
    }

    /// <summary>Deletes the file when it exists (nothing for an empty or refused path).</summary>
    public static void DeleteFile(string? filePath, bool isAbsolutePath)
    {
        if (string.IsNullOrEmpty(filePath) || Resolve(filePath, isAbsolutePath) is not { } path)
        {
            return;
        }

        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>The path to use: an absolute one as given; a relative one inside the data folder, or null (logged) when it would leave it.</summary>
    private static string? Resolve(string filePath, bool isAbsolutePath)
    {
        if (isAbsolutePath)
        {
            return filePath;
        }

        if (FolderPath.Inside(DataFolder.Path, filePath) is null)
        {
            LogError("(FileHelper) Refused a path that leaves the data folder: " + filePath);
            return null;
        }

        return GetWritablePath(filePath);
    }

    private static void LogError(string message) => Log.Error(message);
}
