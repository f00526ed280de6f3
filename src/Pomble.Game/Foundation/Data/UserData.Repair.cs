using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Foundation.Data;

public sealed partial class UserData
{
    /// <summary>Whether the record holds a player's progress: it was initialised, and has its profile and at least one board.</summary>
    public bool HoldsProgress => isInitialized && userdata != null && lands is { Count: > 0 };

    /// <summary>Makes a record read from a file safe to play with, within the game's own limits.</summary>
    public IReadOnlyList<string> RepairAfterLoad() => RepairAfterLoad(new RecordLimits());

    /// <summary>
    /// Makes a record read from a file safe to play with: lists that an older or damaged file lacks
    /// become empty lists, empty entries are dropped, there are no more worlds or cells than the tables
    /// have and every world board has its cells, and every number is inside its range (coin and
    /// counters at least 0, level at least 1, pet levels 0 to 12, land levels 0 to 3 and bought under a pet, the current world
    /// one of the worlds, every world's pet and land price at least one coin). Returns what had to change, one short line each, for the log.
    /// </summary>
    public IReadOnlyList<string> RepairAfterLoad(RecordLimits limits)
    {
        ArgumentNullException.ThrowIfNull(limits);
        var notes = new RangeNotes();
        MapInfo ??= [];
        dataOfMission ??= new SavedMissionHolder();
        bonusGoldPiece ??= [];
        bonusTimePiece ??= [];
        productIaps ??= [];
        LandInGame ??= [];
        mapProductPet ??= [];
        listProductUpgrade ??= [];
        notes.Trim(productIaps, RecordLimits.DefaultListLength, "power-up rows");
        notes.Trim(LandInGame, limits.Worlds, "world rows");
        notes.Trim(mapProductPet, limits.Worlds, "pet-shop lists");
        notes.Trim(listProductUpgrade, RecordLimits.DefaultListLength, "upgrade rows");
        foreach (Tables.MapProductPet shop in mapProductPet)
        {
            shop.listProduct ??= [];
            notes.Trim(shop.listProduct, limits.MaxPetLevel, "pet-shop rows");
        }

        foreach (Tables.LandDetail world in LandInGame)
        {
            world.listPet ??= [];
            world.PieceInLand ??= [];
            notes.Trim(world.listPet, limits.MaxPetLevel, "world pets");
            notes.Trim(world.PieceInLand, limits.Cells, "world tiles");
        }

        RepairBoards(limits, notes);
        RepairPrices(listPriceBasicPet, limits.StartPetPrices, "pet price", notes);
        RepairPrices(listPriceBasicPiece, limits.StartLandPrices, "land price", notes);
        RepairCounters(limits, notes);
        RepairMissions(notes);
        RepairUnknownNames(notes);
        if (userdata is null)
        {
            // A record without its profile starts from the configured profile, as a first run does.
            userdata = new UserDataGame { isFirstInit = true };
            notes.Add("the profile was missing and starts as in a new game");
        }
        else
        {
            userdata.RepairRanges(limits, notes);
        }

        return notes.Lines;
    }

    /// <summary>At most one board per world, each with exactly its cells in place; levels in range; the current world one of them.</summary>
    private void RepairBoards(RecordLimits limits, RangeNotes notes)
    {
        lands ??= [];
        notes.Trim(lands, limits.Worlds, "worlds");
        for (int w = 0; w < lands.Count; w++)
        {
            List<LandGame> board = lands[w];
            notes.Trim(board, limits.Cells, $"world {w + 1} cells");
            if (board.Count < limits.Cells)
            {
                notes.Add($"world {w + 1}: {limits.Cells - board.Count} missing cells added");
            }

            while (board.Count < limits.Cells)
            {
                var cell = new LandGame();
                cell.SetZero(board.Count / 4, board.Count % 4);
                board.Add(cell);
            }

            for (int c = 0; c < board.Count; c++)
            {
                LandGame cell = board[c];
                string name = $"world {w + 1} cell {c + 1}";
                cell.LevelLand = notes.Clamp(cell.LevelLand, 0, limits.MaxLandLevel, name + " land level");
                cell.ID = notes.Clamp(cell.ID, 0, limits.MaxPetLevel, name + " pet level");

                // A pet only ever stands on a bought land; the pet is kept and its land counts as bought.
                if (cell.ID > 0 && cell.LevelLand == 0)
                {
                    cell.LevelLand = notes.Clamp(cell.LevelLand, 1, limits.MaxLandLevel, name + " land level under a pet");
                }

                cell.xPosLand = c / 4;
                cell.yPosLand = c % 4;
            }
        }

        if (lands.Count == 0)
        {
            newMap(lands);
        }

        currentMap = notes.Clamp(currentMap, 0, lands.Count - 1, "current world");
    }

    /// <summary>
    /// A world's price below one coin would make its pets or lands free for good (a price of 0 never
    /// grows) or impossible to buy (no wallet pays a negative price): it starts again from the world's
    /// price in a new game.
    /// </summary>
    private static void RepairPrices(List<long>? prices, IReadOnlyList<long> start, string name, RangeNotes notes)
    {
        for (int w = 0; prices != null && w < prices.Count; w++)
        {
            if (prices[w] < 1)
            {
                prices[w] = notes.AtLeast(prices[w], 1, RecordLimits.StartPrice(start, w), $"world {w + 1} {name}");
            }
        }
    }

    private void RepairCounters(RecordLimits limits, RangeNotes notes)
    {
        TimeAutoMerge = notes.Clamp(TimeAutoMerge, 0, int.MaxValue, "auto-merge seconds");
        AFKTime = notes.Clamp(AFKTime, 0, long.MaxValue, "time away");
        lastTimePlay = notes.Clamp(lastTimePlay, 0, limits.Now is { } now ? TimeHelper.ConvertDatetimeToSecond(now) : long.MaxValue, "last play");
        RepairResetDays(limits, notes);
        Today = notes.Within(Today, 0, 31, 0, "day of the last gift");
        bigreward = notes.Clamp(bigreward, 0, int.MaxValue, "big reward");
        bigdaily = notes.Clamp(bigdaily, 0, int.MaxValue, "daily quests claimed");
    }

    /// <summary>
    /// The day of the last reset of the quests and the wheel's counters: a date that is not one, or is
    /// older than the game, is dropped; one later than today counts as today; the day of the month
    /// follows the date, and without a date a day outside 1 to 31 (or 32, none yet) means the day is
    /// not known, so the next check is a new day.
    /// </summary>
    private void RepairResetDays(RecordLimits limits, RangeNotes notes)
    {
        DateOnly? today = limits.Now is { } now ? DateOnly.FromDateTime(now) : null;
        CheckDate = RepairDate(CheckDate, today, mayBeAhead: false, "date of the last reset", notes);
        CheckDateFurthest = RepairDate(CheckDateFurthest, today, mayBeAhead: true, "furthest reset date", notes);
        if (DayMark.Parse(CheckDate) is { } latest)
        {
            Checkday = notes.Within(Checkday, latest.Day, latest.Day, latest.Day, "day of the last reset");
            if (DayMark.Parse(CheckDateFurthest) is not { } furthest || furthest < latest)
            {
                CheckDateFurthest = CheckDate;
            }
        }
        else
        {
            Checkday = notes.Within(Checkday, UnknownDay, NoResetYet, UnknownDay, "day of the last reset");
        }
    }

    private static string? RepairDate(string? text, DateOnly? today, bool mayBeAhead, string name, RangeNotes notes)
    {
        string? kept = DayMark.InRange(text, today, mayBeAhead);
        if (kept != text)
        {
            notes.Add(kept is null ? $"{name} \"{text}\" dropped" : $"{name} {text} -> {kept}");
        }

        return kept;
    }

    private void RepairMissions(RangeNotes notes)
    {
        dataMission ??= [];
        dataMissionDaily ??= [];
        notes.Trim(dataMission, RecordLimits.DefaultListLength, "achievements");
        notes.Trim(dataMissionDaily, RecordLimits.DefaultListLength, "daily quests");
        foreach (DataMission m in dataMission.Concat(dataMissionDaily))
        {
            m.process = notes.Clamp(m.process, 0, int.MaxValue, "quest progress");
            m.maxprocess = notes.Clamp(m.maxprocess, 0, int.MaxValue, "quest target");
            m.Diamond = notes.Clamp(m.Diamond, 0, int.MaxValue, "quest reward");
        }
    }
}
