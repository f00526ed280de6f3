namespace Pomble.Game.Foundation.Prefs;

/// <summary>
/// The range of one preference entry, brought into it once when the game starts. <see cref="Name"/>
/// says in the log what the value is; <see cref="Min"/> and <see cref="Max"/> bound a count or an amount.
/// </summary>
public sealed record StoredRange(string Key, string Name, StoredRangeKind Kind, int Min = 0, int Max = int.MaxValue)
{
    /// <summary>For <see cref="StoredRangeKind.Text"/>: the text the entry keeps, given what it holds ("" to remove it).</summary>
    public Func<string, string>? Rule { get; init; }

    public static StoredRange Count(string key, string name, int min, int max = int.MaxValue) => new(key, name, StoredRangeKind.Count, min, max);

    public static StoredRange Amount(string key, string name, int min) => new(key, name, StoredRangeKind.Amount, min);

    public static StoredRange Date(string key, string name) => new(key, name, StoredRangeKind.Date);

    public static StoredRange DateReached(string key, string name) => new(key, name, StoredRangeKind.DateReached);

    public static StoredRange Stamp(string key, string name) => new(key, name, StoredRangeKind.Stamp);

    public static StoredRange Text(string key, string name, Func<string, string> rule) => new(key, name, StoredRangeKind.Text) { Rule = rule };
}
