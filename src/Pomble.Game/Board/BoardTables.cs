using System.Globalization;
using Pomble.Engine.Rendering;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board;

/// <summary>
/// The board's one way into the game's tables and the live profile, so that a missing row or
/// picture gives a safe default instead of an exception in the middle of a merge.
/// </summary>
public static class BoardTables
{
    /// <summary>The live profile: wallet, experience, boosts.</summary>
    public static UserDataGame Profile => UserDatabase.LiveProfile();

    /// <summary>The boards of every unlocked world, from the saved record.</summary>
    public static List<List<LandGame>> Lands
    {
        get
        {
            UserData record = DataManager.userData;
            if (record.lands == null || record.lands.Count == 0)
            {
                record.lands ??= [];
                record.newMap(record.lands);
            }

            return record.lands;
        }
    }

    /// <summary>The player level at which each further world opens.</summary>
    public static int[] LevelNewMap => UserDatabase.Instance?.levelnewmap ?? [];

    /// <summary>The current buy price of each world, saved with the record.</summary>
    public static List<long> PetPrices
    {
        get
        {
            MapDatabase? map = MapDatabase.Instance;
            if (map == null)
            {
                UserData record = DataManager.userData;
                return record.listPriceBasicPet ??= [];
            }

            // Worlds without a configured price start from the first world's price scaled up.
            while (map.listPriceBasicPet.Count < BoardRules.MaxWorlds)
            {
                int world = map.listPriceBasicPet.Count;
                long start = world < map.LandInGame.Count ? map.LandInGame[world].priceDfPet : 0;
                map.listPriceBasicPet.Add(start > 0 ? start : 100);
            }

            return map.listPriceBasicPet;
        }
    }

    /// <summary>The pet row of level <paramref name="level"/> (1 to 12) of world <paramref name="world"/>, or null.</summary>
    public static PetDetail? Pet(int world, int level)
    {
        if (level is < 1 or > BoardRules.MaxPetLevel || world < 0)
        {
            return null;
        }

        if (ManagerImagePet.Instance is { } images && images.petGame.Get(world, level) is { } row)
        {
            return row;
        }

        if (MapDatabase.Instance is { } map && world < map.LandInGame.Count && level - 1 < map.LandInGame[world].listPet.Count)
        {
            return map.LandInGame[world].listPet[level - 1];
        }

        return null;
    }

    /// <summary>The row of a pet, or a harmless stand-in that pays one coin every five seconds.</summary>
    public static PetDetail PetOrDefault(int world, int level) =>
        Pet(world, level) ?? new PetDetail { ID = level, IDMap = world, petName = "Pet", bonusCoin = 1, timeRewardCoin = 5, bonusExp = 1 };

    /// <summary>The name of a pet.</summary>
    public static string PetName(int world, int level) => Pet(world, level)?.petName ?? "Pet";

    /// <summary>The picture of a pet.</summary>
    public static Sprite? PetSprite(int world, int level) =>
        Pet(world, level)?.imagepet ?? Art(ArtPath.Pet(world, level));

    /// <summary>The picture of a land of level 0 (closed) to 3.</summary>
    public static Sprite? LandSprite(int world, int landLevel)
    {
        if (MapDatabase.Instance is { } map && world >= 0 && world < map.LandInGame.Count)
        {
            List<Sprite?> pics = map.LandInGame[world].listImageBtnStatus;
            if (landLevel >= 0 && landLevel < pics.Count && pics[landLevel] != null)
            {
                return pics[landLevel];
            }
        }

        return Art(ArtPath.World(world, "land" + N(Math.Clamp(landLevel, 0, 3))));
    }

    /// <summary>The background picture of a world.</summary>
    public static Sprite? Background(int world)
    {
        if (MapDatabase.Instance is { } map && world >= 0 && world < map.LandInGame.Count
            && map.LandInGame[world].background is { Count: > 0 } bg && bg[0] != null)
        {
            return bg[0];
        }

        return Art(ArtPath.World(world, "background"));
    }

    /// <summary>The rounded panel picture, sliced so its corners keep their shape at any size.</summary>
    public static Sprite? Panel(string path = "art/ui/panel.png")
    {
        // The corner sizes the art ledger gives each picture: the button's lip is drawn narrower.
        float border = path.EndsWith("button.png", StringComparison.Ordinal) ? 44 : 48;
        try
        {
            return Sprite.TryLoad(path, new System.Numerics.Vector4(border, border, border, border));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>A picture of the game's art, or null when the file is missing.</summary>
    public static Sprite? Art(string path)
    {
        try
        {
            return Sprite.TryLoad(path);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
