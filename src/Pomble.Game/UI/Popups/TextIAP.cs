namespace Pomble.Game.UI.Popups;

/// <summary>The boost labels of the power-up shop, in the order of its text list.</summary>
public enum TextIAP
{
    BetterPet = 0,
    QuickMerge = 1,
    DoubleExp = 2,
    DoubleCoin = 3,
    HalfTime = 4,
}
