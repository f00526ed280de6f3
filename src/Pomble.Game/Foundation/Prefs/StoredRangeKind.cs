namespace Pomble.Game.Foundation.Prefs;

/// <summary>What kind of value a preference entry holds, for bringing it into its range at start.</summary>
public enum StoredRangeKind
{
    /// <summary>An integer held between the range's least and greatest value.</summary>
    Count,

    /// <summary>A whole 64-bit number kept as text (an amount of coin), no less than the range's least value.</summary>
    Amount,

    /// <summary>A local date (yyyy-MM-dd) no later than today; a later one counts as today.</summary>
    Date,

    /// <summary>A local date (yyyy-MM-dd) that may lie ahead of today: the furthest date a feature reached.</summary>
    DateReached,

    /// <summary>A moment in whole UTC seconds since 1970, as text, no later than now.</summary>
    Stamp,

    /// <summary>A text its owner's rule brings into shape (a list of levels, say).</summary>
    Text,
}
