namespace Pomble.Game.Foundation.Tables;

/// <summary>The power-up products; the value is the row's index in the product list.</summary>
public enum TypeProductIap
{
    Save_Big = 0,
    Better_Pet = 1,
    Quick_merge = 2,
    RemoveAds = 3,
    Exp_x2 = 4,
    Coin_x2 = 5,
    Time_giam_2 = 6,
}
