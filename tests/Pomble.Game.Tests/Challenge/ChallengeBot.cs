using Pomble.Engine.Core;
using Pomble.Game.Board.Model;
using Pomble.Game.Challenge;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Shop;

namespace Pomble.Game.Tests.Challenge;

/// <summary>
/// A player of one challenge level on the challenge board's own rules and data, without a scene: the
/// pets pay at the end of each cycle, the egg timer lays a level-1 egg every interval (and again
/// 0.625 s after a full board), eggs are hatched at once, and the player merges whenever two equal
/// pets stand on the board, buys a pet whenever the purse holds its price and a land is free, buys the
/// next land when the board is full, upgrades lands with the diamonds, and taps a pet at a steady
/// rate. A merge is checked for the win as the board checks it. Deterministic: no boost, no TV, no wheel.
/// </summary>
internal sealed class ChallengeBot
{
    private const float Step = 0.125f;
    private const float EggRetry = 0.625f;

    private readonly BoardModel _model;
    private readonly ChallengeBoardData _data;
    private readonly float[] _cycle = new float[BoardRules.Cells];

    public ChallengeBot(ChallengeLevel level)
    {
        DailyChallengeInfo challenge = DailyChallengeInfo.Fill(level, 0, DailyChallengeRewardType.Diamond);
        ChallengeBoardData.ResetKeys();
        _data = new ChallengeBoardData(challenge);
        Challenge = challenge;
        var cells = new List<LandGame>();
        for (int i = 0; i < BoardRules.Cells; i++)
        {
            var land = new LandGame();
            land.SetZero(i / BoardRules.Columns, i % BoardRules.Columns);
            cells.Add(land);
        }

        foreach (int open in new[] { 0, 1, 4, 5 })
        {
            cells[open].LevelLand = 1;
        }

        cells[0].ID = 1;
        Wallet = Wallet.Purse(challenge.StartCoin, challenge.StartDiamonds);
        _model = new BoardModel(0, cells, Wallet, _data, new BoostFactors(), new RandomStream(1));
    }

    public DailyChallengeInfo Challenge { get; }

    public Wallet Wallet { get; }

    /// <summary>Taps per second (0: the player never taps).</summary>
    public float Taps { get; init; } = 1f;

    /// <summary>Whether the player spends anything (false: only the free eggs are merged).</summary>
    public bool Spends { get; init; } = true;

    /// <summary>The highest pet level reached.</summary>
    public int Highest { get; private set; } = 1;

    /// <summary>Plays until the win or the time limit; the seconds the win took, or null when time ran out.</summary>
    public float? Play()
    {
        float eggIn = Challenge.EggSeconds;
        float tapIn = Taps > 0 ? 1f / Taps : float.MaxValue;
        for (float t = Step; t <= Challenge.Seconds; t += Step)
        {
            Pay();
            tapIn -= Step;
            if (tapIn <= 0)
            {
                tapIn += 1f / Taps;
                TapBestPet();
            }

            eggIn -= Step;
            if (eggIn <= 0)
            {
                int cell = _model.PlaceEgg(1);
                if (cell != -1)
                {
                    _model.SetEgg(cell, false);
                    _cycle[cell] = 0;
                }

                eggIn = (cell != -1 ? Challenge.EggSeconds : 0) + EggRetry;
            }

            if (MoveUntilStill())
            {
                return t;
            }
        }

        return null;
    }

    private void Pay()
    {
        for (int cell = 0; cell < BoardRules.Cells; cell++)
        {
            LandGame land = _model.Cells[cell];
            if (land.ID < 1 || _model.HasEgg(cell))
            {
                continue;
            }

            PetDetail row = _data.Pet(land.ID);
            _cycle[cell] += Step;
            if (_cycle[cell] >= _model.CycleSeconds(row))
            {
                _cycle[cell] -= _model.CycleSeconds(row);
                Wallet.AddCoin(SafeMath.ToLong(_model.Payout(row, land.LevelLand)));
            }
        }
    }

    private void TapBestPet()
    {
        int best = -1;
        for (int cell = 0; cell < BoardRules.Cells; cell++)
        {
            if (_model.Cells[cell].ID > 0 && (best == -1 || _model.Cells[cell].ID > _model.Cells[best].ID))
            {
                best = cell;
            }
        }

        if (best != -1)
        {
            Wallet.AddCoin(SafeMath.ToLong(_model.Payout(_data.Pet(_model.Cells[best].ID), _model.Cells[best].LevelLand) * 0.5f));
        }
    }

    // Merges, then spends, until nothing is left to do; true once a merge won.
    private bool MoveUntilStill()
    {
        for (int guard = 0; guard < 64; guard++)
        {
            if (Merge() is { } won)
            {
                if (won)
                {
                    return true;
                }

                continue;
            }

            if (!Spends || !(BuyPet() || BuyLand() || UpgradeLand()))
            {
                return false;
            }
        }

        return false;
    }

    // A merge of the lowest pair: null when there is none, else whether it won.
    private bool? Merge()
    {
        for (int level = 1; level < BoardRules.MaxPetLevel; level++)
        {
            int first = -1;
            for (int cell = 0; cell < BoardRules.Cells; cell++)
            {
                if (_model.Cells[cell].ID != level)
                {
                    continue;
                }

                if (first == -1)
                {
                    first = cell;
                    continue;
                }

                DropOutcome merge = _model.Drop(first, level, cell, false);
                Assert.Equal(DropKind.Merge, merge.Kind);
                _cycle[cell] = 0;
                Highest = Math.Max(Highest, merge.Level);
                return ChallengePolicy.Wins(level, Challenge.TargetLevel);
            }
        }

        return null;
    }

    private bool BuyPet()
    {
        if (!_model.CanAffordPet || _model.FirstEmptyCell() == -1)
        {
            return false;
        }

        int cell = _model.PlacePet(1);
        _cycle[cell] = 0;
        return _model.PayForPet();
    }

    private bool BuyLand()
    {
        int cell = _model.NextLandForSale();
        if (_model.FirstEmptyCell() != -1 || cell == -1 || !Wallet.TrySpendCoin(_data.LandPrice))
        {
            return false;
        }

        _model.Cells[cell].LevelLand = 1;
        _data.LandPrice = LandPrices.Next(_data.LandPrice);
        return true;
    }

    private bool UpgradeLand()
    {
        for (int cell = 0; cell < BoardRules.Cells; cell++)
        {
            int level = _model.Cells[cell].LevelLand;
            long price = level is 1 or 2 ? BoardRules.LandUpgradePrice(level, ChallengePolicy.FirstLandUpgrade) : 0;
            if (price > 0 && Wallet.TrySpendDiamonds(price))
            {
                _model.Cells[cell].LevelLand = level + 1;
                return true;
            }
        }

        return false;
    }
}
