namespace Pomble.Game.Features;

/// <summary>What the greeting editor's Apply did.</summary>
public enum GreetingApply
{
    /// <summary>All three lines were empty: nothing stored, the editor closes and says why.</summary>
    Refused,

    /// <summary>The lines were stored and the character uses them at once.</summary>
    Stored,

    /// <summary>The lines were those already in use: nothing to store.</summary>
    Unchanged,
}
