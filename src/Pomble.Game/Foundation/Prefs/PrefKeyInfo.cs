namespace Pomble.Game.Foundation.Prefs;

/// <summary>
/// One entry of the key registry. <see cref="Key"/> is the full key, or the prefix of a per-world
/// family when <see cref="PerWorld"/> is set (the world index follows without separator).
/// <see cref="Default"/> is what readers pass when the entry is absent (null: nothing reads it).
/// </summary>
public sealed record PrefKeyInfo(string Key, PrefKind Kind, object? Default, bool PerWorld, string Meaning)
{
    /// <summary>
    /// What tells two entries apart: the key and whether it names a per-world family, so that a bare
    /// key ("PetlevelMax" of the daily challenge) is not taken for a member of the family it prefixes.
    /// </summary>
    public (string Key, bool PerWorld) Identity => (Key, PerWorld);
}
