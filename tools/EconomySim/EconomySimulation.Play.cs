/*
 * Plays the greedy turn that ends each simulation step, trying moves in a fixed order until none
 * succeeds. A move returns true only after changing the board of Current, the newest world, and
 * purchases spend from the shared _profile. Placing or merging a pet earns experience through
 * AddExp, which may raise the level, open a world and record a milestone, so Current can be
 * another world once it returns.
 */
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Play;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Shop;

namespace EconomySim;

public sealed partial class EconomySimulation
{
    private void PlayGreedily()
    {
        // At most a few dozen moves in one step; each one changes the board, so look again after it.
        for (int guard = 0; guard < 64; guard++)
        {
            // Short-circuiting makes one move per pass, the first that succeeds. Merging leads
            // because it frees a land, and the pet shop comes before the buy button so a cheaper
            // offer gets the coins first.
            if (!(Merge() || BuyFromPetShop() || BuyPet() || BuyLand() || UpgradeLand()))
            {
                return;
            }
        }
    }

    private bool Merge()
    {
        List<LandGame> cells = Current.Cells;
        for (int level = 1; level < BoardRules.MaxPetLevel; level++)
        {
            int first = -1;
            for (int i = 0; i < BoardRules.Cells; i++)
            {
                if (cells[i].ID != level)
                {
                    continue;
                }

                if (first < 0)
                {
                    first = i;
                    continue;
                }

                // The pair becomes one pet a level higher on the better land.
                int target = cells[i].LevelLand > cells[first].LevelLand ? i : first;
                // Equal pets on cell 2 with land 1 and cell 5 with land 2 merge onto cell 5; equal
                // lands keep the lower cell.
                int source = target == i ? first : i;
                cells[source].ID = 0;
                Current.Place(target, level + 1);
                AddExp(Current.Row(level + 1).bonusExp);
                return true;
            }
        }

        return false;
    }

    private bool BuyPet()
    {
        int cell = Current.FirstEmpty();
        if (cell < 0 || _profile.gold < Current.PetPrice)
        {
            return false;
        }

        _profile.gold -= Current.PetPrice;
        // The price must grow before PlacePet, whose experience may open a world and make
        // Current.PetPrice the new world's price.
        Current.PetPrice = BoardRules.GrowPetPrice(Current.PetPrice);
        PlacePet(cell, _profile.BetterPet);
        return true;
    }

    // The shop's coin rows: a pet of level L is worth 2^(L-1) level-1 pets; buy it when that is
    // cheaper than the buy button and it can be paid now.
    private bool BuyFromPetShop()
    {
        int cell = Current.FirstEmpty();
        if (!_options.PetShop || cell < 0)
        {
            return false;
        }

        int best = 0;
        double bestPerPet = Current.PetPrice;
        for (int level = 2; level <= Current.Highest; level++)
        {
            PetShopOffer offer = PetShopRules.Offer(level, Current.Highest, discovered: false, Current.ShopPrices[level - 1]);
            // A level 3 pet at 300 coins counts as 300 / 4 = 75 per pet, which beats a buy price
            // of 100.
            double perPet = offer.Price / Math.Pow(2, level - 1);
            if (!offer.ForDiamonds && offer.Price <= _profile.gold && perPet < bestPerPet)
            {
                best = level;
                bestPerPet = perPet;
            }
        }

        if (best == 0)
        {
            return false;
        }

        long price = Current.ShopPrices[best - 1];
        _profile.gold -= price;
        Current.ShopPrices[best - 1] = PetShopRules.GrowCoinPrice(best, price);
        // Counted before PlacePet, because a level gained there writes _shopPets into its
        // milestone.
        _shopPets++;
        PlacePet(cell, best);
        return true;
    }

    private bool BuyLand()
    {
        if (Current.FirstEmpty() >= 0 || _profile.gold < Current.LandPrice)
        {
            return false;
        }

        foreach (int cell in BoardRules.LandOrder)
        {
            // Level 0 marks a closed land. Coins are taken only once one is found, so a fully open
            // board costs nothing.
            if (Current.Cells[cell].LevelLand == 0)
            {
                _profile.gold -= Current.LandPrice;
                Current.LandPrice = LandPrices.Next(Current.LandPrice);
                Current.Cells[cell].LevelLand = 1;
                return true;
            }
        }

        return false;
    }

    private bool UpgradeLand()
    {
        foreach (LandGame cell in Current.Cells)
        {
            long price = new PlayPolicy(null).LandUpgradePrice(cell.LevelLand);
            if (cell.LevelLand > 0 && price > 0 && _profile.diamonds >= price)
            {
                _profile.diamonds -= price;
                cell.LevelLand += 1;
                return true;
            }
        }

        return false;
    }

    private void PlacePet(int cell, int level)
    {
        Current.Place(cell, level);
        AddExp(Current.Row(level).bonusExp);
    }

    private void AddExp(float amount)
    {
        // Always on the newest world, where experience counts in full.
        _profile.exp = SafeMath.Add(_profile.exp, BoardRules.ExpGain(amount, 1f, onLastWorld: true));
        // One call gains at most one level, and only above EXPLevel: with 100 needed, a total of
        // 100 gains none, while 250 gains one and leaves 150 for the next call.
        if (_profile.exp <= _profile.EXPLevel)
        {
            return;
        }

        _profile.exp -= _profile.EXPLevel;
        _profile.level += 1;
        _profile.EXPLevel = BoardRules.NextExpLevel(_profile.EXPLevel);
        // Runs before the reward and the milestone so that both see the new world's price and the
        // raised world count.
        bool opened = UnlockIfDue();
        if (_options.LevelRewards)
        {
            _levelReward = LevelUpRewards.For(_profile.level, _levelReward, _worlds.Count, w => _worlds[w].PetPrice);
            _profile.gold = SafeMath.Add(_profile.gold, _levelReward);
        }

        float perSecond = _worlds.Sum(w => w.PerSecond);
        int best = Current.Cells.Max(c => c.ID);
        _milestones.Add(new Milestone(_time, _profile.level, _worlds.Count, _profile.gold, perSecond, best, Current.PetPrice, _shopPets) { OpenedWorld = opened });
    }

    private bool UnlockIfDue()
    {
        int[] thresholds = _tables.Profile.levelnewmap;
        if (thresholds.Length == 0 || _worlds.Count >= BoardRules.MaxWorlds
            || _profile.level < thresholds[Math.Clamp(_checkLevel, 0, thresholds.Length - 1)])
        {
            return false;
        }

        // The last threshold stays in use: with 5 and 10, worlds open at levels 5 and 10, then at
        // each later level until MaxWorlds.
        if (_checkLevel < thresholds.Length - 1)
        {
            _checkLevel += 1;
        }

        OpenWorld();
        return true;
    }

    private void OpenWorld()
    {
        int index = _worlds.Count;
        // Must come first, since the world takes its cells from the last entry of _lands.
        new UserData().newMap(_lands);
        Pomble.Game.Foundation.Tables.LandDetail row = _tables.Worlds.LandInGame[Math.Min(index, _tables.Worlds.LandInGame.Count - 1)];
        // Worlds beyond the table reuse its last entry. The new array lets this world's prices
        // rise without changing the table.
        long[] shop = [.. _petShop[Math.Min(index, _petShop.Count - 1)].listProduct.Select(p => p.price)];
        _worlds.Add(new SimWorld(index, _lands[^1], row.listPet, Math.Max(1, row.priceDfPet), Math.Max(1, row.priceDfLand), shop));
    }
}
