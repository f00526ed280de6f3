using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Game.UI.Wallet;

/// <summary>A diamond label kept for the scenes; nothing in the game writes it.</summary>
public sealed class DiamondLabel : Component
{
    private int _diamonds;

    public Image? Icon;
    public Text? DiamondText;
    public Button? PlusButton;
    public Text? IncomeText;

    public int Diamonds
    {
        get => _diamonds;
        set
        {
            _diamonds = value;
            if (DiamondText != null)
            {
                DiamondText.Content = value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
