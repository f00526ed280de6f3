/*
 * Serves the retention features through IRetentionBoard, mostly by forwarding to the board's other
 * methods; a gift pet must be owed with OwePetQuietly before DeliverGiftPet can place it.
 */
using Pomble.Engine.Core;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Board.Play;

public sealed partial class OpenLandManager : IRetentionBoard
{
    /// <summary>The play board's egg timer, TV, auto-merge and ticker (the builder gives them).</summary>
    public BoardFeatures? Features;

    IReadOnlyList<LandGame> IRetentionBoard.Cells => Cells;

    bool IRetentionBoard.SceneInitDone => SceneInitDone;

    bool IRetentionBoard.IsNewDay => IsNewDay;

    /// <summary>The day's quests the board reports its steps to.</summary>
    public IDailyQuestSteps? Quests => DailyQuests;

    public void OpenPanel(GameObject panel) => Active(panel);

    /// <summary>
    /// The static OwePetQuietly cannot implement an interface member itself, so this instance
    /// member forwards to it.
    /// </summary>
    void IRetentionBoard.OwePetQuietly(int world, int level, PrefChange claim) => OwePetQuietly(world, level, claim);

    public void DeliverGiftPet(int world, int level)
    {
        // Owed pets are placed oldest first and a new one is added last, so false means the pet
        // owed last, this gift, still waits.
        if (world != World || !GiveOwedTvPet(reportAsTvDrop: false))
        {
            TellPetWaits(level);
        }
    }

    public void AutoMergeIntervalChanged(bool wasOff)
    {
        if (Features?.AutoMerge is { } merge)
        {
            merge.FillSeconds = merge.Interval;
            if (wasOff)
            {
                merge.Restart();
            }
        }
    }

    public void ApplyEggInterval() => Features?.Eggs.ApplyShorterInterval();
}
