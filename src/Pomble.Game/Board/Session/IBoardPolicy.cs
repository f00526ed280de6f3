using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Session;

/// <summary>
/// What differs between one board and another. The pieces that serve every board (pets, lands, the
/// egg timer, the TV, auto-merge, the boost runner, the ticker, the land and boost popups) ask their
/// session's policy, never which scene is running. The play board's policy keeps the player's
/// progress (quests, experience, level-ups, the free-upgrade offer, the new-pet popup); a challenge's
/// or the tutorial's says what they do instead.
/// </summary>
public interface IBoardPolicy
{
    /// <summary>What world <paramref name="world"/> of this board reads and keeps: pet rows, pet price, highest level, owed eggs.</summary>
    IBoardData Data(int world);

    /// <summary>The better-pet level a bought or laid pet starts from (one more while the Better Pet boost runs).</summary>
    int BetterPetLevel { get; }

    /// <summary>Level 11 and 12 pets sometimes pay diamonds instead of coin.</summary>
    bool GivesDiamondGifts { get; }

    /// <summary>Seconds between two eggs (0 or less: no egg timer yet).</summary>
    int EggInterval { get; }

    /// <summary>Seconds auto-merge takes for one merge (0: auto-merge is not bought).</summary>
    int AutoMergeInterval { get; }

    /// <summary>Too little money leads to the shops (the coin exchange, the diamond packs); otherwise only the lock sounds.</summary>
    bool ShortageOpensShops { get; }

    /// <summary>The diamonds a land upgrade from <paramref name="level"/> costs (0: it cannot be upgraded).</summary>
    long LandUpgradePrice(int level);

    /// <summary>The day's quests this board reports its steps to, or null when it counts none.</summary>
    IDailyQuestSteps? Quests { get; }

    /// <summary>The share of a shown reward's experience that the player gets.</summary>
    float RewardExperience(float experience);

    /// <summary>Experience for a pet shown, placed or merged (nothing on a board without levels).</summary>
    void AddExperience(float amount);

    /// <summary>Two pets of world <paramref name="world"/> are about to merge.</summary>
    void OnMerge(int world);

    /// <summary>
    /// Two pets of <paramref name="mergedLevel"/> merged on world <paramref name="world"/> at <paramref name="where"/>
    /// (a cell when <paramref name="whereIsCell"/>, else an open-land position): a new highest level, an offer, a win.
    /// </summary>
    void OnMerged(int world, int mergedLevel, int where, bool whereIsCell);

    /// <summary>A placed pet or egg of <paramref name="level"/> is the highest on world <paramref name="world"/> yet.</summary>
    void OnNewHighest(int world, int level);

    /// <summary>A pet of <paramref name="level"/> was tapped.</summary>
    void OnPetTapped(int world, int level);

    /// <summary>The buy button was pressed without the coin for a pet (the lock has sounded).</summary>
    void OnShortOfCoin();

    /// <summary>A pet of <paramref name="level"/> was bought onto <paramref name="cell"/> and paid for.</summary>
    void OnPetBought(int world, int level, int cell);

    /// <summary>The purchase was done and announced (its sound has played).</summary>
    void ReportPetBought(int world, int level);

    /// <summary>
    /// Free eggs owed on world <paramref name="world"/> are about to be laid: the change, kept before the
    /// owed count goes down, that saves the eggs and the count together; null on a board that saves nothing.
    /// </summary>
    PrefChange? BeginEggDelivery(int world);

    /// <summary>The buy button shows a new pet for sale.</summary>
    void OnPetForSaleShown();

    /// <summary>A land was bought, for coin or by video.</summary>
    void ReportLandPurchase(bool video);

    /// <summary>A land of world <paramref name="world"/> was upgraded, for diamonds or by video.</summary>
    void ReportLandUpgrade(int world, bool video);

    /// <summary>A spin of this board's wheel drew <paramref name="prize"/>.</summary>
    void ReportSpin(bool usedDiamonds, SpinRewardType prize);

    /// <summary>The level of the pet a pet TV offers when the board's highest level is <paramref name="highest"/>.</summary>
    int TvPetLevel(int highest);

    /// <summary>The game mode the analytics labels give this board.</summary>
    string AnalyticsGameMode { get; }

    /// <summary>The back key was pressed with nothing open on this board (the play board asks whether to quit).</summary>
    void OnBackKeyWithNothingOpen(AndroidBackButton back);

    /// <summary>The factor <paramref name="row"/>'s boost sets while it runs on this board.</summary>
    float BoostFactor(BoostRow row);

    /// <summary>Seconds one timed grant of <paramref name="row"/>'s boost adds, when the granter offers <paramref name="offered"/>.</summary>
    int GrantSeconds(BoostRow row, int offered);

    /// <summary>Whether a timed grant of <paramref name="row"/>'s boost writes the power-up shop's text before it adds its seconds (else after).</summary>
    bool WritesShopTextBeforeGrant(BoostRow row);

    /// <summary>A timed boost not owned for good ran out (the play board offers it again).</summary>
    void OnBoostRanOut(BoostRow row);
}
