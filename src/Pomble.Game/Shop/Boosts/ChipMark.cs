namespace Pomble.Game.Shop.Boosts;

/// <summary>How a row of Better Pet chips is drawn: every chip marked, or one chip (or none) marked.</summary>
/// <param name="Complete">Every chip is marked.</param>
/// <param name="Index">The one marked chip, or -1 for none.</param>
public readonly record struct ChipMark(bool Complete, int Index)
{
    public static ChipMark All => new(true, -1);

    public static ChipMark None => new(false, -1);

    /// <summary>Chip <paramref name="index"/> of a row of <paramref name="chips"/>, held to the row.</summary>
    public static ChipMark At(int chips, int index) =>
        chips <= 0 || index < 0 ? None : new(false, Math.Min(index, chips - 1));

    /// <summary>Whether chip <paramref name="i"/> is drawn marked.</summary>
    public bool Marks(int i) => Complete || i == Index;
}
