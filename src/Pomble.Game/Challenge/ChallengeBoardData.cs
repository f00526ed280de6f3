using Pomble.Game.Board;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Challenge;

/// <summary>
/// What the challenge board reads and keeps: each pet level of the challenge's world with its picture
/// and name, paying the challenge's own coins per cycle (the level's rate applied) over the challenge's
/// own cycle; the next pet's and land's prices in memory; the highest level reached and the free eggs owed under
/// the bare keys "PetlevelMax" and "EggFree", which every challenge start sets back.
/// </summary>
public sealed class ChallengeBoardData : IBoardData
{
    private readonly PetDetail[] _pets = new PetDetail[BoardRules.MaxPetLevel];

    /// <param name="challenge">The running challenge.</param>
    public ChallengeBoardData(DailyChallengeInfo challenge)
    {
        Challenge = challenge;
        PetPrice = challenge.FirstPetPrice;
        LandPrice = challenge.FirstLandPrice;
        for (int level = 1; level <= BoardRules.MaxPetLevel; level++)
        {
            PetDetail look = BoardTables.PetOrDefault(challenge.World, level);
            ChallengePet? pays = level <= challenge.Pets.Count ? challenge.Pets[level - 1] : null;
            _pets[level - 1] = new PetDetail
            {
                IDMap = challenge.World,
                ID = level,
                petLevel = level,
                petName = look.petName,
                imagepet = look.imagepet,
                bonusCoin = pays?.Coin ?? 0,
                timeRewardCoin = pays?.Seconds ?? look.timeRewardCoin,
                bonusExp = 0,
            };
        }
    }

    public DailyChallengeInfo Challenge { get; }

    public PetDetail Pet(int level) => _pets[BoardRules.ClampLevel(level) - 1];

    public long PetPrice { get; set; }

    public long LandPrice { get; set; }

    public int HighestLevel
    {
        get => DataHelper.GetInt(PrefKeys.ChallengeHighestLevel, 1);
        set => DataHelper.SetInt(PrefKeys.ChallengeHighestLevel, value);
    }

    public int FreeEggsOwed
    {
        get => DataHelper.GetInt(PrefKeys.ChallengeFreeEggs, 0);
        set => DataHelper.SetInt(PrefKeys.ChallengeFreeEggs, value);
    }

    /// <summary>A challenge starts: the highest level 1, no eggs owed, the wheel's first price.</summary>
    public static void ResetKeys()
    {
        DataHelper.SetInt(PrefKeys.ChallengeSpinPrice, 30);
        DataHelper.SetInt(PrefKeys.ChallengeFreeEggs, 0);
        DataHelper.SetInt(PrefKeys.ChallengeHighestLevel, 1);
    }
}
