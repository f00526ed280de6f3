using System.Collections;
using Pomble.Engine.Routines;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Analytics;

namespace Pomble.Game.Board;

public sealed partial class OpenLandManager
{
    private static readonly WaitForSecondsRealtime TvTick = new(1f);

    /// <summary>The gift of the current TV fall.</summary>
    public TvDownType TvGift;

    /// <summary>The level of the pet the TV offers.</summary>
    public int TvPetLevel = 2;

    /// <summary>The preference that keeps a TV pet won by video while the board had no empty land.</summary>
    public static string TvPetOwedKey(int world) => PrefKeys.TvPetOwed(world);

    /// <summary>The TV countdown: one real second per step; the TV falls in the step that reaches -1.</summary>
    public IEnumerator TvCountdown()
    {
        while (true)
        {
            yield return TvTick;
            SecondsToTv -= 1;
            if (SecondsToTv < 0)
            {
                LetTvFallIfDue();
            }

            GiveOwedTvPet();
        }
    }

    /// <summary>Lets the TV fall when the countdown stands at -1 and the game is online.</summary>
    public void LetTvFallIfDue()
    {
        if (SecondsToTv != TvRules.TriggerValue || !OSHelper.IsInternetAvailable)
        {
            return;
        }

        FallingTv? tv = FallingTv.Instance;
        TvGift = TvRules.DrawGift();
        if (TvGift != TvDownType.Pet)
        {
            tv?.Fall(TvGift);
            return;
        }

        int h = GamePrefs.GetPetlevelMax(World);
        if (TvRules.SkipsPet(World, h))
        {
            if (tv != null)
            {
                tv.Hide();
            }
            else
            {
                SecondsToTv = TvRules.ResetSeconds;
            }

            return;
        }

        tv?.Fall(TvDownType.Pet);
        TvPetLevel = BoardRules.ClampLevel(TvRules.OfferedLevel(h));
        if (tv?.PetPicture != null)
        {
            tv.PetPicture.Sprite = BoardTables.PetSprite(World, TvPetLevel);
        }
    }

    /// <summary>The tap on a pet TV: hide it, then offer the pet for a video, or show why there is no room.</summary>
    public void OfferTvPet()
    {
        SecondsToTv = TvRules.ResetSeconds;
        FallingTv.Instance?.Hide();
        if (Model.FirstEmptyCell() == -1)
        {
            ShowNoRoom();
            return;
        }

        int level = TvPetLevel;
        int world = World;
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
        if (world != World || !PlaceTvPet(level))
        {
            OwePet(world, level);
        }
    }

    /// <summary>
    /// A won pet that finds no free land on its world waits there (the better of two waiting pets
    /// is kept) and the player is told; <see cref="GiveOwedTvPet"/> places it once a land frees.
    /// The TV's pet and the daily gift's pet wait this way.
    /// </summary>
    public void OwePet(int world, int level)
    {
        DataHelper.SetInt(TvPetOwedKey(world), Math.Max(level, DataHelper.GetInt(TvPetOwedKey(world), 0)));
        TellPetWaits(level);
    }

    /// <summary>
    /// Owes a pet on its world without a word, as part of <paramref name="claim"/> (the daily gift owes
    /// its pet with the claim, so a game stopped before the gift's close still has it, and places it at the close).
    /// </summary>
    public static void OwePetQuietly(int world, int level, PrefChange claim)
    {
        ArgumentNullException.ThrowIfNull(claim);
        claim.SetInt(TvPetOwedKey(world), Math.Max(level, DataHelper.GetInt(TvPetOwedKey(world), 0)));
    }

    /// <summary>Tells the player that a won pet waits for a free land.</summary>
    public static void TellPetWaits(int level) => BoardPopups.CallOkPopup(TvRules.PetWaitsTitle, TvRules.PetWaitsText(level));

    /// <summary>
    /// Places a pet owed on this world once a land is free; true when one was placed. The pet on the
    /// land and the owed entry let go of are saved as one change, so a game stopped in between owes it again.
    /// A pet placed as the TV's reward is reported as a TV drop (the daily gift's, at its close, is not).
    /// </summary>
    public bool GiveOwedTvPet(bool reportAsTvDrop = true)
    {
        string key = TvPetOwedKey(World);
        int owed = DataHelper.GetInt(key, 0);
        if (owed <= 0 || Model.FirstEmptyCell() == -1)
        {
            return false;
        }

        PrefChange delivery = RecordBoundPrefs.Begin();
        if (!PlaceTvPet(owed, reportAsTvDrop))
        {
            return false;
        }

        delivery.SetInt(key, 0).Save();
        return true;
    }

    private bool PlaceTvPet(int level, bool reportAsTvDrop = true)
    {
        int cell = PlacePet(level);
        if (cell == -1)
        {
            return false;
        }

        Slot(cell)?.Celebrate();
        RefreshMoneyTexts();
        if (!reportAsTvDrop)
        {
            return true;
        }

        string pet = AnalyticsManager.ConvertToPetString(World + 1, level, BoardTables.PetName(World, level));
        AnalyticsManager.Instance?.TrackPetFreeTvDropped(AnalyticsManager.ConvertToWorldString(World + 1), TvDownType.Pet, pet);
        return true;
    }
}
