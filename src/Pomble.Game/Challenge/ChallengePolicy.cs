using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Challenge;

/// <summary>
/// The challenge board's answers where boards differ. Its pets give no experience, count no quest,
/// pay no diamond gifts; a merge brings no offer and no new-pet popup, and neither merges nor purchases
/// are reported; a shortage only locks; its land upgrades cost 25 and 50 diamonds; its boosts run at
/// the challenge's factors for ten minutes a start (the wheel's prizes give their own seconds) and end
/// quietly; it has no auto-merge. Every merge, dragged or quick, is checked for the win: two pets of
/// the target level less one, or more, win, and the merge still finishes. Only a merge wins.
/// </summary>
public sealed class ChallengePolicy : IBoardPolicy
{
    /// <summary>The diamonds of the first land upgrade in a challenge (the second costs twice as much).</summary>
    public const long FirstLandUpgrade = 25;

    /// <summary>Seconds one power-up start adds, unless the wheel gives its own.</summary>
    public const int StartSeconds = 600;

    /// <param name="data">The challenge board's data, which also names the running challenge.</param>
    public ChallengePolicy(ChallengeBoardData data) => BoardData = data;

    /// <summary>The board's one world's data.</summary>
    public ChallengeBoardData BoardData { get; }

    public DailyChallengeInfo Challenge => BoardData.Challenge;

    /// <summary>Seconds the next power-up start adds: ten minutes, but the wheel's prize sets its own around its grant.</summary>
    public int GrantLength { get; set; } = StartSeconds;

    /// <summary>Whether a merge has won the challenge.</summary>
    public bool HasWon { get; private set; }

    /// <summary>The winning merge: raised once.</summary>
    public event Action? Won;

    /// <summary>A new highest level: the level, and whether a merge reached it.</summary>
    public event Action<int, bool>? NewHighest;

    /// <summary>The back key with nothing open (the challenge asks whether to quit, unless an animation plays).</summary>
    public Action? BackKey { get; set; }

    /// <summary>Whether a merge of two pets of <paramref name="level"/> wins a challenge whose target is <paramref name="target"/>.</summary>
    public static bool Wins(int level, int target) => level >= target - 1;

    public IBoardData Data(int world) => BoardData;

    public int BetterPetLevel => Math.Max(1, UserDatabase.LiveProfile().BetterPet);

    public bool GivesDiamondGifts => false;

    public int EggInterval => (int)Math.Clamp(Challenge.EggSeconds, 0, int.MaxValue);

    public int AutoMergeInterval => 0;

    public bool ShortageOpensShops => false;

    public long LandUpgradePrice(int level) => BoardRules.LandUpgradePrice(level, FirstLandUpgrade);

    public IDailyQuestSteps? Quests => null;

    public float RewardExperience(float experience) => 0f;

    public void AddExperience(float amount)
    {
    }

    public void OnMerge(int world)
    {
    }

    public void OnMerged(int world, int mergedLevel, int where, bool whereIsCell)
    {
        int made = mergedLevel + 1;
        if (mergedLevel >= BoardData.HighestLevel)
        {
            BoardData.HighestLevel = made;
            NewHighest?.Invoke(made, true);
        }

        if (!HasWon && Wins(mergedLevel, Challenge.TargetLevel))
        {
            HasWon = true;
            Won?.Invoke();
        }
    }

    public void OnNewHighest(int world, int level)
    {
        BoardData.HighestLevel = level;
        NewHighest?.Invoke(level, false);
    }

    public void OnPetTapped(int world, int level)
    {
    }

    public void OnShortOfCoin()
    {
    }

    public void OnPetBought(int world, int level, int cell)
    {
    }

    public void ReportPetBought(int world, int level)
    {
    }

    public PrefChange? BeginEggDelivery(int world) => null;

    public void OnPetForSaleShown()
    {
    }

    public void ReportLandPurchase(bool video) => AnalyticsManager.Instance?.TrackDCLandPurchase(video);

    public void ReportLandUpgrade(int world, bool video)
    {
    }

    public void ReportSpin(bool usedDiamonds, SpinRewardType prize) => AnalyticsManager.Instance?.TrackDCSpin(usedDiamonds, prize);

    /// <summary>The TV's pet: level 4 up to a best of 5, level 5 at 6 or 7, two below the best from 8 on.</summary>
    public int TvPetLevel(int highest) => highest switch
    {
        <= 5 => 4,
        6 or 7 => 5,
        _ => highest - 2,
    };

    public string AnalyticsGameMode => AnalyticsBoards.ChallengeMode;

    public void OnBackKeyWithNothingOpen(AndroidBackButton back) => BackKey?.Invoke();

    public float BoostFactor(BoostRow row) => row.ChallengeFactor > 0 ? row.ChallengeFactor : 1f;

    /// <summary>A power-up start's seconds; 2X EXP, which a challenge does not run, keeps the play board's length.</summary>
    public int GrantSeconds(BoostRow row, int offered) => row.ChallengeGrantSeconds > 0 ? GrantLength : offered;

    /// <summary>The shop's text shows the time after the start's seconds are added, Time / 2 included.</summary>
    public bool WritesShopTextBeforeGrant(BoostRow row) => false;

    public void OnBoostRanOut(BoostRow row)
    {
    }
}
