namespace Pomble.Game.Foundation.Money;

/// <summary>The two kinds of money a wallet holds.</summary>
public enum Currency
{
    Coin,
    Diamonds,
}
