using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Game.UI.Wallet;

/// <summary>A coin label kept for the scenes; nothing in the game writes it.</summary>
public sealed class CoinLabel : Component
{
    private int _coin;

    public Image? Icon;
    public Text? CoinText;
    public Button? PlusButton;
    public Text? IncomeText;

    public int Coin
    {
        get => _coin;
        set
        {
            _coin = value;
            if (CoinText != null)
            {
                CoinText.Content = value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
