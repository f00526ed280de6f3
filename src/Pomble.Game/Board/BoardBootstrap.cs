using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board;

/// <summary>
/// Keeps the flat pet table (world × 12 + level − 1) on the same rows as the live world table,
/// which a loaded save replaces with its own copies.
/// </summary>
public static class BoardBootstrap
{
    /// <summary>Refills the flat pet table from the live world rows when they changed (after a load).</summary>
    public static void RefreshPetTable()
    {
        if (MapDatabase.Instance is not { } map || ManagerImagePet.Instance is not { } images)
        {
            return;
        }

        int expected = map.LandInGame.Count * BoardRules.MaxPetLevel;
        bool stale = images.petGame.petdetails.Count != expected;
        for (int w = 0; !stale && w < map.LandInGame.Count; w++)
        {
            List<PetDetail> pets = map.LandInGame[w].listPet;
            stale = pets.Count > 0 && !ReferenceEquals(pets[0], images.petGame.petdetails[w * BoardRules.MaxPetLevel]);
        }

        if (stale)
        {
            FillPetTable(map, images);
        }
    }

    /// <summary>Rebuilds the flat pet table from the worlds' pet lists (world × 12 + level − 1).</summary>
    public static void FillPetTable(MapDatabase map, ManagerImagePet images)
    {
        images.petGame.petdetails.Clear();
        for (int w = 0; w < map.LandInGame.Count; w++)
        {
            List<PetDetail> pets = map.LandInGame[w].listPet;
            for (int l = 0; l < BoardRules.MaxPetLevel; l++)
            {
                PetDetail row = l < pets.Count ? pets[l] : new PetDetail { ID = l + 1, IDMap = w, bonusCoin = 1, timeRewardCoin = 5, bonusExp = 1 };
                row.imagepet ??= BoardTables.Art(ArtPath.Pet(w, l + 1));
                images.petGame.petdetails.Add(row);
            }
        }
    }
}
