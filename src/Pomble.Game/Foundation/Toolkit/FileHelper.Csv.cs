using Pomble.Engine.Storage;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>Line lists from CSV files, built-in text resources and texts.</summary>
public static partial class FileHelper
{
    private static readonly string[] ResourceExtensions = ["", ".txt", ".csv", ".json"];

    /// <summary>The file's non-empty lines (the first dropped on request), or null when it is missing.</summary>
    public static List<string>? ReadCSV(string filepath, bool removeFirstLine)
    {
        if (!File.Exists(filepath))
        {
            LogError("(ReadCSV) Not found find at: " + filepath);
            return null;
        }

        var lines = new List<string>();
        using var reader = new StreamReader(filepath, System.Text.Encoding.UTF8);
        if (removeFirstLine)
        {
            reader.ReadLine();
        }

        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0)
            {
                lines.Add(line);
            }
        }

        return lines;
    }

    /// <summary>
    /// The non-empty lines of a text resource shipped with the game (under assets/), or null when there
    /// is none. The resource is named relative to the assets folder: a rooted name, or one with a ".."
    /// step, is refused (logged), so that no file beside the game's own is read.
    /// </summary>
    public static List<string>? ReadCSVFromResources(string filepath, bool removeFirstLine)
    {
        if (FolderPath.Inside(Path.Combine(AppContext.BaseDirectory, "assets"), filepath) is not { } basePath)
        {
            LogError("(ReadCSVFromResources) Refused a resource name that leaves the assets folder: " + filepath);
            return null;
        }

        string? found = ResourceExtensions.Select(ext => basePath + ext).FirstOrDefault(File.Exists);
        return ReadCSVFromText(found is null ? null : File.ReadAllText(found), removeFirstLine);
    }

    /// <summary>The text's non-empty pieces between line feeds (a carriage return stays with its piece), or null for no text.</summary>
    public static List<string>? ReadCSVFromText(string? text, bool removeFirstLine)
    {
        if (string.IsNullOrEmpty(text))
        {
            LogError("(ReadCSVFromText) Text is null!");
            return null;
        }

        string[] pieces = text.Split('\n');
        var lines = new List<string>();
        for (int i = removeFirstLine ? 1 : 0; i < pieces.Length; i++)
        {
            if (pieces[i].Length > 0)
            {
                lines.Add(pieces[i]);
            }
        }

        return lines;
    }
}
