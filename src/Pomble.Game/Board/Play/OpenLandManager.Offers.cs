using Pomble.Game.Board.Model;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board.Play;

public sealed partial class OpenLandManager
{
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
    public void OnPetTapped(int level)
    {
        DailyQuests?.UpdateFast(TypeDailyQuest.Touch);
        LastTappedLevel = level;
        int taps = TapCount + 1;
        TapCount = taps;
        if (taps % 20 == 0)
        {
            BoardAnalytics.TrackPetTap(World + 1, level, taps * 20);
        }
    }

    public void IncreaseCountMerge() => GamePrefs.CountPomble = GetCountMerge() + 1;

    public int GetCountMerge() => GamePrefs.CountPomble;

    /// <summary>The chance, per cent, that a merge or a purchase on this world offers a free upgrade.</summary>
    public int FreeUpgradeChance() => BoardRules.FreeUpgradeChance(World);

    /// <summary>A merge that made a new highest level announces it; any other may offer a free upgrade.</summary>
    public void NewHighestOrOffer(int mergedLevel, int where, bool whereIsCell)
    {
        int h = GamePrefs.GetPetlevelMax(World);
        if (mergedLevel >= h)
        {
            UIManager.ShowPetPopup(mergedLevel, World);
            LetTvFallIfDue();
            return;
        }

        int r = Session.Random.Range(1, 100);
        if (r <= FreeUpgradeChance() && h >= 4 && mergedLevel < h - 1)
        {
            OfferFreeUpgrade(new DataChangePet { map = World, petLevel = mergedLevel, land = where, type = whereIsCell }, true);
        }
    }

    /// <summary>After a purchase of a pet of <paramref name="level"/> onto <paramref name="cell"/>: the free upgrade may be offered, when the world has pets three levels higher.</summary>
    public void OfferAfterPurchase(int level, int cell)
    {
        int h = DataHelper.GetInt(PrefKeys.PetlevelMax(World), level);
        int r = Session.Random.Range(1, 100);
        if (r <= FreeUpgradeChance() && level + 3 < h)
        {
            OfferFreeUpgrade(new DataChangePet { map = World, petLevel = h, land = Model.OpenPosition(cell), type = false }, false);
        }
    }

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
