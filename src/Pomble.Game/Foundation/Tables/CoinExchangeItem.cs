namespace Pomble.Game.Foundation.Tables;

/// <summary>One item of the coin exchange: which it is, and how many seconds of the board's earnings it pays.</summary>
public sealed class CoinExchangeItem
{
    public TypeShopGold type;
    public long timeXgold;
}
