using Pomble.Game.Board.Model;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board.Play;

public sealed partial class PlayPolicy
{
    /// <summary>The free-upgrade offer was shown once while offline; offline it is shown only once.</summary>
    public bool OfflineOfferShown;

    /// <summary>Level of the pet tapped last on the play board.</summary>
    public static int LastTappedLevel
    {
        get => Taps.LastLevel;
        set => Taps.LastLevel = value;
    }

    /// <summary>Taps of this launch (every twentieth is reported).</summary>
    public static int TapCount
    {
        get
        {
            PetTaps taps = Taps;
            if (taps.Count == 0)
            {
                taps.Count = GamePrefs.PetTapCount;
            }

            return taps.Count;
        }
        set => Taps.Count = value;
    }

    // The running game's tap count of this launch and the level of the pet tapped last.
    private static PetTaps Taps => HostState.Get<PetTaps>();

    /// <summary>A pet was tapped: the Touch quest's step, and every twentieth tap of this launch is reported.</summary>
    public void OnPetTapped(int world, int level)
    {
        Quests?.UpdateFast(TypeDailyQuest.Touch);
        LastTappedLevel = level;
        int taps = TapCount + 1;
        TapCount = taps;
        if (taps % 20 == 0)
        {
            BoardAnalytics.TrackPetTap(world + 1, level, taps * 20);
        }
    }

    /// <summary>Two pets are about to merge: the Merge quest's step and the count of merges.</summary>
    public void OnMerge(int world)
    {
        Quests?.UpdateFast(TypeDailyQuest.Merge);
        GamePrefs.CountPomble += 1;
    }

    /// <summary>A merge that made a new highest level announces it; any other may offer a free upgrade.</summary>
    public void OnMerged(int world, int mergedLevel, int where, bool whereIsCell)
    {
        int h = GamePrefs.GetPetlevelMax(world);
        if (mergedLevel >= h)
        {
            UIManager.ShowPetPopup(mergedLevel, world);
            board?.LetTvFallIfDue();
            return;
        }

        int r = Roll();
        if (r <= BoardRules.FreeUpgradeChance(world) && h >= 4 && mergedLevel < h - 1)
        {
            OfferFreeUpgrade(new DataChangePet { map = world, petLevel = mergedLevel, land = where, type = whereIsCell }, true);
        }
    }

    /// <summary>After a purchase of a pet of <paramref name="level"/> onto <paramref name="cell"/>: the free upgrade may be offered, when the world has pets three levels higher.</summary>
    public void OnPetBought(int world, int level, int cell)
    {
        int h = DataHelper.GetInt(PrefKeys.PetlevelMax(world), level);
        int r = Roll();
        if (r <= BoardRules.FreeUpgradeChance(world) && level + 3 < h && board != null)
        {
            OfferFreeUpgrade(new DataChangePet { map = world, petLevel = h, land = board.Model.OpenPosition(cell), type = false }, false);
        }
    }

    // The offer's roll, from the board's own stream.
    private int Roll() => board?.Session.Random.Range(1, 100) ?? 100;

    private void OfferFreeUpgrade(DataChangePet data, bool afterMerge)
    {
        if (OSHelper.IsInternetAvailable)
        {
            OfflineOfferShown = false;
        }
        else if (OfflineOfferShown)
        {
            return;
        }
        else
        {
            OfflineOfferShown = true;
        }

        BoardPopups.ShowUpgradeMerge(data, afterMerge);
    }
}
