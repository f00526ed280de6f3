/*
 * Checks the authored game data for mistakes that would load without an error, such as a merge
 * that does not pay, a missing picture or odds that do not match the wheel. The tests share one
 * loaded GameTables and only read it. Where bad or made-up input is needed, a test builds its own
 * levels, rows or folder. Many limits relate one table to another, so changing a number in one
 * place can fail a check that is about a different table.
 */
using System.Text.Json;
using Pomble.Engine.Rendering;
using Pomble.Game.Features;
using Pomble.Game.Features.Spin;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Shop;
using Pomble.Game.Shop.Boosts;

namespace Pomble.Game.Tests.Foundation.Tables;

/// <summary>Checks the authored tables under assets/data: counts, ranges, references and growth.</summary>
public sealed class DataLintTests
{
    /// <summary>
    /// Static, because xUnit creates the class anew for each test and the files need loading only
    /// once.
    /// </summary>
    private static readonly GameTables Tables = GameTables.Load();

    [Fact]
    public void SevenWorldsInOrderWithTwelvePetsThatAreClearlyWorthMerging()
    {
        List<LandDetail> worlds = Tables.Worlds.LandInGame;
        // The worlds must follow the enum's order, with no gap or repeat among its first seven
        // values.
        Assert.Equal(Enum.GetValues<TypeMap>().Take(7), worlds.Select(w => w.typeMap));
        for (int w = 0; w < worlds.Count; w++)
        {
            List<PetDetail> pets = worlds[w].listPet;
            Assert.Equal(12, pets.Count);
            Assert.All(pets, p => Assert.False(string.IsNullOrWhiteSpace(p.petName)));
            // A timeRewardCoin of at least 1 also keeps the division in Income below from meeting
            // zero.
            Assert.All(pets, p => Assert.True(p.bonusCoin > 0 && p.timeRewardCoin >= 1 && p.bonusExp >= 1 && p.coinClick > 0, $"{p.petName}"));
            // coinClick is derived from bonusCoin, so editing the income in the table means
            // filling in this value again.
            Assert.All(pets, p => Assert.Equal(MapDatabase.CoinClickOf(p.bonusCoin), p.coinClick));
            for (int l = 1; l < 12; l++)
            {
                // Two pets of a level make one of the next: its income must beat the pair's.
                float ratio = Income(pets[l]) / Income(pets[l - 1]);
                // The comparison is strict: a pet earning 20 made from two earning 10 gives a
                // ratio of 2 and fails, since merging would gain nothing. The index is zero-based,
                // so the message adds 1.
                Assert.True(ratio > 2f, $"world {w} level {l + 1}: income only x{ratio:0.00}");
                Assert.True(pets[l].bonusExp > pets[l - 1].bonusExp);
            }

            Assert.True(worlds[w].priceDfPet > 0 && worlds[w].priceDfLand > worlds[w].priceDfPet);
            if (w > 0)
            {
                Assert.True(worlds[w].priceDfPet > worlds[w - 1].priceDfPet);
                Assert.True(Income(worlds[w].listPet[0]) > Income(worlds[w - 1].listPet[0]));
            }

            // A price stays a few minutes of the world's starting income: prices keep pace with income.
            float payback = worlds[w].priceDfPet / Income(worlds[w].listPet[0]);
            // The quotient is the time one starting pet needs to earn the price of another: a
            // price of 600 at an income of 10 gives 60, which is inside the range.
            Assert.InRange(payback, 30f, 600f);
            Assert.Equal(16, worlds[w].PieceInLand.Count);
        }
    }

    [Fact]
    public void EveryPictureReferenceResolvesAndEachWorldHasFourLandPictures()
    {
        Assert.Equal(7, Tables.Pictures.imgAllLand.Count);
        Assert.All(Tables.Pictures.imgAllLand, set =>
        {
            Assert.Equal(4, set.listImageBtnStatus.Count);
            Assert.Equal(12, set.imagepet.Count);
            Assert.NotEmpty(set.background);
        });
        Assert.Equal(7, Tables.Pictures.listimageLock.Count);

        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(Assets.PathOf("data/pictures.json")));
        // The raw JSON is walked instead of the typed tables, so a path that no typed field picks
        // up is checked as well.
        var paths = new List<string>();
        Collect(doc.RootElement, paths);
        // Four button pictures, twelve pets and one background make 17 for each of the seven
        // worlds, 119 in all. The bound keeps the next check from passing on an empty or nearly
        // empty list.
        Assert.True(paths.Count > 7 * 17);
        Assert.All(paths, path => Assert.True(Assets.Exists(path), $"missing picture {path}"));
    }

    [Fact]
    public void ShopRowsAreCompleteAndInTheirOrder()
    {
        // Exactly one row per enum value, in enum order; a new product type needs a row at the
        // matching place.
        Assert.Equal(Enum.GetValues<TypeProductIap>(), Tables.Shop.productIaps.Select(p => p.typeProductIap));
        // The && binds tighter than the ||, so three things are refused: a count on a product that
        // has a bought state, a row already marked bought, and a row already marked as removing
        // ads.
        Assert.All(Tables.Shop.productIaps, p => Assert.False(p.HasBoughtState && p.countBuyproduct > 0 || p.isBuy || p.noAds));
        Assert.Equal([1, 2, 3, 4, 5], Tables.Shop.listProductUpgrade.Select(u => u.idproduct));
        Assert.All(Tables.Shop.listProductUpgrade, u => Assert.True(u.price > 0));
        Assert.All(Tables.Shop.listProductUpgrade, u => Assert.False(string.IsNullOrWhiteSpace(u.title_1) || string.IsNullOrWhiteSpace(u.title_2)));

        // Five packs growing in size; the two largest are the ones that also remove the ads.
        List<ProductDiamond> packs = Tables.Shop.listProductDiamond;
        Assert.Equal([1, 2, 3, 4, 5], packs.Select(d => d.idproduct));
        Assert.All(packs, d => Assert.True(d.diamonds > 0 && d.bonusDiamonds >= 0 && d.price > 0 && !string.IsNullOrWhiteSpace(d.title_1)));
        Assert.All(Enumerable.Range(1, 4), i => Assert.True(DiamondPacks.Amount(packs[i]) > DiamondPacks.Amount(packs[i - 1])));
        // The two largest are picked by amount, then their ids are sorted, so the order between
        // the two does not matter here.
        Assert.Equal([4, 5], packs.OrderByDescending(DiamondPacks.Amount).Take(2).Select(d => d.idproduct).Order());

        // The exchange's items pay what their names say.
        Assert.Equal(Enum.GetValues<TypeShopGold>(), Tables.Shop.coinExchange.Select(i => i.type));
        Assert.Equal([7200L, 14_400, 36_000], Tables.Shop.coinExchange.Take(3).Select(i => i.timeXgold));
        Assert.InRange(Tables.Shop.coinExchange[3].timeXgold, 1800, 3600);

        List<MapProductPet> petShop = Tables.BuildPetShop();
        Assert.Equal(7, petShop.Count);
        Assert.All(petShop, world =>
        {
            Assert.Equal(12, world.listProduct.Count);
            // Starts at 1 because each price is compared with the one before it. Exactly double is
            // enough here, unlike the income check for merging: 200 after 100 passes.
            for (int p = 1; p < 12; p++)
            {
                // A shop pet never costs less than the two pets it is merged from.
                Assert.True(world.listProduct[p].price >= 2 * world.listProduct[p - 1].price, $"{world.typeMap} level {p + 1}");
            }
        });
    }

    [Fact]
    public void PowerUpRowsAndTheirLooksAreComplete()
    {
        foreach (ProductIAP row in Tables.Shop.productIaps)
        {
            Assert.False(string.IsNullOrWhiteSpace(row.Title) || string.IsNullOrWhiteSpace(row.description), $"{row.typeProductIap}");
            // Products without a free try must have no positive time in either column, and those
            // with one need both.
            bool timed = BoostCatalog.HasFreeTry(row.typeProductIap);

            // A free try lasts whole minutes (its caption says so) and waits as long again in the shop.
            Assert.Equal(timed, row.timeCdAds > 0);
            Assert.Equal(timed, row.timeFreeAds > 0);
            // Rows without a free try pass as well, since 0 % 60 is 0. A try of 90 seconds would
            // fail, and so would a wait longer than the try.
            Assert.True(row.timeFreeAds % 60 == 0 && row.timeCdAds <= row.timeFreeAds, $"{row.typeProductIap}");
        }

        // Better Pet and Quick Merge tries add the board's fixed time; their rows say the same.
        Assert.All(Tables.Shop.productIaps.Where(r => r.typeProductIap is TypeProductIap.Better_Pet or TypeProductIap.Quick_merge),
            r => Assert.Equal(BoostTable.Of(BoostCatalog.BoostOf(r.typeProductIap)!.Value).GrantSeconds, r.timeFreeAds));

        BoostShopTable look = Tables.Shop.boostShop;
        Assert.Equal(Enum.GetValues<TypeProductIap>(), look.products.Select(p => p.typeProductIap));
        Assert.All(look.products, p =>
        {
            // The null tests come first, so a missing icon or cover is reported by product name
            // and not as a null reference.
            Assert.True(p.icon != null && Assets.Exists(p.icon.Path) && p.cover != null && Assets.Exists(p.cover.Path), $"{p.typeProductIap}");
            Assert.True(Color.TryParseHex(p.tint, out _), p.tint);
        });

        // One chip per Better Pet level, so the level's chip is always in the row.
        BetterPetChipTable chips = look.betterPetChips;
        Assert.Equal(RecordLimits.MaxBetterPet, chips.count);
        Assert.All(new[] { chips.imgGreen, chips.imgRed }, s => Assert.True(s != null && Assets.Exists(s.Path)));
        Assert.All(new[] { chips.tintGreen, chips.tintRed, chips.txtGreen, chips.txtWhite }, c => Assert.True(Color.TryParseHex(c, out _), c));
    }

    [Fact]
    public void QuestsProfileAndUnlockLevelsFitTheRules()
    {
        // The order is compared too, so moving a daily quest in the table fails even when none is
        // missing.
        TypeMission[] dailyOrder = [TypeMission.WinDailyChallenge, TypeMission.ShareOnCollection, TypeMission.Merge, TypeMission.Touch, TypeMission.Spin, TypeMission.TryPowerUp, TypeMission.UpgradeLand];
        Assert.Equal(dailyOrder, Tables.Quests.dataMissionDaily.Select(q => q.type));
        Assert.All(Tables.Quests.dataMissionDaily.Concat(Tables.Quests.listDataAchievement), q => Assert.True(q.maxprocess > 0 && q.Diamond > 0 && q.process == 0));

        // Three titles name no target ("Try a Power-up 1 time"): one step must finish those quests.
        TypeMission[] oneStep = [TypeMission.WinDailyChallenge, TypeMission.ShareOnCollection, TypeMission.TryPowerUp];
        Assert.All(Tables.Quests.dataMissionDaily.Where(q => oneStep.Contains(q.type)), q => Assert.Equal(1, q.maxprocess));
        // A quest whose type has no title gives null here, so a new daily type needs its title as
        // well as its row.
        Assert.All(Tables.Quests.dataMissionDaily, q => Assert.NotNull(DailyQuestLook.Title(q)));
        Assert.All(Tables.Quests.dataMissionDaily, q => Assert.False(q.isFinish || q.isClaim));

        UserDataGame start = Tables.Profile.UserData;
        Assert.Equal((false, 1, 1), (start.isFirstInit, start.BetterPet, start.level));
        Assert.True(start.timeSpawnEgg > 4);
        Assert.True(start.EXPLevel > 0);
        Assert.Equal((1f, 1f), (start.volumeMusic, start.volumeSound));
        // Without this a new player could be stuck, with no pet to earn the first coins.
        Assert.True(start.gold >= Tables.Worlds.LandInGame[0].priceDfPet, "a new player cannot buy a first pet");

        int[] unlock = Tables.Profile.levelnewmap;
        // Six levels serve seven worlds, because the first world is open from the start.
        Assert.Equal(6, unlock.Length);
        // A new player starts at level 1, so a first unlock at 1 would open the second world at
        // once.
        Assert.True(unlock[0] > 1);
        Assert.All(Enumerable.Range(1, unlock.Length - 1), i => Assert.True(unlock[i] > unlock[i - 1]));
        Assert.False(string.IsNullOrWhiteSpace(Tables.Profile.versionGame));
    }

    [Fact]
    public void SpinOddsFollowFromTheSpeedsAndSegmentsWithRoomAtEveryEdge()
    {
        SpinTable spin = Tables.Spin;
        Assert.Equal(6, spin.entries.Count);
        Assert.All(spin.entries, e => Assert.True(e.chance is >= 1 and <= 99 && e.speeds.Length == 2));
        Assert.Equal(2, spin.noneSpeeds.Length);
        // Sorting and comparing with 0 to 5 proves that the order names each entry exactly once.
        // The same holds for the challenge order.
        Assert.Equal(Enumerable.Range(0, 6), spin.playOrder.Order());
        Assert.Equal(Enumerable.Range(0, 6), spin.challengeOrder.Order());

        // One segment per prize, tested in the prize order, together one whole turn without overlaps.
        Assert.Equal(Enum.GetValues<SpinRewardType>(), spin.segments.Select(s => s.prize));
        // The table keeps the segments in prize order, so they are sorted by angle before
        // neighbours are compared.
        List<SpinSegment> round = [.. spin.segments.OrderBy(s => s.from)];
        Assert.Equal((0f, 360f), (round[0].from, round[^1].to));
        // Exact equality of floats is intended: both sides of an edge must be authored as the same
        // number, which rules out gaps as well as overlaps.
        Assert.All(Enumerable.Range(1, round.Count - 1), i => Assert.Equal(round[i - 1].to, round[i].from));

        // Every speed turns the wheel many times and rests at least 2 degrees inside a segment, so no
        // rounding can move it into the next one.
        foreach (float speed in spin.entries.SelectMany(e => e.speeds).Concat(spin.noneSpeeds))
        {
            Assert.True(speed > SpinMotion.StopSpeed);
            float angle = SpinMotion.RestingAngle(speed);
            // Single throws when no segment or more than one holds the angle.
            SpinSegment segment = round.Single(s => s.Holds(angle));
            // For a segment from 60 to 120 the wheel must rest between 62 and 118.
            Assert.True(angle - segment.from >= 2f && segment.to - angle >= 2f, $"speed {speed} rests at {angle:0.00}, at the edge of {segment.prize}");
        }

        // Play and challenge draw from the same entries in different orders, so each order is
        // checked against its own authored odds.
        foreach ((int[] order, Dictionary<SpinRewardType, double> authored) in new[] { (spin.playOrder, spin.playOdds), (spin.challengeOrder, spin.challengeOdds) })
        {
            Dictionary<SpinRewardType, double> actual = SpinSpeedDraw.PrizeOdds(spin, order);
            // The authored percentages may be off by half a hundredth, as rounding to two decimals
            // allows: 12.34 passes for 12.344, but 12.35 does not. The 1e-9 absorbs floating-point
            // error at the limit. Every prize must also be reachable.
            Assert.All(actual, a => Assert.True(a.Value > 0 && Math.Abs(authored[a.Key] - a.Value) <= 0.005 + 1e-9, $"{a.Key}: the table says {authored[a.Key]} %, the wheel gives {a.Value:0.000} %"));
            // Rounded shares need not add up to exactly 100, hence the small margin.
            Assert.InRange(authored.Values.Sum(), 99.95, 100.05);
        }

        Assert.All(new[] { Tables.Shop.spinDescription.Golden_Egg, Tables.Shop.spinDescription.Reduce_50_Time, Tables.Shop.spinDescription.X2_Gold_Earn, Tables.Shop.spinDescription.Give_4_Hour_Earnings }, c => Assert.False(string.IsNullOrWhiteSpace(c)));
    }

    [Fact]
    public void ChallengeLevelsArePlayableAndEveryWorldHasItsPictureAndColour()
    {
        ChallengeFile challenge = Tables.Challenge;
        Assert.NotEmpty(challenge.Levels);
        // Problem returns null for a level that can be played and a non-null result otherwise.
        Assert.All(challenge.Levels, level => Assert.Null(ChallengeFile.Problem(level)));
        Assert.Equal(challenge.Levels.Count, challenge.PlayableLevels().Count);
        Assert.All(challenge.Levels, level => Assert.True(level.TargetLevel >= 2, "a target of 1 is won before the first merge"));

        Assert.Equal(ChallengeFile.Worlds, challenge.WorldPictures.Count);
        // Sprite.White is not null, so it has to be refused separately for a world to count as
        // having a picture.
        Assert.All(challenge.WorldPictures, picture => Assert.True(picture != null && picture != Sprite.White && Assets.Exists(picture.Path), $"{picture?.Path}"));
        Assert.Equal(ChallengeFile.Worlds, challenge.WorldColors.Count);
        Assert.All(challenge.WorldColors, hex => Assert.Matches("^#[0-9A-Fa-f]{6}$", hex));

        // Each rule of the check refuses what it says.
        ChallengeLevel Good() => new() { Seconds = 60, TargetLevel = 5, Rate = 1, EggSeconds = 5, FirstPetPrice = 1, FirstLandPrice = 1, Pets = [.. Enumerable.Range(0, 12).Select(_ => new ChallengePet { Coin = 1, Seconds = 1 })] };
        // The sample level must pass first, or the damaged ones below could be refused for a
        // reason unrelated to their damage.
        Assert.Null(ChallengeFile.Problem(Good()));
        // Each action breaks one rule. With twelve pets, targets of 0 and 13 lie just outside the
        // levels. NaN needs its own case because every ordered comparison with it is false, so a
        // test for "zero or less" alone would let it through. The cast to long makes the sum
        // 2147483648 instead of overflowing int.
        Action<ChallengeLevel>[] damages =
        [
            l => l.Seconds = 0, l => l.TargetLevel = 13, l => l.TargetLevel = 0, l => l.Rate = float.NaN, l => l.Rate = 0,
            l => l.EggSeconds = (long)int.MaxValue + 1, l => l.EggSeconds = 0, l => l.FirstPetPrice = 0, l => l.Pets.RemoveAt(0),
            l => l.Pets[3].Coin = -1, l => l.Pets[3].Seconds = float.PositiveInfinity, l => l.Pets[3].Seconds = 0,
        ];
        Assert.All(damages, damage =>
        {
            // A new level each time, because the actions change it in place and damage would
            // otherwise add up.
            ChallengeLevel level = Good();
            damage(level);
            Assert.NotNull(ChallengeFile.Problem(level));
        });
    }

    [Fact]
    public void FillToolsFollowTheirRules()
    {
        // Both results fit a third of the income with halves rounded to the even number: 7.5 / 3 =
        // 2.5 gives 2, and 10.5 / 3 = 3.5 gives 4.
        Assert.Equal(2, MapDatabase.CoinClickOf(7.5f));
        Assert.Equal(4, MapDatabase.CoinClickOf(10.5f));
        // Only the first price is given, and SetCoin fills the rest from it: ten times for the
        // second row, then four times the row before.
        var rows = new List<ProductPet> { new() { price = 100 }, new(), new(), new() };
        ProductData.SetCoin(rows);
        Assert.Equal([100L, 1000, 4000, 16000], rows.Select(r => r.price));
    }

    [Fact]
    public void MissingOrDamagedTableFileGivesAClearErrorNamingIt()
    {
        // The random name keeps parallel runs out of each other's folder.
        string folder = Path.Combine(Path.GetTempPath(), "pomble-tables-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var missing = Assert.Throws<TableFileException>(() => GameTables.Load(folder));
            Assert.Contains(GameTables.WorldsFileName, missing.Message);
            // The JSON stops in the middle of a value. The other files are still missing, so the
            // worlds file must be the one reported first.
            File.WriteAllText(Path.Combine(folder, GameTables.WorldsFileName), "{\"LandInGame\":[{\"typeMap\":");
            var damaged = Assert.Throws<TableFileException>(() => GameTables.Load(folder));
            Assert.Equal(GameTables.WorldsFileName, damaged.FileName);
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Income per unit of time, which lets pets with different waiting times be compared.
    /// </summary>
    private static float Income(PetDetail pet) => pet.bonusCoin / pet.timeRewardCoin;

    /// <summary>
    /// Walks depth first and adds each string value to the caller's list. Properties named "about"
    /// are skipped at every depth, so notes belong there; any other text in the file is treated as
    /// a picture path and must exist. Numbers, booleans and nulls are ignored.
    /// </summary>
    private static void Collect(JsonElement element, List<string> paths)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (JsonProperty p in element.EnumerateObject().Where(p => p.Name != "about"))
                {
                    Collect(p.Value, paths);
                }

                break;
            case JsonValueKind.Array:
                foreach (JsonElement item in element.EnumerateArray())
                {
                    Collect(item, paths);
                }

                break;
            case JsonValueKind.String:
                paths.Add(element.GetString()!);
                break;
        }
    }
}
