namespace Pomble.Game.Shop;

/// <summary>
/// The end of one pet-shop purchase: why it was refused (<see cref="PetShopRefusal.None"/> when it
/// went through), what was paid, and the row's coin price from now on.
/// </summary>
public readonly record struct PetShopPurchase(PetShopRefusal Refusal, long PaidCoin, long PaidDiamonds, long NextPrice)
{
    public bool Done => Refusal == PetShopRefusal.None;
}
