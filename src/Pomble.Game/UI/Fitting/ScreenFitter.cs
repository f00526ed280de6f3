using Pomble.Engine.Core;

namespace Pomble.Game.UI.Fitting;

/// <summary>
/// One screen's fitter: its tables name the screen's pieces, and the fitter's constructor says, in
/// one place, which of the screen's objects each name is (null where the screen has none; a guarded
/// row then passes over it). <see cref="Fit"/> applies the run's bucket once.
/// </summary>
public abstract class ScreenFitter
{
    private readonly Dictionary<string, GameObject?> _pieces = new(StringComparer.Ordinal);

    /// <summary>Every table of the fitter, for the check that each row names a piece the fitter knows.</summary>
    public abstract IEnumerable<FitTable> Tables { get; }

    /// <summary>Every name a row of the fitter's tables uses that its constructor never named.</summary>
    public IEnumerable<string> UnknownNames(IEnumerable<AspectBucket> buckets) =>
        Tables.SelectMany(t => buckets.SelectMany(t.For))
            .SelectMany(r => r.Source == null ? [r.Target] : new[] { r.Target, r.Source })
            .Where(n => !Knows(n))
            .Distinct();

    /// <summary>Applies the rows of <paramref name="bucket"/>; false when a missing piece stopped the run.</summary>
    public abstract bool Fit(AspectBucket bucket);

    /// <summary>Whether the fitter says which object <paramref name="name"/> is (a list's fitter also names the pieces of its rows).</summary>
    protected virtual bool Knows(string name) => _pieces.ContainsKey(name);

    /// <summary>Says which object the tables' <paramref name="name"/> is.</summary>
    protected void Name(string name, GameObject? piece) => _pieces[name] = piece;

    /// <summary>The object the tables call <paramref name="name"/>.</summary>
    protected GameObject? Piece(string name) => _pieces.GetValueOrDefault(name);

    /// <summary>Applies rows to the named pieces (see <see cref="FitRows.Apply"/>).</summary>
    protected bool Apply(IEnumerable<FitRule> rows) => FitRows.Apply(rows, Piece, GetType().Name);

    /// <summary>Applies rows to the pieces <paramref name="piece"/> finds (a list's row has pieces of its own).</summary>
    protected bool Apply(IEnumerable<FitRule> rows, Func<string, GameObject?> piece) => FitRows.Apply(rows, piece, GetType().Name);
}
