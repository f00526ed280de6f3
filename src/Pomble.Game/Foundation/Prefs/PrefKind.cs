namespace Pomble.Game.Foundation.Prefs;

/// <summary>How a preference entry is stored and read.</summary>
public enum PrefKind
{
    Int,
    Float,
    Text,

    /// <summary>Stored as the integer 1 or 0.</summary>
    Flag,
}
