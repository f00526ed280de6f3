namespace Pomble.Game.Shop;

/// <summary>The coin shop. Until it is built, asking for it only plays the lock sound the caller already played.</summary>
public static class ShopGoldManager
{
    /// <summary>Opens the coin shop.</summary>
    public static void Initdata()
    {
    }
}
