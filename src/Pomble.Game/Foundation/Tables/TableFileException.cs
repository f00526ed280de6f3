namespace Pomble.Game.Foundation.Tables;

/// <summary>A table file under assets/data is missing or cannot be read; the message names the file.</summary>
public sealed class TableFileException(string fileName, string message, Exception? inner = null)
    : Exception(message, inner)
{
    public string FileName { get; } = fileName;
}
