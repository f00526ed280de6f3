using System.Globalization;

namespace Pomble.Game.Foundation.Data;

/// <summary>Brings numbers of a loaded record into their ranges and notes each change for the log.</summary>
internal sealed class RangeNotes
{
    /// <summary>What was changed, one short line each ("coin -5 -> 0").</summary>
    public List<string> Lines { get; } = [];

    public void Add(string line) => Lines.Add(line);

    public long Clamp(long value, long min, long max, string name)
    {
        long kept = Math.Clamp(value, min, max);
        if (kept != value)
        {
            Lines.Add(string.Create(CultureInfo.InvariantCulture, $"{name} {value} -> {kept}"));
        }

        return kept;
    }

    public int Clamp(int value, int min, int max, string name) => (int)Clamp((long)value, min, max, name);

    public float Clamp(float value, float min, float max, string name)
    {
        float kept = Math.Clamp(value, min, max);
        if (kept != value)
        {
            Lines.Add(string.Create(CultureInfo.InvariantCulture, $"{name} {value} -> {kept}"));
        }

        return kept;
    }

    /// <summary>A number below <paramref name="min"/> becomes <paramref name="fallback"/>.</summary>
    public long AtLeast(long value, long min, long fallback, string name)
    {
        if (value >= min)
        {
            return value;
        }

        Lines.Add(string.Create(CultureInfo.InvariantCulture, $"{name} {value} -> {fallback}"));
        return fallback;
    }

    /// <summary>A number outside <paramref name="min"/> to <paramref name="max"/> becomes <paramref name="fallback"/>.</summary>
    public int Within(int value, int min, int max, int fallback, string name)
    {
        if (value >= min && value <= max)
        {
            return value;
        }

        Lines.Add(string.Create(CultureInfo.InvariantCulture, $"{name} {value} -> {fallback}"));
        return fallback;
    }

    /// <summary>Drops null entries of a list and, beyond <paramref name="max"/>, the rest; notes both.</summary>
    public void Trim<T>(List<T> list, int max, string name)
        where T : class?
    {
        int nulls = list.RemoveAll(item => item is null);
        if (nulls > 0)
        {
            Lines.Add(string.Create(CultureInfo.InvariantCulture, $"{name}: {nulls} empty entries dropped"));
        }

        if (list.Count > max)
        {
            Lines.Add(string.Create(CultureInfo.InvariantCulture, $"{name}: {list.Count} entries -> {max}"));
            list.RemoveRange(max, list.Count - max);
        }
    }
}
