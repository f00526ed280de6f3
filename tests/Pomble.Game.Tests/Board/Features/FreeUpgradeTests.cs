/*
 * Drives the upgrade offer in a real play scene and checks when it opens, what its two sides say
 * and what leaving it does to the pet. The offer is reached in two ways: by buying pets through
 * the board until a draw brings it, or by handing ShowUpgradeMerge a pet and a kind. Its buttons
 * are then found by child name and clicked, and the result is read from the board's cells.
 */
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.Features;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Board.Features;

public sealed class FreeUpgradeTests
{
    private const int Purchases = 400;

    /// <summary>
    /// Seeded purchases on a world: how often the offer opens. The chance is the world's; the offer
    /// needs the bought level to stay more than three below the highest.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 5)]
    [InlineData(1, 9, 8)]
    [InlineData(3, 9, 10)]
    [InlineData(5, 9, 15)]
    [InlineData(0, 4, 0)]
    public void After_a_purchase_the_offer_opens_at_the_worlds_chance(int world, int highest, int chance)
    {
        using var s = new FeatureScene();
        for (int i = 0; i < world; i++)
        {
            // World n is reached by adding a map n times, so world 0 adds none; this has to come
            // before ChangeMap.
            DataManager.userData.newMap(BoardTables.Lands);
        }

        s.Board.ChangeMap(world);
        s.Eggs.StopAllCoroutines();
        GamePrefs.SetPetlevelMax(world, highest);
        int offers = 0;
        for (int seed = 1; seed <= Purchases; seed++)
        {
            // Refilled for each purchase, because buying raises the price.
            s.Profile.gold = long.MaxValue / 2;
            GameRandom.Seed(seed);
            // Read before the purchase: the new pet takes the first empty land, and this cell is
            // cleared at the end of the round so that the board does not fill.
            int cell = s.Board.Model.FirstEmptyCell();
            s.Board.PlusNewPet();
            if (s.Offer.IsShown)
            {
                offers++;
                Assert.Equal("LV" + (highest - 3), s.Offer.LevelR!.Content);
                // Closed so that IsShown in the next round speaks for that purchase alone.
                s.Offer.DestroyData();
            }

            s.Put(cell, 0);
        }

        // A chance of 10 gives 400 * 10 / 99 = 40.4 expected offers, and 25 to 57 pass. With
        // chance 0 the upper bound is 0.5, so a single offer fails the test.
        double expected = Purchases * chance / 99.0;
        Assert.InRange(offers, expected * 0.6, (expected * 1.4) + 0.5);
    }

    [Theory]
    [InlineData(999.9f, "999.9")]
    [InlineData(0.5f, "0.5")]
    [InlineData(12f, "12")]
    [InlineData(1500f, "1.5K")]
    public void Rates_read_with_one_decimal_below_a_thousand_and_short_above(float rate, string text) =>
        Assert.Equal(text, UpgradeMergeController.AmountText(rate));

    [Fact]
    public void After_a_merge_the_video_turns_the_new_pet_into_the_next_level()
    {
        using var s = new FeatureScene(highest: 9);
        s.Put(5, 5);
        int position = s.Board.Model.OpenPosition(5);
        // The pet on cell 5 is level 5 while petLevel here is 4, one less; the offer reads LV5 and
        // LV6.
        s.Registry.ShowUpgradeMerge(new DataChangePet { map = 0, petLevel = 4, land = 5, type = true }, TypeUpgradeMerge.changePetMerge);

        Assert.True(s.Offer.IsShown);
        Assert.Equal(position, s.Board.Model.OpenPosition(s.Offer.Cell));
        Assert.Equal(("LV5", "LV6"), (s.Offer.LevelL!.Content, s.Offer.LevelR!.Content));
        Assert.StartsWith("$", s.Offer.MoneyL!.Content, StringComparison.Ordinal);
        Assert.EndsWith(" / s", s.Offer.MoneyR!.Content, StringComparison.Ordinal);
        Assert.Equal(BoardTables.PetName(0, 6), s.Offer.NameR!.Content);
        Assert.Contains("FX_Flash", s.Scene.Sounds.Sounds);

        s.Offer.GameObject.FindChild("Watch")!.GetComponent<Button>()!.Click();
        s.WatchVideo();
        Assert.Equal(6, s.Cells[5].ID);
        Assert.False(s.Offer.IsShown);
        Assert.Contains("Pet Free Upgrade", s.Events.Names);
    }

    [Fact]
    public void After_a_purchase_the_back_key_waits_and_closing_keeps_the_pet()
    {
        using var s = new FeatureScene(highest: 9);
        s.Put(1, 1);
        s.Registry.ShowUpgradeMerge(new DataChangePet { map = 0, petLevel = 9, land = 1, type = false }, TypeUpgradeMerge.changePet);
        Assert.Equal(("LV1", "LV6"), (s.Offer.LevelL!.Content, s.Offer.LevelR!.Content));
        Assert.StartsWith("+ $", s.Offer.MoneyR!.Content, StringComparison.Ordinal);

        s.Scene.Host.Input.BackKey();
        s.Step();
        Assert.True(s.Offer.IsShown);

        s.Offer.GameObject.FindChild("Close")!.GetComponent<Button>()!.Click();
        s.Step();
        Assert.False(s.Offer.IsShown);
        // A block left behind would keep the back key dead after the offer has gone.
        Assert.False(AndroidBackButton.Instance!.Blocked);
        Assert.Equal(1, s.Cells[1].ID);
        Assert.Equal(1, s.Scene.Sounds.Sounds.Count(n => n == "Btn_Close"));
    }

    [Fact]
    public void An_offer_for_a_land_that_is_not_on_the_board_does_not_open()
    {
        using var s = new FeatureScene(highest: 9);
        // A new board opens with cells 0, 1, 4 and 5, so there is no open land on cell 2.
        s.Registry.ShowUpgradeMerge(new DataChangePet { map = 0, petLevel = 4, land = 2, type = true }, TypeUpgradeMerge.changePetMerge);
        Assert.False(s.Offer.IsShown);
    }
}
