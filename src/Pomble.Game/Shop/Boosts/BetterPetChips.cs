namespace Pomble.Game.Shop.Boosts;

/// <summary>
/// Which Better Pet chip is marked. The shop's redraw marks the chip of the player's Better Pet
/// level, a grant and the offer mark the chip of the grant count; both can run past the row (the
/// daily gift raises the level without a grant, All in One raises the count), so every index is
/// held to the row: past the end the last chip is marked, below the start none.
/// </summary>
public static class BetterPetChips
{
    /// <summary>Grants after which the product is complete (every chip marked).</summary>
    public const int CompleteAfter = 3;

    /// <summary>The shop's redraw: complete above three grants, else the chip of level <paramref name="betterPet"/>.</summary>
    public static ChipMark ForShop(int chips, int granted, int betterPet) =>
        granted > CompleteAfter ? ChipMark.All : ChipMark.At(chips, betterPet - 1);

    /// <summary>The shop right after a grant, with the new count: complete above three, else that count's chip.</summary>
    public static ChipMark AfterGrant(int chips, int granted) =>
        granted > CompleteAfter ? ChipMark.All : ChipMark.At(chips, granted);

    /// <summary>The offer: the chip of the grant count.</summary>
    public static ChipMark ForOffer(int chips, int granted) => ChipMark.At(chips, granted);
}
