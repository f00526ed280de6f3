namespace Pomble.Game.Features.DailyGift;

/// <summary>The prizes of the daily gift's top step (steps 1 to 4 always give diamonds).</summary>
public enum DailyGiftPrize
{
    /// <summary>Diamonds: the step's amount, or 300 on the top step.</summary>
    Diamonds,

    /// <summary>A level-10 pet on the newest world.</summary>
    PetLevel10,

    /// <summary>A faster auto-merge (the magnet).</summary>
    Magnet,

    /// <summary>A faster free-egg delivery.</summary>
    EggDelivery,

    /// <summary>One permanent better-pet step.</summary>
    BetterPet,
}
