using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Foundation.Data;

public sealed partial class UserData
{
    /// <summary>
    /// Rows whose kind names nothing this build knows (a later build's value, or a damaged letter; the
    /// reader gives them a value that is not defined) cost no more than themselves: a world row or a
    /// pet-shop list is the world of its place, a power-up row of an unknown product is dropped (the
    /// load rebuilds the list from this build's rows, as it does for a list out of order), an unknown
    /// store identifier becomes none (nothing reads it), and a land tile's unknown state becomes not
    /// bought. A quest row of an unknown kind stays in its place for the load, which puts this
    /// build's quest of that place there (<see cref="GameDataSave.LoadData"/>).
    /// </summary>
    private void RepairUnknownNames(RangeNotes notes)
    {
        for (int w = 0; LandInGame != null && w < LandInGame.Count; w++)
        {
            LandDetail world = LandInGame[w];
            if (!Enum.IsDefined(world.typeMap))
            {
                world.typeMap = (TypeMap)w;
                notes.Add($"world row {w + 1}: an unknown world is world {w + 1}");
            }

            foreach (LandDetail.PieceInLandDetail tile in world.PieceInLand ?? [])
            {
                if (tile != null && !Enum.IsDefined(tile.statusPiece))
                {
                    tile.statusPiece = LandDetail.StatusPieceLand.chuamua;
                    notes.Add($"world row {w + 1}: a tile of unknown state is not bought");
                }
            }
        }

        for (int w = 0; mapProductPet != null && w < mapProductPet.Count; w++)
        {
            if (!Enum.IsDefined(mapProductPet[w].typeMap))
            {
                mapProductPet[w].typeMap = (TypeMap)w;
                notes.Add($"pet-shop list {w + 1}: an unknown world is world {w + 1}");
            }
        }

        if (productIaps != null)
        {
            int unknown = productIaps.RemoveAll(row => row != null && !Enum.IsDefined(row.typeProductIap));
            if (unknown > 0)
            {
                notes.Add($"power-ups: {unknown} rows of an unknown product dropped");
            }

            foreach (ProductIAP row in productIaps)
            {
                if (row != null && !Enum.IsDefined(row.productId))
                {
                    row.productId = IAPItem.none;
                    notes.Add($"power-up {row.typeProductIap}: an unknown store identifier is none");
                }
            }
        }

        NoteUnknownQuests(dataMission, "achievement", notes);
        NoteUnknownQuests(dataMissionDaily, "daily quest", notes);
    }

    private static void NoteUnknownQuests(List<DataMission>? rows, string name, RangeNotes notes)
    {
        for (int i = 0; rows != null && i < rows.Count; i++)
        {
            if (rows[i] != null && !IsKnownQuest(rows[i]))
            {
                notes.Add($"{name} {i + 1}: of a kind this build does not know, it starts again as this build's quest of its place");
            }
        }
    }

    /// <summary>Whether the row's kind is one this build knows.</summary>
    internal static bool IsKnownQuest(DataMission row) => Enum.IsDefined(row.type);
}
