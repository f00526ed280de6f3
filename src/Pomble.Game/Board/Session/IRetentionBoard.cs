using Pomble.Engine.Core;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Board.Session;

/// <summary>
/// The play board as the day's features beside it see it (the quests, the daily gift, the album,
/// the world strip, the offers): its world and lands, its start-up and new-day state, its panels, and
/// the gifts it takes. The scene's builder gives it to the popup registry; a board without these
/// features gives none.
/// </summary>
public interface IRetentionBoard
{
    /// <summary>The world on the board.</summary>
    int World { get; }

    /// <summary>The cells of the world on the board.</summary>
    IReadOnlyList<LandGame> Cells { get; }

    /// <summary>The board finished its start (a second after the scene began).</summary>
    bool SceneInitDone { get; }

    /// <summary>This run began on a new day (not the first day ever).</summary>
    bool IsNewDay { get; }

    /// <summary>The day's quests the board reports its steps to, or null.</summary>
    IDailyQuestSteps? Quests { get; }

    /// <summary>The runner of the board's boosts.</summary>
    BoostRunner? Boosts { get; }

    /// <summary>Opens a board panel: it goes on the popup stack, which holds the board while it is open.</summary>
    void OpenPanel(GameObject panel);

    /// <summary>A tap on land <paramref name="cell"/>: buy it when closed, upgrade it when bought.</summary>
    void PopUp(int cell);

    /// <summary>Shows world <paramref name="world"/> on the board.</summary>
    void ChangeMap(int world);

    /// <summary>After a payment: the buy button's price and what follows the money.</summary>
    void RefreshMoneyTexts();

    /// <summary>Owes a won pet of <paramref name="level"/> on world <paramref name="world"/> without a word, as part of <paramref name="claim"/>.</summary>
    void OwePetQuietly(int world, int level, PrefChange claim);

    /// <summary>
    /// The gift's pet of <paramref name="level"/>, owed on world <paramref name="world"/> with its claim,
    /// lands now on a free land of that world, or keeps waiting, and the player is told.
    /// </summary>
    void DeliverGiftPet(int world, int level);

    /// <summary>The auto-merge interval changed (<paramref name="wasOff"/>: auto-merge was not bought before): auto-merge takes it.</summary>
    void AutoMergeIntervalChanged(bool wasOff);

    /// <summary>The egg interval was shortened: the running countdown is cut to it.</summary>
    void ApplyEggInterval();
}
