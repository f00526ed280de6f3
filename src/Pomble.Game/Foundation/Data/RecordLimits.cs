using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Foundation.Data;

/// <summary>
/// The sizes and ranges a saved record may have, from the game's tables: how many worlds and cells
/// there are, the highest pet and land levels, and the starting values a broken number falls back to.
/// A record read from a file is cut and brought into these ranges once, when it is loaded.
/// </summary>
public sealed record RecordLimits
{
    /// <summary>The largest save file the game reads; a real one is far smaller.</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;

    /// <summary>The longest any list of the record may be when no table says otherwise.</summary>
    public const int DefaultListLength = 4096;

    /// <summary>The highest level of bought pets: the power-up shop's Better Pet raises it one at a time up to this.</summary>
    public const int MaxBetterPet = 5;

    /// <summary>
    /// The shortest egg interval the game keeps, the one the egg upgrade stops at; anything shorter
    /// floods the board.
    /// </summary>
    public const int MinEggSeconds = 4;

    /// <summary>
    /// The most seconds a timed boost can have left: far more than any play can gather (every boost
    /// the game gives lasts minutes or hours), so only a damaged value is cut.
    /// </summary>
    public const long MaxBoostSeconds = 30L * 24 * 3600;

    /// <summary>
    /// The local time the record is loaded at, for its dates and stamps (none after it, none before
    /// the game's first release); null leaves them as they are.
    /// </summary>
    public DateTime? Now { get; init; }

    /// <summary>
    /// The highest player level: the one whose experience requirement, doubled at every level from
    /// <see cref="StartExpLevel"/>, reaches the largest amount the game counts, which no experience can pass.
    /// </summary>
    public int MaxLevel
    {
        get
        {
            int level = 1;
            for (long need = Math.Max(1, StartExpLevel); need < long.MaxValue; level++)
            {
                need = Toolkit.SafeMath.Multiply(need, 2);
            }

            return level;
        }
    }

    /// <summary>Worlds a player can have (one board each).</summary>
    public int Worlds { get; init; } = 7;

    /// <summary>Cells of a board.</summary>
    public int Cells { get; init; } = 16;

    /// <summary>The highest pet level; 0 is an empty cell.</summary>
    public int MaxPetLevel { get; init; } = 12;

    /// <summary>The highest land level; 0 is a land not bought.</summary>
    public int MaxLandLevel { get; init; } = 3;

    /// <summary>Experience needed for level 2 in a new game; each level doubles it.</summary>
    public long StartExpLevel { get; init; } = 120;

    /// <summary>Seconds between free eggs in a new game.</summary>
    public int StartEggSeconds { get; init; } = 10;

    /// <summary>The coin price of a pet in each world in a new game.</summary>
    public IReadOnlyList<long> StartPetPrices { get; init; } = [];

    /// <summary>The coin price of a land in each world in a new game.</summary>
    public IReadOnlyList<long> StartLandPrices { get; init; } = [];

    /// <summary>The game's own limits, with the starting values of the configured profile when there is one.</summary>
    public static RecordLimits From(MapDatabase? map, UserDataGame? startProfile)
    {
        var limits = new RecordLimits();
        if (map is { LandInGame.Count: > 0 })
        {
            limits = limits with { Worlds = map.LandInGame.Count };
        }

        if (startProfile is { EXPLevel: > 0 })
        {
            limits = limits with { StartExpLevel = startProfile.EXPLevel };
        }

        if (map != null)
        {
            limits = limits with { StartPetPrices = [.. map.listPriceBasicPet], StartLandPrices = [.. map.listPriceBasicPiece] };
        }

        if (startProfile is { timeSpawnEgg: >= MinEggSeconds })
        {
            limits = limits with { StartEggSeconds = startProfile.timeSpawnEgg };
        }

        return limits;
    }

    /// <summary>
    /// The price a world's saved price below one coin falls back to: the world's price in a new game,
    /// or one coin when the tables do not say.
    /// </summary>
    public static long StartPrice(IReadOnlyList<long> prices, int world) =>
        world < prices.Count && prices[world] > 0 ? prices[world] : 1;

    /// <summary>The longest the list at a path of the save file may be, or null for <see cref="DefaultListLength"/>.</summary>
    public int? ListLengthOf(string path) => path switch
    {
        "_userData.lands" or "_userData.LandInGame" or "_userData.mapProductPet" => Worlds,
        "_userData.listPriceBasicPet" or "_userData.listPriceBasicPiece" or "_userData.listPetMaxlv" => Worlds,
        "_userData.lands[]" or "_userData.LandInGame[].PieceInLand" => Cells,
        "_userData.LandInGame[].listPet" or "_userData.mapProductPet[].listProduct" => MaxPetLevel,
        "_userData.LandInGame[].listImageBtnStatus" => MaxLandLevel + 1,
        "_userData.LandInGame[].background" => Cells,

        // Written as an empty list and never read: nothing in it is worth building.
        "_userData.MapInfor" => 0,
        _ => null,
    };
}
