namespace Pomble.Game.UI.Popups;

/// <summary>The boost labels of the power-up shop, in the order of its text list.</summary>
public enum TextIAP
{
    txtbetter = 0,
    txtquickmerge = 1,
    txtExp = 2,
    txtcoin = 3,
    txttime = 4,
}
