using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>How one power-up product is drawn: its shop icon, its offer picture and its colour.</summary>
public sealed class BoostProductLook
{
    public TypeProductIap typeProductIap;

    /// <summary>The icon of its card in the power-up shop.</summary>
    public Sprite? icon;

    /// <summary>The big picture of its offer.</summary>
    public Sprite? cover;

    /// <summary>The card's colour in the shop and the offer ("#RRGGBB").</summary>
    public string tint = "#FFFFFF";
}
