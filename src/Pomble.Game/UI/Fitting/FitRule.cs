namespace Pomble.Game.UI.Fitting;

/// <summary>
/// One row of a fitting table: a named piece (optionally a child path under it, or each of its
/// children), one operation and its values. A guarded row is passed over when its piece is not
/// there; an unguarded row needs its piece.
/// </summary>
public sealed record FitRule(string Target, FitOp Op, float X = 0f, float Y = 0f)
{
    /// <summary>Child indices under the named piece, followed in order.</summary>
    public int[] Path { get; init; } = [];

    /// <summary>The operation applies to each direct child of the piece instead of the piece.</summary>
    public bool EveryChild { get; init; }

    /// <summary>Passed over, without a word, when the piece is not there.</summary>
    public bool Guarded { get; init; }

    /// <summary>The other piece an <see cref="FitOp.UpperRightOffsetFrom"/> row reads.</summary>
    public string? Source { get; init; }

    public override string ToString() =>
        $"{Target}{string.Concat(Path.Select(i => $"/{i}"))}{(EveryChild ? "/*" : "")} {Op} ({X}, {Y})";
}
