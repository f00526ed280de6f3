using System.Collections.ObjectModel;
using System.Globalization;
using Pomble.Engine.UI.Typography;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Features;

/// <summary>
/// The quest character's greetings: three lines of at most ten characters, the player's own when
/// any is stored (preference "KEY_TIVI_TEXT_1" to "_3"), else "Hi", "Good Day" and "^_^".
/// </summary>
public static class Greetings
{
    public const string Key1 = "KEY_TIVI_TEXT_1";
    public const string Key2 = "KEY_TIVI_TEXT_2";
    public const string Key3 = "KEY_TIVI_TEXT_3";

    /// <summary>The most characters (UTF-16 units) of one line.</summary>
    public const int MaxLength = 10;

    public static ReadOnlyCollection<string> Keys { get; } = new([Key1, Key2, Key3]);

    public static ReadOnlyCollection<string> Defaults { get; } = new(["Hi", "Good Day", "^_^"]);

    /// <summary>The three stored lines ("" where none), kept to what the font draws.</summary>
    public static string[] Stored() => [.. Keys.Select(k => Clean(DataHelper.GetString(k, "")))];

    /// <summary>Stores three lines (an empty line is stored as "").</summary>
    public static void Store(IReadOnlyList<string> lines)
    {
        for (int i = 0; i < Keys.Count; i++)
        {
            DataHelper.SetString(Keys[i], i < lines.Count ? Clean(lines[i]) : "");
        }
    }

    /// <summary>The lines the character says: the stored ones that are not empty, in key order, or the defaults when none is.</summary>
    public static IReadOnlyList<string> Lines(IReadOnlyList<string> stored)
    {
        string[] used = [.. stored.Where(s => s.Length > 0)];
        return used.Length > 0 ? used : Defaults;
    }

    /// <summary>One of the lines in use, picked at random (the falling TV says it).</summary>
    public static string Pick()
    {
        IReadOnlyList<string> lines = Lines(Stored());
        return lines[Pomble.Engine.Core.CosmeticRandom.Range(0, lines.Count)];
    }

    /// <summary>The lines the editor shows for what is stored: the defaults when all three are empty, else the stored ones.</summary>
    public static string[] EditorLines(IReadOnlyList<string> stored) =>
        stored.All(s => s.Length == 0) ? [.. Defaults] : [.. stored];

    /// <summary>
    /// A typed line as the game keeps it: only characters the font draws, at most
    /// <see cref="MaxLength"/> of them.
    /// </summary>
    public static string Clean(string? text)
    {
        string kept = FontCharacters.Keep(text);
        return kept.Length > MaxLength ? kept[..MaxLength] : kept;
    }

    /// <summary>The editor's counter of a line: "7/10".</summary>
    public static string Counter(string line) =>
        line.Length.ToString(CultureInfo.InvariantCulture) + "/" + MaxLength.ToString(CultureInfo.InvariantCulture);
}
