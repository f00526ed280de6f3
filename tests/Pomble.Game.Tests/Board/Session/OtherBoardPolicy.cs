using Pomble.Game.Board;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Board.Session;

/// <summary>
/// A second board's policy, as a challenge has one: its own prices in memory, no experience, no
/// quests, no diamond gifts, refusals only lock, its own boost lengths and land prices, nothing offered
/// when a boost ends, and its own question on the back key. It writes down what it was told.
/// </summary>
internal sealed class OtherBoardPolicy : IBoardPolicy
{
    /// <summary>The title of the question this board's back key asks.</summary>
    public const string LeaveTitle = "LEAVE THIS BOARD";

    public OtherBoardData Prices { get; } = new();

    public List<Boost> RanOut { get; } = [];

    public List<string> Told { get; } = [];

    public IBoardData Data(int world) => Prices;

    public int BetterPetLevel => 1;

    public bool GivesDiamondGifts => false;

    public int EggInterval { get; set; } = 5;

    public int AutoMergeInterval => 0;

    public bool ShortageOpensShops => false;

    public long LandUpgradePrice(int level) => BoardRules.LandUpgradePrice(level, 25);

    public IDailyQuestSteps? Quests => null;

    public float RewardExperience(float experience) => 0f;

    public void AddExperience(float amount)
    {
    }

    public void OnMerge(int world) => Told.Add("merge");

    public void OnMerged(int world, int mergedLevel, int where, bool whereIsCell) => Told.Add("merged " + mergedLevel);

    public void OnNewHighest(int world, int level) => Told.Add("highest " + level);

    public void OnPetTapped(int world, int level) => Told.Add("tap " + level);

    public void OnShortOfCoin() => Told.Add("short of coin");

    public void OnPetBought(int world, int level, int cell) => Told.Add("bought " + level);

    public void ReportPetBought(int world, int level)
    {
    }

    public PrefChange? BeginEggDelivery(int world) => null;

    public void OnPetForSaleShown()
    {
    }

    public void ReportLandPurchase(bool video) => Told.Add("land bought");

    public void ReportLandUpgrade(int world, bool video) => Told.Add("land upgraded");

    public void ReportSpin(bool usedDiamonds, SpinRewardType prize) => Told.Add("spin");

    public int TvPetLevel(int highest) => highest <= 5 ? 4 : highest <= 7 ? 5 : highest - 2;

    public string AnalyticsGameMode => "Daily Challenge";

    public void OnBackKeyWithNothingOpen(AndroidBackButton back) =>
        PopupManager.Instance?.CallYesNoPopup(LeaveTitle, "Do you want to leave this board?", static () => { }, static () => { });

    public float BoostFactor(BoostRow row) => row.ChallengeFactor > 0 ? row.ChallengeFactor : row.Factor;

    public int GrantSeconds(BoostRow row, int offered) => row.ChallengeGrantSeconds > 0 ? row.ChallengeGrantSeconds : offered;

    public bool WritesShopTextBeforeGrant(BoostRow row) => row.ShopTextBeforeGrant;

    public void OnBoostRanOut(BoostRow row) => RanOut.Add(row.Boost);
}

/// <summary>A second board's data: the play tables' pet rows, a price of its own, nothing saved.</summary>
internal sealed class OtherBoardData : IBoardData
{
    public PetDetail Pet(int level) => BoardTables.PetOrDefault(0, level);

    public long PetPrice { get; set; } = 100;

    /// <summary>The price of this board's next land.</summary>
    public long LandPrice { get; set; } = 400;

    public int HighestLevel { get; set; } = 1;

    public int FreeEggsOwed { get; set; }
}
