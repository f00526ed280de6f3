/*
 * Grants a claimed daily gift and shows the prize. Reward stamps the claim on the ladder, applies
 * the prize and saves both through one PrefChange; below the top step the prize is the diamonds
 * passed in, and on it RewardTopStep chooses by a roll. Prizes end in ShowResult, which fills the
 * result panel, reports the prize and, through ShowPanel, makes the close button pressable again.
 * The level-10 pet gets there 0.1 seconds later, once its world is selected.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features.DailyGift;

public sealed partial class DailyGiftManager
{
    /// <summary>
    /// Claims in a row before the present one, so a third claim in a row reports 2. Reward sets it
    /// before a prize is shown, since ShowResult sends it.
    /// </summary>
    private int _streak;

    /// <summary>Grants today's prize, claimed now: the step's diamonds, or on the top step a drawn prize.</summary>
    public void Reward(int diamonds) => Reward(diamonds, WallClock.Now);

    /// <summary>The same for a claim pressed at <paramref name="pressed"/> (its date is the claim's).</summary>
    public void Reward(int diamonds, DateTime pressed) => Reward(diamonds, maxDay < Steps ? 0 : GameRandom.Range(1, 100), pressed);

    /// <summary>The same with the top step's roll (1 to 99) given.</summary>
    internal void Reward(int diamonds, int roll, DateTime pressed)
    {
        DailyGiftLadder ladder = Ladder;

        // The claim's stamps in the preferences and the prize in the record are one change: saved
        // together, or, for a game stopped before the save is on disk, put back and offered again.
        PrefChange claim = RecordBoundPrefs.Begin();
        _streak = ladder.Claim(pressed, claim);
        if (maxDay < Steps)
        {
            RewardDiamond(diamonds);
        }
        else
        {
            RewardTopStep(ladder, roll, claim);
        }

        // Comes after the prize is applied, so the save holds the stamps and the prize together.
        claim.Save();
        AnalyticsManager.Instance?.TrackDailyGiftClaimed(maxDay);
    }

    /// <summary>
    /// Applies the drawn prize to the record, profile or board, then shows it. Prizes that need a
    /// mark or a debt stored take the claim's change, so they are saved with it.
    /// </summary>
    private void RewardTopStep(DailyGiftLadder ladder, int roll, PrefChange claim)
    {
        UserData record = DataManager.userData;
        UserDataGame profile = UserDatabase.LiveProfile();
        // The newest unlocked world: three entries give index 2, while a missing or empty list
        // gives 0.
        int world = Math.Max(0, (record.lands?.Count ?? 1) - 1);
        // A missing or empty list fails the pattern before lands[world] is read, and no land then
        // counts as free.
        bool freeLand = record.lands is { Count: > 0 } lands && lands[world].Exists(l => l.LevelLand >= 1 && l.ID == 0);
        switch (DailyGiftPrizes.TopStepPrize(roll, freeLand, profile.BetterPet, ladder.BetterPetGiven))
        {
            case DailyGiftPrize.PetLevel10:
                _petWorld = world;
                _petOwedOnClose = true;

                // Owed with the claim at once, so a game stopped before the close still delivers it.
                Board?.OwePetQuietly(world, DailyGiftPrizes.PetLevel, claim);
                Invoke(() => ShowPetOnItsWorld(world), 0.1f, realtime: true);
                break;
            case DailyGiftPrize.Magnet:
                // Read before the time changes, because the board is told whether auto-merge was
                // off until now.
                bool wasOff = record.TimeAutoMerge <= 0;
                record.TimeAutoMerge = DailyGiftPrizes.AutoMergeAfterMagnet(record.TimeAutoMerge);
                Board?.AutoMergeIntervalChanged(wasOff);

                RewardMagnet();
                break;
            case DailyGiftPrize.EggDelivery:
                // The profile is changed first; the board is then asked to apply the interval.
                profile.timeSpawnEgg = DailyGiftPrizes.EggIntervalAfterDelivery(profile.timeSpawnEgg, RecordLimits.MinEggSeconds);
                Board?.ApplyEggInterval();
                RewardEggTimeReduction();
                break;
            case DailyGiftPrize.BetterPet:
                // Read by TopStepPrize above as BetterPetGiven, so the mark keeps to one better
                // pet per install.
                DailyGiftLadder.MarkBetterPetGiven(claim);
                Board?.Boosts?.GrantBetterPet(true);
                RewardBetterPet();
                break;
            default:
                RewardDiamond(DailyGiftPrizes.TopStepDiamonds);
                break;
        }
    }

    /// <summary>
    /// Selects the world before the result appears, so the board behind the panel is already on the
    /// pet's world.
    /// </summary>
    private void ShowPetOnItsWorld(int world)
    {
        // As a press of the world's button on the world strip, which the board follows.
        PopupManager.Instance?.BoardAs<IShopBoard>()?.SelectWorld(world);
        RewardPetLevel10(DailyGiftPrizes.PetLevel, world);
    }

    /// <summary>
    /// Pays as well as shows, unlike the four methods below, which present a prize already applied
    /// by RewardTopStep.
    /// </summary>
    public void RewardDiamond(int diamonds)
    {
        Wallet.Player.AddDiamonds(diamonds);
        Board?.RefreshMoneyTexts();
        ShowResult(DailyGiftPrize.Diamonds, "+" + diamonds, null, null, 0.6f, 2f, new Color(2 / 255f, 102 / 255f, 174 / 255f, 1f), null);
    }

    public void RewardMagnet() => ShowResult(
        DailyGiftPrize.Magnet, "-10s", "MAGNET", GiftSprites[5], 0.696f, 1.71172f, new Color(174 / 255f, 41 / 255f, 2 / 255f, 1f), new Color(146 / 255f, 1f, 102 / 255f, 1f));

    public void RewardEggTimeReduction() => ShowResult(
        DailyGiftPrize.EggDelivery, "-10s", "EGG DELIVERY", GiftSprites[6], 0.7377599f, 1.609017f, new Color(174 / 255f, 3 / 255f, 142 / 255f, 1f), new Color(1f, 143 / 255f, 228 / 255f, 1f));

    public void RewardBetterPet() => ShowResult(
        DailyGiftPrize.BetterPet, null, "BETTER PET", GiftSprites[7], 0f, 2.222374f, null, new Color(1f, 236 / 255f, 78 / 255f, 1f));

    public void RewardPetLevel10(int level, int world) => ShowResult(
        DailyGiftPrize.PetLevel10, null, BoardTables.PetName(world, level).ToUpperInvariant(), BoardTables.PetSprite(world, level), 0f, 2f, null, new Color(1f, 105 / 255f, 119 / 255f, 1f));

    // One prize view: the amount, the caption, the picture, the glow in the prize's colour, then the shared end.
    private void ShowResult(DailyGiftPrize prize, string? amount, string? caption, Sprite? picture, float amountScale, float pictureScale, Color? outline, Color? captionColour)
    {
        if (AmountText != null)
        {
            AmountText.GameObject.SetActive(amount != null);
            AmountText.Content = amount ?? string.Empty;
            // 0.6 is the scale that counts as full size: the magnet's 0.696 gives 1.16, and 0,
            // passed where no amount shows, gives 1.
            AmountText.GameObject.LocalScale = Vector2.One * (amountScale > 0 ? amountScale / 0.6f : 1f);
            // No outline is passed just where the amount is hidden, so the colour left from before
            // is not seen; the caption's colour works the same way.
            if (outline is { } o)
            {
                AmountText.OutlineColor = o;
            }
        }

        if (Day5Middle != null)
        {
            Day5Middle.GameObject.SetActive(caption != null);
            Day5Middle.Content = caption ?? string.Empty;
            if (captionColour is { } c)
            {
                Day5Middle.Color = c;
            }
        }

        if (iconClaim != null)
        {
            // Diamonds bring no picture and keep the sprite already set.
            if (picture != null)
            {
                iconClaim.Sprite = picture;
            }

            // Here 2 is full size: the better pet's 2.222374 draws the 340 wide picture at about
            // 378.
            iconClaim.GameObject.LocalScale = Vector2.One * (pictureScale / 2f);
        }

        // The prize's number is the index, so GlowColors must follow the order of DailyGiftPrize.
        Color glow = GlowColors[(int)prize];
        lightEffect?.Color = glow;
        ResultShine?.FindChild("Rays")?.GetComponent<Image>()?.Color = glow with { A = 0.45f };
        ShowPanel();
        // Sent for each prize shown, the diamonds of steps 1 to 4 included.
        AnalyticsManager.Instance?.TrackDailyGiftDay5AboveClaimed(DailyGiftPrizes.GiftName(prize), _streak);
    }

    /// <summary>
    /// Ends the claim: once the prize is on show the claiming mark is cleared and the popup can be
    /// closed.
    /// </summary>
    private void ShowPanel()
    {
        panelGift?.SetShown(true);
        SparklesLeft?.SetActive(true);
        SparklesRight?.SetActive(true);
        RewardLayout.TurnRays(ResultShine);
        _claiming = false;
        CloseButton?.Interactable = true;
    }

    /// <summary>
    /// Undoes the showing alone; texts, colours and picture keep their last values until the next
    /// ShowResult.
    /// </summary>
    private void HideResult()
    {
        panelGift?.SetShown(false);
        SparklesLeft?.SetActive(false);
        SparklesRight?.SetActive(false);
    }
}
