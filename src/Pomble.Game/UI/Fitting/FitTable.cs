namespace Pomble.Game.UI.Fitting;

/// <summary>
/// A fitting table written as it reads: one line per piece and operation, one value (or pair) per
/// bucket column, <see cref="No"/> where a bucket has no row. <see cref="For"/> gives a bucket's
/// rows in table order. A table never changes: each line added makes a new table.
/// </summary>
public sealed class FitTable
{
    /// <summary>No row for this bucket.</summary>
    public const float No = float.NaN;

    private readonly ShapeBucket[] _columns;
    private readonly FitRule?[][] _lines;

    public FitTable(params ShapeBucket[] columns)
        : this(columns, [])
    {
    }

    private FitTable(ShapeBucket[] columns, FitRule?[][] lines) => (_columns, _lines) = (columns, lines);

    /// <summary>A line of one value per column (scales, single coordinates, font sizes).</summary>
    public FitTable Row(FitRule shape, params float[] values)
    {
        Expect(values.Length, 1);
        return With([.. values.Select(v => float.IsNaN(v) ? null : shape with { X = v, Y = v })]);
    }

    /// <summary>A line of one value per column for a piece by name.</summary>
    public FitTable Row(string target, FitOp op, params float[] values) => Row(new FitRule(target, op), values);

    /// <summary>A line of one pair per column (positions, sizes, spacings), written x, y, x, y...</summary>
    public FitTable Pair(FitRule shape, params float[] pairs)
    {
        Expect(pairs.Length, 2);
        var line = new FitRule?[_columns.Length];
        for (int c = 0; c < _columns.Length; c++)
        {
            float x = pairs[2 * c];
            float y = pairs[(2 * c) + 1];
            line[c] = float.IsNaN(x) ? null : shape with { X = x, Y = y };
        }

        return With(line);
    }

    /// <summary>A line of one pair per column for a piece by name.</summary>
    public FitTable Pair(string target, FitOp op, params float[] pairs) => Pair(new FitRule(target, op), pairs);

    /// <summary>A line the same in every column (switches, such as preserve aspect off).</summary>
    public FitTable Every(FitRule rule) => With([.. _columns.Select(_ => rule)]);

    /// <summary>The rows of <paramref name="bucket"/>, in table order; none when the table has no such column.</summary>
    public IReadOnlyList<FitRule> For(ShapeBucket bucket)
    {
        int column = Array.IndexOf(_columns, bucket);
        return column < 0 ? [] : [.. _lines.Select(l => l[column]).OfType<FitRule>()];
    }

    /// <summary>Whether the table has a column for <paramref name="bucket"/>.</summary>
    public bool Covers(ShapeBucket bucket) => Array.IndexOf(_columns, bucket) >= 0;

    private FitTable With(FitRule?[] line) => new(_columns, [.. _lines, line]);

    private void Expect(int count, int per)
    {
        if (count != _columns.Length * per)
        {
            throw new ArgumentException($"A line of this table needs {_columns.Length * per} values, not {count}.");
        }
    }
}
