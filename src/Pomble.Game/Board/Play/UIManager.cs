using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board.Play;

/// <summary>
/// The play HUD's entry points of the new-pet and daily-gift popups.
/// </summary>
public sealed class UIManager : Singleton<UIManager>
{
    public OpenLandManager? Board;

    /// <summary>A new highest pet level <paramref name="index"/> + 1 in world <paramref name="world"/>: stored, then announced.</summary>
    public static void ShowPetPopup(int index, int world)
    {
        Sounds.PassSound_BtnClicked_OneTime = true;
        GamePrefs.SetPetlevelMax(world, index + 1);
        var record = new NewPetPopup { level = index + 1, name = BoardTables.PetName(world, index + 1), id = index, map = world };
        BoardPopups.ShowNewPetPopup(record);
    }

    /// <summary>
    /// The daily-gift check after the away-earnings step. Whether today's gift is still to be
    /// claimed is the gift's own rule (it keeps the date of the last claim), so the gift is asked.
    /// </summary>
    public void CheckDailyGift() => OpenDailyGiftIfAway();

    /// <summary>
    /// Offers the daily gift when one is due (a new day began while the game ran); the greeting plays
    /// when it opened, and the click of its opening is silent.
    /// </summary>
    public void OfferDailyGift()
    {
        bool silenced = Sounds.PassSound_BtnClicked_OneTime;
        Sounds.PassSound_BtnClicked_OneTime = true;
        if (BoardPopups.ShowDaily())
        {
            BoardSound.Play("DailyGift_Hello");
        }
        else
        {
            Sounds.PassSound_BtnClicked_OneTime = silenced;
        }
    }

    /// <summary>Offers the daily gift when the player was away at all; the greeting plays when it opened.</summary>
    public void OpenDailyGiftIfAway()
    {
        // The one-shot click skip goes with a gift that opens; with none due it stays as it was.
        if (DataManager.userData.AFKTime >= 1)
        {
            OfferDailyGift();
        }
    }
}
