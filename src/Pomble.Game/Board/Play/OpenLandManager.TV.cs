using System.Collections;
using Pomble.Engine.Routines;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Analytics;

namespace Pomble.Game.Board.Play;

public sealed partial class OpenLandManager
{
    private static readonly WaitForSecondsRealtime TvTick = new(1f);

    /// <summary>The gift of the current TV fall.</summary>
    public TvDownType TvGift;

    /// <summary>The level of the pet the TV offers.</summary>
    public int TvPetLevel = 2;

    /// <summary>The play board's falling TV (the builder gives it).</summary>
    public FallingTv? Tv;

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

        FallingTv? tv = Tv;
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
        TvPetLevel = BoardRules.ClampLevel(Session.Policy.TvPetLevel(h));
        if (tv?.PetPicture != null)
        {
            tv.PetPicture.Sprite = BoardTables.PetSprite(World, TvPetLevel);
        }
    }

    /// <summary>The tap on a pet TV: hide it, then offer the pet for a video, or show why there is no room.</summary>
    public void OfferTvPet()
    {
        SecondsToTv = TvRules.ResetSeconds;
        Tv?.Hide();
        if (Model.FirstEmptyCell() == -1)
        {
            View.ShowNoRoom();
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
    /// A won pet that finds no free land on its world waits there with every other pet owed to it,
    /// and the player is told; <see cref="GiveOwedTvPet"/> places them, in the order won, as lands
    /// free. The TV's pet and the daily gift's pet wait this way.
    /// </summary>
    public void OwePet(int world, int level)
    {
        List<int> owed = GamePrefs.GetPetsOwed(world);
        owed.Add(BoardRules.ClampLevel(level));
        GamePrefs.SetPetsOwed(world, owed);
        TellPetWaits(level);
    }

    /// <summary>
    /// Owes a pet on its world without a word, as part of <paramref name="claim"/> (the daily gift owes
    /// its pet with the claim, so a game stopped before the gift's close still has it, and places it at the close).
    /// </summary>
    public static void OwePetQuietly(int world, int level, PrefChange claim)
    {
        ArgumentNullException.ThrowIfNull(claim);
        KeepOwedPets(claim, world);
        List<int> owed = GamePrefs.GetPetsOwed(world);
        owed.Add(BoardRules.ClampLevel(level));
        GamePrefs.SetPetsOwed(world, owed);
    }

    /// <summary>Tells the player that a won pet waits for a free land.</summary>
    public static void TellPetWaits(int level) => BoardPopups.CallOkPopup(TvRules.PetWaitsTitle, TvRules.PetWaitsText(level));

    /// <summary>
    /// Places the pets owed on this world, first won first, on as many lands as are free; true when none
    /// is left owed. The pets on the lands and the entries let go of are saved as one change, so a game
    /// stopped in between owes them again. Pets placed as the TV's reward are reported as TV drops (the
    /// daily gift's close places its pet without that report).
    /// </summary>
    public bool GiveOwedTvPet(bool reportAsTvDrop = true)
    {
        if (!GamePrefs.HasPetsOwed(World))
        {
            return true;
        }

        if (Model.FirstEmptyCell() == -1)
        {
            return false;
        }

        PrefChange delivery = RecordBoundPrefs.Begin();
        List<int> owed = GamePrefs.GetPetsOwed(World);
        int placed = 0;
        while (placed < owed.Count && Model.FirstEmptyCell() != -1 && PlaceTvPet(owed[placed], reportAsTvDrop))
        {
            placed++;
        }

        if (placed > 0)
        {
            KeepOwedPets(delivery, World);
            GamePrefs.SetPetsOwed(World, owed.Skip(placed));
            delivery.Save();
        }

        return placed == owed.Count;
    }

    // The owed-pet entries of a world (the list, and an earlier build's single entry) as they are now, kept in the change.
    private static void KeepOwedPets(PrefChange change, int world) =>
        change.Keep(PrefKeys.TvPetOwed(world)).Keep(PrefKeys.PetsOwed(world));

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
