using Pomble.Engine.Core;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

public sealed partial class DailyQuestManager
{
    /// <summary>The daily challenge's button, where the challenge row leads.</summary>
    public IChallengeEntry? Challenge;

    /// <summary>
    /// The button of an open quest: back to the board for merges and taps, or over to the wheel, the
    /// album, the challenge (while it cools down, the offer to end the wait) or the boost shop with this
    /// popup shown again once that one is closed, or
    /// the upgrade of one of the world's upgradable lands. Where the scene lacks the screen, or no
    /// land can be upgraded, the press is refused and the popup stays.
    /// </summary>
    private void GoTo(TypeMission type)
    {
        PopupManager? registry = PopupManager.Instance;
        switch (DailyQuestLook.GoTo(type))
        {
            case QuestGoTo.Board:
                DestroyData();
                break;
            case QuestGoTo.Spin:
                Detour(registry, PopupKey.Spin, r => r.ShowSpin());
                break;
            case QuestGoTo.Collection:
                Detour(registry, PopupKey.Collection, r => r.ShowCollection(r.BoardAs<IRetentionBoard>()?.World ?? 0));
                break;
            case QuestGoTo.Challenge when Challenge is { IsReady: false } cooling:
                // Cooling down: the quests close and the button offers to end the wait.
                DestroyData();
                cooling.GotoDC();
                break;
            case QuestGoTo.Challenge:
                Detour(registry, PopupKey.DailyChallenge, r => r.OpenDailyChallenge());
                break;
            case QuestGoTo.PowerUps:
                if (registry?.Has(PopupKey.BoostShop) == true)
                {
                    PopupSounds.Click();
                }

                Detour(registry, PopupKey.BoostShop, r => r.ShowPopupShopIap());
                break;
            case QuestGoTo.UpgradeLand:
                UpgradeALand();
                break;
        }
    }

    /// <summary>Hides this popup, opens another and shows this one again, as it was, when that one closes.</summary>
    private void Detour(PopupManager? registry, PopupKey key, Action<PopupManager> open)
    {
        if (registry?.Get(key) is not { } target)
        {
            PopupSounds.Lock();
            return;
        }

        Hide();
        open(registry);
        if (target.IsShown)
        {
            registry.ShowAgainAfter(this, target);
        }
        else
        {
            // The other screen did not open (nothing to show now): this popup comes straight back.
            Show();
        }
    }

    /// <summary>Opens the upgrade of a land of the world on the board at level 1 or 2, picked at random.</summary>
    private void UpgradeALand()
    {
        IRetentionBoard? board = PopupManager.Instance?.BoardAs<IRetentionBoard>();
        List<int> candidates = board == null ? [] : UpgradableLands(board.Cells);
        if (board == null || candidates.Count == 0)
        {
            PopupSounds.Lock();
            return;
        }

        DestroyData();
        board.PopUp(candidates[GameRandom.Range(0, candidates.Count)]);
    }

    /// <summary>The bought lands that can still be upgraded (level 1 or 2), in cell order.</summary>
    public static List<int> UpgradableLands(IReadOnlyList<LandGame> cells)
    {
        var lands = new List<int>();
        for (int cell = 0; cell < cells.Count; cell++)
        {
            if (cells[cell].LevelLand is 1 or 2)
            {
                lands.Add(cell);
            }
        }

        return lands;
    }
}
