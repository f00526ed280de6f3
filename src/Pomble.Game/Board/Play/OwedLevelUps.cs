using System.Globalization;
using System.Text;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Board.Play;

/// <summary>A level reached whose reward was not taken yet, and whether reaching it opened a world.</summary>
public readonly record struct OwedLevelUp(int Level, bool NewWorld);

/// <summary>
/// The level-up rewards the player has earned and not taken (<see cref="PrefKeys.LevelUpsOwed"/>): a
/// level is owed from the moment it is reached until its popup's reward is taken, so a popup still
/// waiting or on screen when the play scene reloads or the game stops is offered again, once per level
/// and in order, when the board next starts.
/// <para>
/// A level is owed only up to the level of the record: one reached after the last save that reached
/// the disk was never reached as far as the next start knows, so it is offered when it is reached
/// again, never twice. Taking a reward pays it and lets go of its level in one change with the record
/// (<see cref="RecordBoundPrefs"/>): a game stopped before that record is on disk still owes it.
/// </para>
/// </summary>
public static class OwedLevelUps
{
    /// <summary>The lowest level a level-up reaches.</summary>
    public const int FirstLevel = 2;

    private const char WorldMark = 'w';

    /// <summary>The owed list's check at start: entries that are no level dropped, one per level, in order.</summary>
    public static IReadOnlyList<StoredRange> StoredRanges { get; } =
    [
        StoredRange.Text(PrefKeys.LevelUpsOwed, "level-up rewards owed", text => Format(Parse(text))),
    ];

    /// <summary>The owed level-ups, lowest level first.</summary>
    public static List<OwedLevelUp> Read() => Parse(DataHelper.GetString(PrefKeys.LevelUpsOwed, string.Empty));

    /// <summary>Owes the reward of <paramref name="level"/> (a level owed already keeps one entry, with this world flag).</summary>
    public static void Owe(int level, bool newWorld)
    {
        List<OwedLevelUp> owed = Read();
        owed.RemoveAll(o => o.Level == level);
        owed.Add(new OwedLevelUp(level, newWorld));
        owed.Sort((a, b) => a.Level.CompareTo(b.Level));
        PlayerPrefs.SetString(PrefKeys.LevelUpsOwed, Format(owed));
    }

    /// <summary>Lets go of <paramref name="level"/>'s reward through <paramref name="taken"/>, the change that pays it.</summary>
    public static void Take(PrefChange taken, int level)
    {
        ArgumentNullException.ThrowIfNull(taken);
        List<OwedLevelUp> owed = Read();
        if (owed.RemoveAll(o => o.Level == level) == 0)
        {
            return;
        }

        if (owed.Count == 0)
        {
            taken.Delete(PrefKeys.LevelUpsOwed);
        }
        else
        {
            taken.SetString(PrefKeys.LevelUpsOwed, Format(owed));
        }
    }

    /// <summary>The entries of <paramref name="text"/> that are a level ("7", or "7w" for one that opened a world), one per level, lowest first.</summary>
    public static List<OwedLevelUp> Parse(string text)
    {
        var owed = new List<OwedLevelUp>();
        foreach (string entry in (text ?? string.Empty).Split(','))
        {
            string part = entry.Trim();
            bool newWorld = part.EndsWith(WorldMark);
            if (int.TryParse(newWorld ? part[..^1] : part, NumberStyles.None, CultureInfo.InvariantCulture, out int level)
                && level >= FirstLevel && !owed.Exists(o => o.Level == level))
            {
                owed.Add(new OwedLevelUp(level, newWorld));
            }
        }

        owed.Sort((a, b) => a.Level.CompareTo(b.Level));
        return owed;
    }

    public static string Format(IEnumerable<OwedLevelUp> owed)
    {
        var text = new StringBuilder();
        foreach (OwedLevelUp o in owed)
        {
            if (text.Length > 0)
            {
                text.Append(',');
            }

            text.Append(o.Level.ToString(CultureInfo.InvariantCulture));
            if (o.NewWorld)
            {
                text.Append(WorldMark);
            }
        }

        return text.ToString();
    }
}
