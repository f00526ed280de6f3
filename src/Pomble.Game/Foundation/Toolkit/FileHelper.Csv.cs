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

    /// <summary>The non-empty lines of a text resource shipped with the game (under assets/), or null when there is none.</summary>
    public static List<string>? ReadCSVFromResources(string filepath, bool removeFirstLine)
    {
        string basePath = Path.Combine(AppContext.BaseDirectory, "assets", filepath);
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
