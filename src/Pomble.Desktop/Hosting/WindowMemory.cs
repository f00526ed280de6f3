namespace Pomble.Desktop.Hosting;

/// <summary>
/// The window's size at the last close, kept in the data folder, so that the next start opens the
/// window at the same size and shape (and the screens fit that shape). A missing or damaged file is
/// no remembered size: the game opens its first window.
/// </summary>
internal static class WindowMemory
{
    public const string FileName = "window.txt";

    /// <summary>The size remembered in <paramref name="folder"/>, null when there is none; <paramref name="damaged"/> says a file was there but unreadable.</summary>
    public static WindowSize? Read(string? folder, out bool damaged)
    {
        damaged = false;
        if (folder == null)
        {
            return null;
        }

        string path = Path.Combine(folder, FileName);
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            WindowSize? size = WindowSize.Parse(File.ReadAllText(path));
            damaged = size == null;
            return size;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            damaged = true;
            return null;
        }
    }

    /// <summary>Remembers the size; a folder that cannot be written keeps what it had, said in the returned problem.</summary>
    public static string? Write(string? folder, WindowSize size)
    {
        if (folder == null)
        {
            return "no data folder";
        }

        try
        {
            Pomble.Engine.Storage.AtomicFile.Replace(Path.Combine(folder, FileName), System.Text.Encoding.ASCII.GetBytes(size.ToString()));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
