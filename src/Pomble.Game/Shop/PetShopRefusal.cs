namespace Pomble.Game.Shop;

/// <summary>Why a pet-shop purchase did not happen, in the order the checks run.</summary>
public enum PetShopRefusal
{
    None = 0,
    Undiscovered,
    TooFewDiamonds,
    TooLittleCoin,
    BoardFull,
}
