/*
 * Fills the in-memory entries from the prefs table when the store opens, for the normal connection
 * as well as the read-only snapshot, since both are placed in _connection first. LoadRows walks
 * the rows, ReadValue turns each into a typed value or refuses it, and Describe words the warning
 * for a refused one. All three depend on the column order of the one SELECT.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Pomble.Engine.Core;

namespace Pomble.Engine.Storage;

public sealed partial class SqlitePreferenceStore
{
    // A hand-edited database may hold many bad rows; the log names the first few.
    private const int BadRowsNamed = 10;

    /// <summary>
    /// Reads every entry into memory. An entry whose value does not fit its kind (an integer beyond
    /// 32 bits, a real beyond single precision or not a number, text where a number belongs) is left
    /// out, so readers get their default, and the log says so; the row itself stays until it is set again.
    /// </summary>
    private void LoadRows()
    {
        using SqliteCommand read = _connection!.CreateCommand();
        // ReadValue and Describe address columns by position: the value column is 2 plus the kind
        // number, so this order must not change alone.
        read.CommandText = "SELECT key, kind, ival, rval, tval FROM prefs";
        using SqliteDataReader row = read.ExecuteReader();
        int bad = 0;
        while (row.Read())
        {
            string? key = row.IsDBNull(0) ? null : Convert.ToString(row.GetValue(0), CultureInfo.InvariantCulture);
            if (key != null && ReadValue(row, out PreferenceValue value))
            {
                // Stored directly rather than through the setters, which would write each entry
                // back to the database while it is being read.
                Values[key] = value;
                continue;
            }

            bad++;
            if (bad <= BadRowsNamed)
            {
                Log.Warning($"Preference '{key}' {(key == null ? "has no key" : Describe(row))}; its default is used.");
            }
        }

        // With 13 bad rows, ten are named above and this line reports the other 3.
        if (bad > BadRowsNamed)
        {
            Log.Warning($"{bad - BadRowsNamed} more preferences could not be read; their defaults are used.");
        }
    }

    private static bool ReadValue(SqliteDataReader row, out PreferenceValue value)
    {
        value = default;
        // SQLite types each cell, not the column, so a kind can arrive as text or a real; integers
        // arrive as long.
        if (row.GetValue(1) is not long kind)
        {
            return false;
        }

        switch ((PreferenceKind)kind)
        {
            case PreferenceKind.Int:
                switch (row.GetValue(2))
                {
                    case DBNull:
                        value = PreferenceValue.Of(0);
                        return true;
                    // The range is checked before the cast, because 3000000000 would otherwise
                    // wrap to a negative number.
                    case long l when l is >= int.MinValue and <= int.MaxValue:
                        value = PreferenceValue.Of((int)l);
                        return true;
                    default:
                        return false;
                }

            case PreferenceKind.Float:
                switch (row.GetValue(3))
                {
                    case DBNull:
                        value = PreferenceValue.Of(0f);
                        return true;
                    // A double such as 1e39 is finite but would become infinity as a float, so it
                    // is refused here.
                    case double d when double.IsFinite(d) && Math.Abs(d) <= float.MaxValue:
                        value = PreferenceValue.Of((float)d);
                        return true;
                    // Every long is within float's range; only precision can be lost, as when
                    // 16777217 becomes 16777216.
                    case long l:
                        value = PreferenceValue.Of((float)l);
                        return true;
                    default:
                        return false;
                }

            case PreferenceKind.String:
                switch (row.GetValue(4))
                {
                    case DBNull:
                        value = PreferenceValue.Of(string.Empty);
                        return true;
                    case string s:
                        value = PreferenceValue.Of(s);
                        return true;
                    default:
                        return false;
                }

            default:
                return false;
        }
    }

    private static string Describe(SqliteDataReader row)
    {
        object kind = row.GetValue(1);
        // Kind 1 gives column 3, the real; -1 marks a kind without a value column.
        int column = kind is long k && k is >= 0 and <= 2 ? 2 + (int)k : -1;
        if (column < 0)
        {
            return $"has a kind the game does not know ({Convert.ToString(kind, CultureInfo.InvariantCulture)})";
        }

        string stored = Convert.ToString(row.GetValue(column), CultureInfo.InvariantCulture) ?? "?";
        if (stored.Length > 40)
        {
            stored = stored[..40] + "...";
        }

        return $"holds {stored}, which is outside the range of its kind ({(PreferenceKind)(column - 2)})";
    }
}
