using Pomble.Engine.Core;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board;

/// <summary>
/// Makes sure the game's tables and the saved record are loaded before a board is built. The
/// loading scene normally does this; a play scene opened on its own (tests, tools) gets the same
/// holders from the authored tables under assets/data.
/// </summary>
public static class BoardBootstrap
{
    /// <summary>Creates the persistent table holders and loads the record when nothing did yet.</summary>
    public static void EnsureData()
    {
        if (UserDatabase.Instance != null && GameDataSave.Instance != null)
        {
            return;
        }

        var root = new GameObject("GameData");
        GameObject.DontDestroyOnLoad(root);
        Mapdatabase map = Mapdatabase.Instance ?? root.AddComponent<Mapdatabase>();
        ManagerImagePet images = ManagerImagePet.Instance ?? root.AddComponent<ManagerImagePet>();
        UserDatabase users = UserDatabase.Instance ?? root.AddComponent<UserDatabase>();
        ProductData products = ProductData.Instance ?? root.AddComponent<ProductData>();
        InnitData missions = InnitData.Instance ?? root.AddComponent<InnitData>();
        try
        {
            GameTables.Load().FillHolders(map, products, images, null, users, missions);
        }
        catch (TableFileException e)
        {
            Log.Error(e.Message);
        }

        users.UserData.BetterPet = Math.Max(1, users.UserData.BetterPet);
        users.UserData.EXPLevel = Math.Max(1, users.UserData.EXPLevel);
        _ = products;
        _ = missions;

        // The save component loads the record into these holders when it wakes.
        root.AddComponent<GameDataSave>();
        Bootstrapped = true;
    }

    /// <summary>True when this run's tables came from <see cref="EnsureData"/>, not from the loading scene.</summary>
    public static bool Bootstrapped { get; private set; }

    /// <summary>Refills the flat pet table from the live world rows when they changed (after a load).</summary>
    public static void RefreshPetTable()
    {
        if (Mapdatabase.Instance is not { } map || ManagerImagePet.Instance is not { } images)
        {
            return;
        }

        int expected = map.LandInGame.Count * BoardRules.MaxPetLevel;
        bool stale = images.petGame.petdetails.Count != expected;
        for (int w = 0; !stale && w < map.LandInGame.Count; w++)
        {
            List<Petdetail> pets = map.LandInGame[w].listPet;
            stale = pets.Count > 0 && !ReferenceEquals(pets[0], images.petGame.petdetails[w * BoardRules.MaxPetLevel]);
        }

        if (stale)
        {
            FillPetTable(map, images);
        }
    }

    /// <summary>Rebuilds the flat pet table from the worlds' pet lists (world × 12 + level − 1).</summary>
    public static void FillPetTable(Mapdatabase map, ManagerImagePet images)
    {
        images.petGame.petdetails.Clear();
        for (int w = 0; w < map.LandInGame.Count; w++)
        {
            List<Petdetail> pets = map.LandInGame[w].listPet;
            for (int l = 0; l < BoardRules.MaxPetLevel; l++)
            {
                Petdetail row = l < pets.Count ? pets[l] : new Petdetail { ID = l + 1, IDMap = w, bonusCoin = 1, timeRewardCoin = 5, bonusExp = 1 };
                row.imagepet ??= BoardTables.Art($"art/pets/w{w}_l{l + 1}.png");
                images.petGame.petdetails.Add(row);
            }
        }
    }
}
