namespace Pomble.Game.Features.DailyGift;

/// <summary>The top step's prize draw and what each prize changes.</summary>
public static class DailyGiftPrizes
{
    /// <summary>The diamonds of the top step's diamond prize and of every fallback.</summary>
    public const int TopStepDiamonds = 300;

    /// <summary>The level of the pet prize.</summary>
    public const int PetLevel = 10;

    /// <summary>
    /// The prize of a roll of 1 to 99: up to 40 diamonds, 41 to 70 the level-10 pet, 71 to 90 the
    /// magnet, 91 to 95 the egg delivery, 96 to 99 the better pet. The pet falls back to diamonds
    /// when the newest world has no bought empty land; the better pet when it was given already or
    /// the better-pet level is above 4.
    /// </summary>
    public static DailyGiftPrize TopStepPrize(int roll, bool newestWorldHasFreeLand, int betterPetLevel, bool betterPetGiven) => roll switch
    {
        <= 40 => DailyGiftPrize.Diamonds,
        <= 70 => newestWorldHasFreeLand ? DailyGiftPrize.PetLevel10 : DailyGiftPrize.Diamonds,
        <= 90 => DailyGiftPrize.Magnet,
        <= 95 => DailyGiftPrize.EggDelivery,
        _ => betterPetLevel > 4 || betterPetGiven ? DailyGiftPrize.Diamonds : DailyGiftPrize.BetterPet,
    };

    /// <summary>The auto-merge interval after the magnet: 22 s when auto-merge is off, else 10 s less, never below 4 s.</summary>
    public static int AutoMergeAfterMagnet(int seconds) => seconds <= 0 ? 22 : seconds >= 15 ? seconds - 10 : 4;

    /// <summary>
    /// The egg interval after the egg delivery: 20 s when there is none yet, else 10 s less, never
    /// below the shortest interval the game keeps.
    /// </summary>
    public static int EggIntervalAfterDelivery(int seconds, int shortest) =>
        seconds <= 0 ? 20 : Math.Max(shortest, seconds >= 15 ? seconds - 10 : 4);

    /// <summary>The prize's name in the analytics event.</summary>
    public static string GiftName(DailyGiftPrize prize) => prize switch
    {
        DailyGiftPrize.PetLevel10 => "Pet LV 10",
        DailyGiftPrize.Magnet => "Auto Merge",
        DailyGiftPrize.EggDelivery => "Egg Time Reduction",
        DailyGiftPrize.BetterPet => "Better Pet",
        _ => "Diamond",
    };
}
