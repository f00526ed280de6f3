namespace Pomble.Game.Foundation.Prefs;

/// <summary>
/// The range of one preference entry, brought into it once when the game starts. <see cref="Name"/>
/// says in the log what the value is; <see cref="Min"/> and <see cref="Max"/> bound a count.
/// </summary>
public sealed record StoredRange(string Key, string Name, StoredRangeKind Kind, int Min = 0, int Max = int.MaxValue)
{
    public static StoredRange Count(string key, string name, int min, int max = int.MaxValue) => new(key, name, StoredRangeKind.Count, min, max);

    public static StoredRange Date(string key, string name) => new(key, name, StoredRangeKind.Date);

    public static StoredRange DateReached(string key, string name) => new(key, name, StoredRangeKind.DateReached);

    public static StoredRange Stamp(string key, string name) => new(key, name, StoredRangeKind.Stamp);
}
