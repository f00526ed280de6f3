using System.Collections;
using Pomble.Engine.Routines;
using Pomble.Game.Board.Features;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Analytics;

namespace Pomble.Game.Board;

public sealed partial class OpenLandManager
{
    private static readonly WaitForSecondsRealtime TvTick = new(1f);

    /// <summary>The gift of the current TV fall.</summary>
    public TvDownType _tvDownType;

    /// <summary>The level of the pet the TV offers.</summary>
    public int petmax = 2;

    /// <summary>The preference that keeps a TV pet won by video while the board had no empty land.</summary>
    public static string TvPetOwedKey(int world) => PrefKeys.TvPetOwed(world);

    /// <summary>The TV countdown: one real second per step; the TV falls in the step that reaches -1.</summary>
    public IEnumerator BatTV()
    {
        while (true)
        {
            yield return TvTick;
            TimeToOnTV -= 1;
            if (TimeToOnTV < 0)
            {
                ThayPetInTV();
            }

            GiveOwedTvPet();
        }
    }

    /// <summary>Lets the TV fall when the countdown stands at -1 and the device is online.</summary>
    public void ThayPetInTV()
    {
        if (TimeToOnTV != TvRules.TriggerValue || !OSHelper.IsInternetAvailable)
        {
            return;
        }

        TVdown? tv = TVdown.Instance;
        _tvDownType = TVdown.ShuffleReward();
        if (_tvDownType != TvDownType.Pet)
        {
            tv?.TurnDown(_tvDownType);
            return;
        }

        int h = GamePrefs.GetPetlevelMax(IDLANDCUR);
        if (TvRules.SkipsPet(IDLANDCUR, h))
        {
            if (tv != null)
            {
                tv.OffTV();
            }
            else
            {
                TimeToOnTV = TvRules.ResetSeconds;
            }

            return;
        }

        tv?.TurnDown(TvDownType.Pet);
        petmax = ClampLevel(TvRules.OfferedLevel(h));
        if (tv?.PetInTivi != null)
        {
            tv.PetInTivi.Sprite = BoardTables.PetSprite(IDLANDCUR, petmax);
        }
    }

    /// <summary>The tap on a pet TV: hide it, then offer the pet for a video, or show why there is no room.</summary>
    public void AdSpamPet()
    {
        TimeToOnTV = TvRules.ResetSeconds;
        TVdown.Instance?.OffTV();
        if (FirstEmpty() == -1)
        {
            ShowNoRoom();
            return;
        }

        int level = petmax;
        int world = IDLANDCUR;
        BoardPopups.CallYesNoPopup(
            TvRules.PetTitle(level),
            TvRules.PetText,
            () => Services.Ads.AdManager.Instance?.ShowVideo(() => GrantTvPet(world, level)),
            static () => { });
    }

    /// <summary>
    /// The reward of a pet TV. A board that filled up while the video ran keeps the pet owed until a
    /// land is free, and says so; the celebration and the event come only with a placed pet.
    /// </summary>
    public void GrantTvPet(int world, int level)
    {
        BoardSound.Play("Pet_Free_Upgrade");
        if (world != IDLANDCUR || !PlaceTvPet(level))
        {
            DataHelper.SetInt(TvPetOwedKey(world), Math.Max(level, DataHelper.GetInt(TvPetOwedKey(world), 0)));
            BoardPopups.CallOkPopup(TvRules.PetWaitsTitle, TvRules.PetWaitsText(level));
        }
    }

    /// <summary>Places a TV pet owed on this world once a land is free.</summary>
    public void GiveOwedTvPet()
    {
        string key = TvPetOwedKey(IDLANDCUR);
        int owed = DataHelper.GetInt(key, 0);
        if (owed > 0 && FirstEmpty() != -1 && PlaceTvPet(owed))
        {
            DataHelper.SetInt(key, 0);
        }
    }

    private bool PlaceTvPet(int level)
    {
        if (!SpamPet(level))
        {
            return false;
        }

        if (temp >= 0 && temp < ListVectorPos.Count)
        {
            Slot(ListVectorPos[temp].Vitri)?.UpDuhiphop();
        }

        ActiveButton();
        string pet = AnalyticsManager.ConvertToPetString(IDLANDCUR + 1, level, BoardTables.PetName(IDLANDCUR, level));
        AnalyticsManager.Instance?.TrackPetFreeTvDropped(AnalyticsManager.ConvertToWorldString(IDLANDCUR + 1), TvDownType.Pet, pet);
        return true;
    }

    private void ShowNoRoom()
    {
        if (ListVectorPos.Count >= BoardRules.Cells)
        {
            BoardPopups.ShowPopupFullLand();
            return;
        }

        foreach (int cell in OpenArray)
        {
            if (Current[cell].LevelLand == 0)
            {
                PopUp(cell);
                return;
            }
        }
    }
}
