using Pomble.Game.Board.Features;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Play;

/// <summary>
/// The play board's answers where boards differ: each world keeps its prices and progress in the
/// saved tables and preferences; pets give experience and count the day's quests; merges and
/// purchases may bring the new-pet popup or the free-upgrade offer; a shortage opens the shops; boosts
/// run at the play board's factors and lengths, and a timed boost that runs out is offered again.
/// </summary>
/// <param name="board">The play board's manager, which keeps the play board's own state (levels, quests, the TV).</param>
public sealed partial class PlayPolicy(OpenLandManager? board) : IBoardPolicy
{
    /// <summary>The diamonds of the first land upgrade on the play board (the second costs twice as much).</summary>
    public const long FirstLandUpgrade = 50;

    public IBoardData Data(int world) => new PlayBoardData(world);

    public int BetterPetLevel => BoardTables.Profile.BetterPet;

    public bool GivesDiamondGifts => true;

    public int EggInterval => BoardTables.Profile.timeSpawnEgg;

    public int AutoMergeInterval => DataManager.userData.TimeAutoMerge;

    public bool ShortageOpensShops => true;

    public long LandUpgradePrice(int level) => BoardRules.LandUpgradePrice(level, FirstLandUpgrade);

    /// <summary>The day's quests the play board reports its steps to (the builder gives them).</summary>
    public IDailyQuestSteps? Quests { get; set; }

    // The first levels of the game give a fifth of a reward's experience.
    public float RewardExperience(float experience) => experience * (BoardTables.Profile.level <= 8 ? 0.2f : 1f);

    public void OnNewHighest(int world, int level) => UIManager.ShowPetPopup(level - 1, world);

    public void OnShortOfCoin() => BoardPopups.ShowGoldShop();

    public void ReportPetBought(int world, int level)
    {
        PetDetail row = BoardTables.PetOrDefault(world, level);
        BoardAnalytics.TrackPetPurchase(world + 1, row.ID, row.petName ?? "Pet", OpenLandManager.CountPurchase(world));
    }

    public PrefChange? BeginEggDelivery(int world) => RecordBoundPrefs.Begin().Keep(PrefKeys.EggFree(world));

    public void OnPetForSaleShown() => board?.LetTvFallIfDue();

    public void ReportLandPurchase(bool video) => AnalyticsManager.Instance?.TrackLandPurchase(video);

    public void ReportLandUpgrade(int world, bool video) =>
        AnalyticsManager.Instance?.TrackLandUpgrade(AnalyticsManager.ConvertToWorldString(world + 1), video);

    public void ReportSpin(bool usedDiamonds, SpinRewardType prize) => AnalyticsManager.Instance?.TrackSpin(usedDiamonds, prize);

    public int TvPetLevel(int highest) => TvRules.OfferedLevel(highest);

    public string AnalyticsGameMode => AnalyticsBoards.NormalMode;

    public void OnBackKeyWithNothingOpen(AndroidBackButton back) => back.AskToQuit();

    public float BoostFactor(BoostRow row) => row.Factor;

    public int GrantSeconds(BoostRow row, int offered) => row.GrantSeconds > 0 ? row.GrantSeconds : offered;

    public bool WritesShopTextBeforeGrant(BoostRow row) => row.ShopTextBeforeGrant;

    public void OnBoostRanOut(BoostRow row) => BoardPopups.ShowPopupNewFeature(row.Offer);
}
