/*
 * Checks the board's rules on a BoardModel alone, without scene or frames. TableData.Board builds
 * a model from up to four start values, which go to the first four open lands, cells 0, 1, 4 and
 * 5; a positive value is a pet's level, a negative one an egg, 0 an empty land, and further cells
 * can be opened. FirstFour reads the same lands back, with eggs as plain levels. Prices, owed eggs
 * and the highest level live in the TableData, coin in the wallet and boosts in BoostFactors, so
 * each test can set them and read them afterwards.
 */
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Tests.Board.Model;

/// <summary>The board's rules by numbers, without a scene: drops, placing, buying, income.</summary>
public sealed class BoardModelTests
{
    /// <summary>
    /// The target passed when the pet was let go over no land.
    /// </summary>
    private const int Off = -1;

    // The pet on cell 0 is let go over a land (or none). A negative level in the start is an egg.
    [Theory]
    [InlineData("move", new[] { 3, 0, 0, 0 }, 1, false, DropKind.Move, new[] { 0, 3, 0, 0 }, 3)]
    [InlineData("merge", new[] { 3, 3, 0, 0 }, 1, false, DropKind.Merge, new[] { 0, 4, 0, 0 }, 4)]
    [InlineData("back on its own land", new[] { 3, 0, 0, 0 }, 0, false, DropKind.Nothing, new[] { 3, 0, 0, 0 }, 3)]
    [InlineData("swap", new[] { 3, 5, 0, 0 }, 1, false, DropKind.Swap, new[] { 5, 3, 0, 0 }, 3)]
    [InlineData("two level-12 pets swap", new[] { 12, 12, 0, 0 }, 1, false, DropKind.Swap, new[] { 12, 12, 0, 0 }, 12)]
    [InlineData("a level-12 pet stays on its own land", new[] { 12, 0, 0, 0 }, 0, false, DropKind.Swap, new[] { 12, 0, 0, 0 }, 12)]
    [InlineData("an egg takes nothing", new[] { 3, -3, 0, 0 }, 1, false, DropKind.Nothing, new[] { 3, 3, 0, 0 }, 3)]
    [InlineData("no land caught it", new[] { 3, 0, 0, 0 }, Off, false, DropKind.Nothing, new[] { 3, 0, 0, 0 }, 3)]
    [InlineData("over the hidden trash", new[] { 3, 0, 0, 0 }, Off, true, DropKind.Nothing, new[] { 3, 0, 0, 0 }, 3)]
    [InlineData("over the shown trash", new[] { 3, 2, 4, -5 }, Off, true, DropKind.Trash, new[] { 3, 2, 4, 5 }, 3)]
    public void A_drop_moves_merges_swaps_asks_for_the_trash_or_changes_nothing(
        string what, int[] start, int target, bool overTrash, DropKind kind, int[] after, int level)
    {
        // The text only names the row in the test results.
        _ = what;
        BoardModel model = TableData.Board(start);
        // The trash drop only asks: the pet stays on its land until Release. The trash counts only
        // while shown, which takes a board with no empty land. A level-12 pet cannot merge, so
        // even on its own land it reports Swap, where a lower pet reports Nothing.
        DropOutcome drop = model.Drop(0, start[0], target, overTrash);
        Assert.Equal((kind, level), (drop.Kind, drop.Level));
        // Placed is true for the three kinds that put the pet on a land, including the level-12
        // swap with itself.
        Assert.Equal(kind is DropKind.Move or DropKind.Merge or DropKind.Swap, drop.Placed);
        Assert.Equal(after, TableData.FirstFour(model));
    }

    [Fact]
    public void A_confirmed_release_empties_the_land_and_hides_the_trash()
    {
        BoardModel model = TableData.Board([3, 2, 4, 5]);
        // All four open lands are taken, which is what shows the trash; one emptied land is enough
        // to hide it.
        Assert.True(model.TrashShown);
        model.Release(0);
        Assert.Equal([0, 2, 4, 5], TableData.FirstFour(model));
        Assert.False(model.TrashShown);
    }

    // A quick merge takes the first other open land, in cell order, with a hatched pet of the tapped level.
    [Theory]
    [InlineData("the first twin in cell order", new[] { 2, 2, 2, 0 }, 4, 2, 0, new[] { 0, 2, 3, 0 })]
    [InlineData("an egg is no partner", new[] { 2, -2, 0, 2 }, 0, 2, 5, new[] { 3, 2, 0, 0 })]
    [InlineData("no twin", new[] { 2, 3, 0, 0 }, 0, 2, -1, new[] { 2, 3, 0, 0 })]
    [InlineData("level-12 pets never merge", new[] { 12, 12, 0, 0 }, 0, 12, -1, new[] { 12, 12, 0, 0 })]
    public void A_quick_merge_joins_the_first_twin_to_the_tapped_pet(string what, int[] start, int cell, int level, int partner, int[] after)
    {
        _ = what;
        BoardModel model = TableData.Board(start);
        // The result is the partner's cell, or -1 with the board unchanged. The partner's land
        // empties and the tapped pet rises: tapping cell 4 in 2, 2, 2, 0 takes the pet of cell 0
        // and leaves 0, 2, 3, 0.
        Assert.Equal(partner, model.QuickMerge(cell, level));
        Assert.Equal(after, TableData.FirstFour(model));
    }

    [Fact]
    public void A_twin_on_a_closed_land_is_no_partner_and_auto_merge_picks_the_first_pair()
    {
        BoardModel model = TableData.Board([4, 1, 2, 1]);
        // Cell 2 is not open, so the level-4 pet written there must not be found as the twin of
        // the one on cell 0.
        model.Cells[2].ID = 4;
        Assert.Equal(-1, model.MergePartner(4, 0));
        // The level-1 pets on cells 1 and 5 are the pair, and the candidate is the first of them.
        // Turning cell 5 into an egg leaves cell 1 without a partner.
        Assert.Equal(1, model.AutoMergeCandidate());
        model.SetEgg(5, true);
        Assert.Equal(-1, model.AutoMergeCandidate());
    }

    [Fact]
    public void Auto_merge_finds_its_pair_behind_two_empty_lands_and_past_two_level_12_pets()
    {
        // Puts level 5 on cell 4 and level 3 on cell 5; the next line adds level 12 on cells 2 and
        // 3 and the second level 3 on cell 6. The search must pass the empty lands, the
        // unmergeable pair and the lone 5 to reach cell 5.
        BoardModel model = TableData.Board([0, 0, 5, 3], open: [2, 3, 6]);
        (model.Cells[2].ID, model.Cells[3].ID, model.Cells[6].ID) = (12, 12, 3);
        Assert.Equal(5, model.AutoMergeCandidate());
        Assert.Equal(6, model.QuickMerge(5, 3));
        Assert.Equal(4, model.Cells[5].ID);
    }

    // Placing walks the open lands in cell order; an egg holds its land as a pet does.
    [Theory]
    [InlineData(new[] { 1, 0, 0, 0 }, false, 5, 1, 5)]
    [InlineData(new[] { 1, -1, 0, 0 }, false, 5, 4, 5)]
    [InlineData(new[] { 1, 1, 1, 1 }, true, 5, 2, 5)]
    [InlineData(new[] { 1, 1, 1, 1 }, false, 5, -1, 0)]
    [InlineData(new[] { 1, 0, 0, 0 }, false, 0, 1, 1)]
    [InlineData(new[] { 1, 0, 0, 0 }, false, 15, 1, 12)]
    public void A_pet_goes_to_the_first_empty_open_land_at_a_level_of_the_table(int[] start, bool landTwoOpen, int level, int cell, int placedLevel)
    {
        BoardModel model = TableData.Board(start, open: landTwoOpen ? [2] : []);
        // A full board gives -1. Levels outside the table are drawn in to its ends: 0 is placed as
        // 1 and 15 as 12. With cell 2 opened, it comes before cells 4 and 5.
        Assert.Equal(cell, model.PlacePet(level));
        if (cell != -1)
        {
            Assert.Equal(placedLevel, model.Cells[cell].ID);
            Assert.False(model.HasEgg(cell));
        }
    }

    [Fact]
    public void An_egg_holds_its_land_until_it_hatches_and_keeps_the_trash_shown()
    {
        BoardModel model = TableData.Board([1, 2, 3, 0]);
        Assert.Equal(5, model.PlaceEgg(4));
        Assert.True(model.HasEgg(5));
        model.RefreshTrash();
        // The egg on cell 5 took the last empty land, so the board counts as full.
        Assert.True(model.TrashShown);
        // The same drop is tried twice: on the egg it does nothing, and once the egg flag is off
        // the level-1 and level-4 pets swap.
        Assert.Equal(DropKind.Nothing, model.Drop(0, 1, 5, false).Kind);
        model.SetEgg(5, false);
        Assert.Equal(DropKind.Swap, model.Drop(0, 1, 5, false).Kind);
    }

    // Free eggs owed: one per empty land, the rest stay owed; levels from 1 to the highest level less five.
    [Theory]
    [InlineData(4, 2, 6, 2)]
    [InlineData(1, 3, 6, 0)]
    [InlineData(0, 3, 12, 0)]
    [InlineData(3, 3, 12, 0)]
    public void Free_eggs_fill_empty_lands_and_the_rest_stay_owed(int owed, int empty, int highest, int owedAfter)
    {
        var data = new TableData { FreeEggsOwed = owed, HighestLevel = highest };
        // Fills the first lands with level-7 pets and leaves the last ones empty: with empty at 3
        // the start is 7, 0, 0, 0.
        int[] start = [.. Enumerable.Range(0, 4).Select(i => i < 4 - empty ? 7 : 0)];
        BoardModel model = TableData.Board(start, data);
        var placed = new List<int>();
        // Each call places one egg and lowers the debt by one; -1 ends the loop when no egg is
        // owed or no land is empty. Owed 4 with 2 empty lands places 2 and leaves 2.
        for (int cell = model.PlaceFreeEgg(); cell != -1; cell = model.PlaceFreeEgg())
        {
            placed.Add(cell);
        }

        Assert.Equal(Math.Min(owed, empty), placed.Count);
        Assert.Equal(owedAfter, data.FreeEggsOwed);
        Assert.All(placed, cell => Assert.True(model.HasEgg(cell)));
        // Highest 12 allows levels 1 to 7. Highest 6 allows only level 1, which is also the floor
        // for anything lower.
        Assert.All(placed, cell => Assert.InRange(model.Cells[cell].ID, 1, Math.Max(highest - 5, 1)));
    }

    [Fact]
    public void Over_many_draws_free_eggs_reach_every_level_up_to_the_highest_less_five()
    {
        var data = new TableData { HighestLevel = 12 };
        var seen = new HashSet<int>();
        for (int seed = 1; seed <= 200; seed++)
        {
            // Placing the egg uses up the debt, so it is set again for each seed.
            data.FreeEggsOwed = 1;
            BoardModel model = TableData.Board([0], data, seed: seed);
            seen.Add(model.Cells[model.PlaceFreeEgg()].ID);
        }

        // All seven levels must turn up and none above; the set has no order of its own, so it is
        // sorted first.
        Assert.Equal(Enumerable.Range(1, 7), seen.Order());
    }

    // A pet is paid with the exact price, which then rises by a tenth (single precision, truncated, saturating).
    [Theory]
    [InlineData(1000L, 1000L, true, 0L, 1100L)]
    [InlineData(999L, 1000L, false, 999L, 1000L)]
    [InlineData(20L, 9L, true, 11L, 9L)]
    [InlineData(9_007_199_254_740_993L, 9_007_199_254_740_993L, true, 0L, 9_007_199_254_740_993L + int.MaxValue)]
    [InlineData(long.MaxValue, long.MaxValue - 5, true, 5L, long.MaxValue)]
    public void A_bought_pet_takes_the_exact_price_and_raises_it(long coin, long price, bool bought, long coinAfter, long priceAfter)
    {
        var data = new TableData { PetPrice = price };
        BoardModel model = TableData.Board([1], data, coin);
        // Asked before paying, because the payment changes both the coin and the price.
        Assert.Equal(bought, model.CanAffordPet);
        Assert.Equal(bought, model.PayForPet());
        // A refused purchase changes neither value. A price of 9 stays 9, since 9.9 is cut to 9.
        // The very large price checks that coin is taken to the last unit and that one raise stops
        // at int.MaxValue; the last row stops at long.MaxValue instead of overflowing.
        Assert.Equal((coinAfter, priceAfter), (model.Wallet.Coin, data.PetPrice));
    }

    // Income per second with a level-L pet paying L coins every 2 s; eggs count as the pet they hold.
    [Theory]
    [InlineData("one pet", new[] { 1, 0, 0, 0 }, 1, 1f, 1f, 0.5f)]
    [InlineData("land level 3 counts 1.4", new[] { 1, 0, 0, 0 }, 3, 1f, 1f, 0.7f)]
    [InlineData("2X Coin", new[] { 1, 0, 0, 0 }, 1, 3f, 1f, 1.5f)]
    [InlineData("2X Coin on a level-2 land", new[] { 1, 0, 0, 0 }, 2, 3f, 1f, 1.8f)]
    [InlineData("2X Coin on a level-3 land", new[] { 1, 0, 0, 0 }, 3, 3f, 1f, 2.1f)]
    [InlineData("Time / 2", new[] { 1, 0, 0, 0 }, 1, 1f, 0.5f, 1f)]
    [InlineData("pets and an egg add up", new[] { 1, 2, -3, 0 }, 1, 1f, 1f, 3f)]
    [InlineData("an empty board", new[] { 0, 0, 0, 0 }, 1, 3f, 0.5f, 0f)]
    public void Income_adds_every_pet_by_its_land_and_the_boosts(string what, int[] pets, int land, float coin, float time, float perSecond)
    {
        _ = what;
        BoardModel model = TableData.Board(pets, factors: new BoostFactors { Coin = coin, CycleTime = time });
        // Only cell 0 gets the land level; the other lands keep theirs.
        model.Cells[0].LevelLand = land;
        // A level-1 pet earns 1 coin in 2 s, 0.5 a second. A level-3 land with a coin factor of 3
        // makes it 0.5 * 1.4 * 3 = 2.1, and a halved cycle doubles the rate. Pets 1 and 2 with an
        // egg of 3 give 6 / 2 = 3.
        Assert.Equal(perSecond, model.PerSecond(), 3);
    }

    [Theory]
    [InlineData(10, 1, 1f, 1f, 10f, 2f)]
    [InlineData(10, 2, 1f, 1f, 12f, 2f)]
    [InlineData(10, 3, 3f, 1f, 45f, 2f)]
    [InlineData(10, 1, 1f, 0.5f, 10f, 1f)]
    public void A_cycle_pays_by_land_and_coin_boost_and_lasts_by_the_time_boost(int level, int land, float coin, float time, float payout, float seconds)
    {
        BoardModel model = TableData.Board([level], factors: new BoostFactors { Coin = coin, CycleTime = time });
        var row = new TableData().Pet(level);
        // 45 is 10 * 1.5 * 3, while the income test counts a level-3 land as 1.4, so a payout
        // divided by its cycle need not equal PerSecond. The time boost shortens the cycle and
        // leaves the payout alone.
        Assert.Equal(payout, model.Payout(row, land), 3);
        Assert.Equal(seconds, model.CycleSeconds(row), 3);
    }

    [Fact]
    public void Two_boards_side_by_side_keep_their_own_purse_price_cells_and_boosts()
    {
        var playData = new TableData { PetPrice = 100 };
        var challengeData = new TableData { PetPrice = 30 };
        BoardModel play = TableData.Board([1], playData, coin: 500);
        BoardModel challenge = TableData.Board([1], challengeData, coin: 40, factors: new BoostFactors { Coin = 2f });

        // Placing and paying are separate steps: PlacePet takes no coin and PayForPet puts no pet
        // on the board.
        Assert.Equal(1, play.PlacePet(1));
        Assert.True(play.PayForPet());
        Assert.Equal(1, challenge.PlacePet(3));
        Assert.True(challenge.PayForPet());
        Assert.False(challenge.CanAffordPet);

        // 500 - 100 leaves 400 and the price rises to 110; 40 - 30 leaves 10 with a price of 33,
        // which is why the second board can't afford another pet.
        Assert.Equal((400L, 110L), (play.Wallet.Coin, playData.PetPrice));
        Assert.Equal((10L, 33L), (challenge.Wallet.Coin, challengeData.PetPrice));
        Assert.Equal([1, 1, 0, 0], TableData.FirstFour(play));
        Assert.Equal([1, 3, 0, 0], TableData.FirstFour(challenge));
        // Two level-1 pets earn 2 / 2 = 1 a second; levels 1 and 3 with a coin factor of 2 earn 4
        // / 2 * 2 = 4.
        Assert.Equal(1f, play.PerSecond(), 3);
        Assert.Equal(4f, challenge.PerSecond(), 3);
    }

    // Lands are offered for sale in a fixed order; with all sixteen bought there is none.
    [Theory]
    [InlineData(new int[0], 8)]
    [InlineData(new[] { 8, 9, 2 }, 6)]
    [InlineData(new[] { 8, 9, 2, 6, 10, 12, 13, 14, 3, 7, 11 }, 15)]
    [InlineData(new[] { 8, 9, 2, 6, 10, 12, 13, 14, 3, 7, 11, 15 }, -1)]
    public void The_next_land_for_sale_follows_the_sale_order(int[] bought, int next)
    {
        BoardModel model = TableData.Board([1], open: bought);
        // The result is a cell, not a position: the first in the sale order that is still closed,
        // or -1 when there is none. The longest row lists the order after the four starting lands.
        Assert.Equal(next, model.NextLandForSale());
        Assert.Equal(next == -1, model.AllLandsOpen);
        Assert.Equal(4 + bought.Length, model.OpenLandCount);
    }

    [Fact]
    public void Open_positions_and_cells_map_both_ways_in_cell_order()
    {
        BoardModel model = TableData.Board([1], open: [9, 2]);
        // The extra lands are opened as 9, 2, yet positions follow the cell number: cell 2 is
        // position 2 and cell 9 comes last.
        int[] cells = [0, 1, 2, 4, 5, 9];
        for (int position = 0; position < cells.Length; position++)
        {
            Assert.Equal(cells[position], model.OpenCellAt(position));
            Assert.Equal(position, model.OpenPosition(cells[position]));
        }

        // One position past the last open land, and a cell that is closed, both give -1.
        Assert.Equal(-1, model.OpenCellAt(cells.Length));
        Assert.Equal(-1, model.OpenPosition(3));
    }

    [Fact]
    public void The_purse_is_charged_only_through_the_wallet_it_was_given()
    {
        Wallet purse = Wallet.Purse(250);
        var data = new TableData { PetPrice = 100 };
        // Built directly, so that the test holds the very wallet the model charges and can listen
        // to it.
        BoardModel model = new(0, TableData.Board([]).Cells, purse, data, new BoostFactors(), new Engine.Core.RandomStream(1));
        int changes = 0;
        purse.Changed += _ => changes++;
        Assert.True(model.PayForPet());
        Assert.True(model.PayForPet());
        // 250 - 100 - 110 leaves 40, which does not cover the next price of about 121, so the
        // third payment is refused and takes nothing.
        Assert.False(model.PayForPet());
        Assert.Equal(40L, purse.Coin);
        Assert.Equal(1 + 2, changes);
    }
}
