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

    /// <summary>Applies the rows of <paramref name="bucket"/>; false when a missing piece stopped the run.</summary>
    public abstract bool Fit(ShapeBucket bucket);

    /// <summary>Says which object the tables' <paramref name="name"/> is.</summary>
    protected void Name(string name, GameObject? piece) => _pieces[name] = piece;

    /// <summary>The object the tables call <paramref name="name"/>.</summary>
    protected GameObject? Piece(string name) => _pieces.GetValueOrDefault(name);

    /// <summary>Applies rows to the named pieces (see <see cref="FitRows.Apply"/>).</summary>
    protected bool Apply(IEnumerable<FitRule> rows) => FitRows.Apply(rows, Piece, GetType().Name);

    /// <summary>Applies rows to the pieces <paramref name="piece"/> finds (a list's row has pieces of its own).</summary>
    protected bool Apply(IEnumerable<FitRule> rows, Func<string, GameObject?> piece) => FitRows.Apply(rows, piece, GetType().Name);
}
