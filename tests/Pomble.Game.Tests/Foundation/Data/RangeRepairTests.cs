/*
 * Loads save files with one value changed, or with empty list entries, and checks what the load
 * makes of them. For each row of Values, WithValue puts the value into a copy of Base,
 * DataManager.Init loads the file under Limits, and Read fetches the same member from the loaded
 * record as text. One path notation, such as lands[0][2].LevelLand, serves both sides: WithValue
 * and Step follow it through the JSON by saved names, Read through the fields by reflection. Base
 * has to be within the limits itself, or its own repairs would add log lines and upset the count.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Pomble.Engine.Core;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Tests.Foundation.Data;

/// <summary>
/// A saved value outside what the game allows is brought into range when the file is loaded, with
/// one log line; a value inside its range is left alone. Each row sets one member of a whole record.
/// </summary>
public sealed class RangeRepairTests
{
    /// <summary>
    /// Members left out here take their defaults on loading. The objects and list entries that a
    /// path passes through must be present, since only the last member of a path is created when
    /// missing. Each board has one cell here and is filled up to 16 by WithValue.
    /// </summary>
    private const string Base =
        """{"_userData":{"isInitialized":true,"currentMap":0,"Checkday":32,"userdata":{"gold":10,"level":3,"EXPLevel":480,"BetterPet":1,"timespamegg":10},"lands":[[{"LevelLand":1,"ID":1}],[{"LevelLand":1,"ID":1}]],"listPriceBasicPet":[60,1050,18500],"listPriceBasicPiece":[1000,17600],"dataMissionDaily":[{"type":"Merge","process":1,"maxprocess":5,"Diamond":20}],"LandInGame":[{"typeMap":"Farm","PieceInLand":[{"statusPiece":"level_1"}]},{"typeMap":"Bug"}],"mapProductPet":[{"typeMap":"Farm"}],"productIaps":[{"typeProductIap":"Save_Big","productId":"save_big"},{"typeProductIap":"Better_Pet","countBuyproduct":2}]}}""";

    // The prices of a new game in the first two worlds; the third world's is not known.
    // Loaded on 10 May 2026 at noon (1777723200 on the game's time scale).
    private static readonly RecordLimits Limits = new() { StartPetPrices = [60, 1050], StartLandPrices = [1000, 17600], Now = new DateTime(2026, 5, 10, 12, 0, 0) };

    /// <summary>
    /// Out-of-range values are not all handled alike. Some go to the nearest bound (ID 13 to 12),
    /// others to a starting value (timespamegg 3 to 10, though 4 is allowed). Some depend on the
    /// rest of the record: currentMap 40 becomes 1, the last of two boards, and a cell holding a
    /// pet needs LevelLand 1 where an empty one may have 0. A price falls back to its start price,
    /// or to 1 for the third world, where none is known. The "Jetpack" row is dropped, so index 0
    /// then reads the Better_Pet row behind it.
    /// </summary>
    public static TheoryData<string, string, string> Values => new()
    {
        // member, value in the file, value after loading
        { "userdata.gold", "-8999999999999999937", "0" },
        { "userdata.gold", "9223372036854775807", "9223372036854775807" },
        { "userdata.diamon", "-5", "0" },
        { "userdata.exp", "-1", "0" },
        { "userdata.level", "-1", "1" },
        { "userdata.level", "0", "1" },
        { "userdata.EXPLevel", "0", "480" },
        { "userdata.BetterPet", "0", "1" },
        { "userdata.BetterPet", "5", "5" },
        { "userdata.BetterPet", "13", "5" },
        { "userdata.BetterPet", "9999", "5" },
        { "userdata.BetterPet", "-3", "1" },
        { "userdata.timespamegg", "0", "10" },
        { "userdata.timespamegg", "3", "10" },
        { "userdata.timespamegg", "4", "4" },
        { "userdata.timeGoldX2", "-60", "0" },
        { "userdata.volumeMusic", "7", "1" },
        { "userdata.reachMap3", "4", "1" },
        { "lands[0][0].ID", "13", "12" },
        { "lands[0][0].ID", "12", "12" },
        { "lands[0][0].ID", "-4", "0" },
        { "lands[0][2].LevelLand", "-1", "0" },
        { "lands[0][2].LevelLand", "99", "3" },
        { "lands[0][0].LevelLand", "0", "1" },
        { "lands[0][0].LevelLand", "-7", "1" },
        { "lands.Count", "9 boards", "7" },
        { "lands[1].Count", "1000 cells", "16" },
        { "currentMap", "40", "1" },
        { "currentMap", "-3", "0" },
        { "Checkday", "45", "0" },
        { "Checkday", "99", "0" },
        { "Checkday", "0", "0" },
        { "Checkday", "32", "32" },
        { "CheckDate", "\"2027-01-01\"", "2026-05-10" },
        { "CheckDate", "\"9999-12-31\"", "2026-05-10" },
        { "CheckDate", "\"1990-01-01\"", "" },
        { "CheckDate", "\"soon\"", "" },
        { "CheckDateFurthest", "\"2027-01-01\"", "2027-01-01" },
        { "lastTimePlay", "9000000000000000000", "1777723200" },
        { "lastTimePlay", "1777720000", "1777720000" },
        { "userdata.level", "2147483647", "58" },
        { "userdata.level", "58", "58" },
        { "userdata.timeGoldX2", "4611686018427387904", "2592000" },
        { "userdata.timeBetterPet", "9000000000000000000", "2592000" },
        { "userdata.timeQuickMerge", "2592000", "2592000" },
        { "dataMissionDaily[0].process", "-9", "0" },
        { "listPriceBasicPet[0]", "-100", "60" },
        { "listPriceBasicPet[1]", "0", "1050" },
        { "listPriceBasicPet[1]", "5", "5" },
        { "listPriceBasicPet[2]", "-1", "1" },
        { "listPriceBasicPiece[0]", "-5", "1000" },

        // A kind that names nothing this build knows costs only its own row.
        { "LandInGame[1].typeMap", "\"Moon\"", "Bug" },
        { "LandInGame[0].PieceInLand[0].statusPiece", "\"level_9\"", "chuamua" },
        { "mapProductPet[0].typeMap", "12", "Farm" },
        { "productIaps[0].productId", "\"gift_card\"", "none" },
        { "productIaps[0].typeProductIap", "\"Jetpack\"", "Better_Pet" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void OutOfRangeValuesAreBroughtIntoRangeOnceWhenLoaded(string member, string saved, string loaded)
    {
        using var scope = new SaveTestScope();
        File.WriteAllText(scope.SavePath, WithValue(member, saved));
        var log = new List<string>();
        // A named local function, so that AddSink and RemoveSink are given the same target.
        void Capture(LogLevel level, string line) => log.Add(line);
        Log.AddSink(Capture);
        try
        {
            DataManager.Init(Limits);
        }
        finally
        {
            // Sinks are registered for the whole process, so this one is removed even when Init
            // throws; otherwise it would go on collecting the lines of later tests.
            Log.RemoveSink(Capture);
        }

        Assert.Equal(loaded, Read(DataManager.userData, member));
        // The quotes belong to the JSON text and not to the value: "2027-01-01" for
        // CheckDateFurthest equals its loaded text once trimmed, so no line is expected. A changed
        // value gives exactly one line, even where many entries are cut, as with 1000 cells.
        int expectedLines = saved.Trim('"') == loaded ? 0 : 1;
        Assert.Equal(expectedLines, log.Count(line => line.Contains("brought into range", StringComparison.Ordinal)));
        // A repair is only logged; the player is not told of it.
        Assert.Null(DataManager.TakePendingMessage());
    }

    [Fact]
    public void A_save_whose_lists_hold_empty_entries_loads_with_its_progress_and_without_them()
    {
        using var scope = new SaveTestScope();
        // Null stands at each level here: in place of a board, a cell, a row, and an entry in a
        // list inside a row. Each list that has a real entry has the null in front of it, so
        // loading must go on past the null.
        File.WriteAllText(scope.SavePath, """{"_userData":{"isInitialized":true,"Checkday":32,"userdata":{"gold":77,"level":3,"EXPLevel":480,"BetterPet":1,"timespamegg":10},"lands":[null,[null,{"LevelLand":1,"ID":4}]],"dataMissionDaily":[null,{"type":"Merge","process":1,"maxprocess":5,"Diamond":20}],"dataMission":[null],"productIaps":[null,{"typeProductIap":"Better_Pet","countBuyproduct":2}],"LandInGame":[null,{"typeMap":"Farm","PieceInLand":[null],"listPet":[null]}],"mapProductPet":[null,{"typeMap":"Farm","listProduct":[null]}],"listProductUpgrade":[null]}}""");

        DataManager.Init(Limits);
        UserData record = DataManager.userData;
        Assert.Null(DataManager.TakePendingMessage());
        Assert.Equal(77, record.userdata!.gold);
        List<LandGame> board = Assert.Single(record.lands!);
        // The null board is gone, and the remaining one, which held a single real cell, is filled
        // up to 16.
        Assert.Equal(16, board.Count);
        // Looked up by level and not by index, because removing the null and adding cells may move
        // it. It is the only cell in the file with a level.
        Assert.Equal(4, board.Find(c => c.LevelLand == 1)!.ID);
        Assert.Equal(TypeMission.Merge, Assert.Single(record.dataMissionDaily!).type);
        // A list of nothing but null becomes an empty list, not a null one.
        Assert.Empty(record.dataMission!);
        Assert.Equal(2, Assert.Single(record.productIaps!).countBuyproduct);
        Assert.Empty(Assert.Single(record.LandInGame!).PieceInLand!);
        Assert.Empty(Assert.Single(record.mapProductPet!).listProduct!);
        Assert.Empty(record.listProductUpgrade!);
    }

    private static string WithValue(string member, string saved)
    {
        JsonNode root = JsonNode.Parse(Base)!;
        JsonNode record = root["_userData"]!;
        foreach (JsonNode? board in record["lands"]!.AsArray())
        {
            // The row lands[0][2] needs a third cell to write to. The position comes from the
            // count before the add: the second cell gets 1 / 4 = 0 and 1 % 4 = 1, the last one 15
            // / 4 = 3 and 15 % 4 = 3.
            while (board!.AsArray().Count < 16)
            {
                board.AsArray().Add(new JsonObject { ["xPosLand"] = board.AsArray().Count / 4, ["yPosLand"] = board.AsArray().Count % 4 });
            }
        }
        // "9 boards" and "1000 cells" are not JSON but sizes to grow a list to. Count is no member
        // of the file, so this branch returns before the path is followed.
        if (saved.EndsWith(" boards", StringComparison.Ordinal) || saved.EndsWith(" cells", StringComparison.Ordinal))
        {
            int count = int.Parse(saved.Split(' ')[0], CultureInfo.InvariantCulture);
            JsonArray list = member == "lands.Count" ? record["lands"]!.AsArray() : record["lands"]![1]!.AsArray();
            while (list.Count < count)
            {
                // A new node for each entry, since a JsonNode cannot be put in a second place.
                list.Add(member == "lands.Count" ? new JsonArray(new JsonObject { ["LevelLand"] = 1 }) : new JsonObject { ["LevelLand"] = 1 });
            }

            return root.ToJsonString();
        }

        string[] parts = member.Split('.');
        JsonNode parent = record;
        // Everything before the last dot leads to the parent. For lands[0][2].LevelLand that is
        // one step, to the cell; for currentMap there is none, and the record itself is the
        // parent.
        foreach (string part in parts[..^1])
        {
            parent = Step(parent, part);
        }

        string[] last = parts[^1].Split('[');
        if (last.Length == 1)
        {
            // Assigning by name also adds a member that Base lacks, such as userdata.diamon.
            parent.AsObject()[last[0]] = JsonNode.Parse(saved);
        }
        else
        {
            // The last part may carry one index only: listPriceBasicPet[1] splits into the name
            // and "1]". The entry must already exist, because an index past the end throws.
            parent[last[0]]![int.Parse(last[1].TrimEnd(']'), CultureInfo.InvariantCulture)] = JsonNode.Parse(saved);
        }

        return root.ToJsonString();
    }

    /// <summary>A member (with list indexes, as in lands[0][3]) of a JSON object.</summary>
    private static JsonNode Step(JsonNode node, string part)
    {
        // lands[0][2] splits into "lands", "0]" and "2]"; the closing brackets are trimmed off
        // before parsing.
        string[] pieces = part.Split('[');
        JsonNode current = node[pieces[0]]!;
        foreach (string index in pieces[1..])
        {
            current = current[int.Parse(index.TrimEnd(']'), CultureInfo.InvariantCulture)]!;
        }

        return current;
    }

    /// <summary>The field saved under <paramref name="name"/> (its own name, or the name it is saved by).</summary>
    private static FieldInfo SavedField(Type type, string name) =>
        type.GetFields().Single(f => (f.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? f.Name) == name);

    /// <summary>The same path on the loaded record, as invariant text.</summary>
    private static string Read(object record, string member)
    {
        object current = record;
        foreach (string part in member.Split('.'))
        {
            string[] pieces = part.Split('[');
            // Count is a property of the list, while SavedField searches fields only, so it is
            // taken through IList.
            current = pieces[0] == "Count" ? ((IList)current).Count : SavedField(current.GetType(), pieces[0]).GetValue(current)!;
            foreach (string index in pieces[1..])
            {
                current = ((IList)current)[int.Parse(index.TrimEnd(']'), CultureInfo.InvariantCulture)]!;
            }
        }

        // An enum value comes out as its name, which is why the rows of Values expect texts such
        // as Bug or Better_Pet.
        return Convert.ToString(current, CultureInfo.InvariantCulture)!;
    }
}
