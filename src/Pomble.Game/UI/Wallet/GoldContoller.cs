using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Game.UI.Wallet;

/// <summary>A coin label kept for the scenes; nothing in the game writes it.</summary>
public sealed class GoldContoller : Component
{
    private int _gold;

    public Image? imgicon;
    public Text? txtShowGold;
    public Button? btnPlusGold;
    public Text? txtShowGPS;

    public int gold
    {
        get => _gold;
        set
        {
            _gold = value;
            if (txtShowGold != null)
            {
                txtShowGold.Content = value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
