/*
 * Holds the wheel's prize captions as plain text, each empty until set.
 */
namespace Pomble.Game.Foundation.Tables;

/// <summary>Captions of the six spin-wheel prizes.</summary>
public sealed class SpinDescription
{
    public string Golden_Egg = string.Empty;
    public string Diamond_20 = string.Empty;
    /// <summary>
    /// Third here, but TwoHundredDiamonds is 4 in SpinRewardType, so position does not give the
    /// prize number.
    /// </summary>
    public string Diamond_200 = string.Empty;
    public string Reduce_50_Time = string.Empty;
    public string X2_Gold_Earn = string.Empty;
    public string Give_4_Hour_Earnings = string.Empty;
}
