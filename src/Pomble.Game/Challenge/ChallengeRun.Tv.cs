using System.Collections;
using Pomble.Engine.Routines;
using Pomble.Game.Board;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Challenge;

public sealed partial class ChallengeRun
{
    private static readonly WaitForSecondsRealtime TvTick = new(1f);

    private readonly List<int> _owedPets = [];
    private bool _tvStarted;

    /// <summary>Seconds until the next TV falls; the TV falls in the second the count reaches -1.</summary>
    public int SecondsToTv { get; set; } = TvRules.ResetSeconds;

    /// <summary>The level of the pet the TV carries.</summary>
    public int TvPetLevel { get; private set; } = 4;

    /// <summary>Pets won by video that found the board full, waiting for a free land.</summary>
    public IReadOnlyList<int> OwedPets => _owedPets;

    /// <summary>Half the time has passed: the TV's countdown starts (once), so the first TV falls 21 s later.</summary>
    public void StartTv()
    {
        if (_tvStarted)
        {
            return;
        }

        _tvStarted = true;
        StartCoroutine(TvCountdown());
    }

    /// <summary>
    /// Lets the TV fall with a pet when the countdown stands at -1 and the game is online; offline, the
    /// fall is skipped and the countdown starts over, so one offline second does not stop the TVs for
    /// the rest of the challenge. A new best pet in the second of a fall changes the TV's pet.
    /// </summary>
    public void LetTvFallIfDue()
    {
        if (SecondsToTv != TvRules.TriggerValue)
        {
            return;
        }

        if (!OSHelper.IsInternetAvailable)
        {
            SecondsToTv = TvRules.ResetSeconds;
            return;
        }

        Tv?.Fall(TvDownType.Pet);
        TvPetLevel = BoardRules.ClampLevel(Policy.TvPetLevel(Policy.BoardData.HighestLevel));
        Tv?.PetPicture?.Sprite = BoardTables.PetSprite(Challenge.World, TvPetLevel);
    }

    /// <summary>
    /// The tap on the TV: it goes and its countdown starts over; with a free land, the pet is offered
    /// for a video, otherwise the board shows why there is no room and the pet is gone.
    /// </summary>
    public void OfferTvPet()
    {
        SecondsToTv = TvRules.ResetSeconds;
        Tv?.Hide();
        if (View.Model.FirstEmptyCell() == -1)
        {
            View.ShowNoRoom();
            return;
        }

        int level = TvPetLevel;
        PopupManager.Instance?.CallYesNoPopup(TvRules.PetTitle(level), TvRules.PetText, () => AdManager.Instance?.ShowVideo(() => GrantTvPet(level)), static () => { });
    }

    /// <summary>
    /// The video's pet: placed on the first free land, which lights up, and reported; a board that
    /// filled up while the video ran keeps it owed until a land is free, and says so.
    /// </summary>
    public void GrantTvPet(int level)
    {
        PopupSounds.Play(s => s.Pet_Free_Upgrade, nameof(Sounds.Pet_Free_Upgrade));
        if (!PlaceTvPet(level))
        {
            _owedPets.Add(level);
            PopupManager.Instance?.CallOkPopup(TvRules.PetWaitsTitle, TvRules.PetWaitsText(level), null);
        }
    }

    private IEnumerator TvCountdown()
    {
        while (true)
        {
            yield return TvTick;
            SecondsToTv -= 1;
            if (SecondsToTv <= TvRules.TriggerValue)
            {
                LetTvFallIfDue();
            }

            while (_owedPets.Count > 0 && PlaceTvPet(_owedPets[0]))
            {
                _owedPets.RemoveAt(0);
            }
        }
    }

    private bool PlaceTvPet(int level)
    {
        int cell = View.PlacePet(level);
        if (cell == -1)
        {
            return false;
        }

        View.Slot(cell)?.Celebrate();
        View.RefreshMoneyTexts();
        int world = Challenge.World + 1;
        AnalyticsManager.Instance?.TrackDCPetFreeTvDropped(
            AnalyticsManager.ConvertToWorldString(world), AnalyticsManager.ConvertToPetString(world, level, BoardTables.PetName(Challenge.World, level)));
        return true;
    }
}
