namespace Pomble.Game.Foundation.Tables;

/// <summary>The flat pet table: all worlds' pets in world order, twelve per world (row = world x 12 + level - 1).</summary>
public sealed class PetGame
{
    public List<PetDetail> petdetails = [];

    /// <summary>The pet of a world and level, or null outside the table.</summary>
    public PetDetail? Get(int world, int level)
    {
        int row = (world * 12) + level - 1;
        return level is >= 1 and <= 12 && world >= 0 && row < petdetails.Count ? petdetails[row] : null;
    }
}
