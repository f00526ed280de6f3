using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Game.UI.Wallet;

/// <summary>A diamond label kept for the scenes; nothing in the game writes it.</summary>
public sealed class DiamonCotroller : Component
{
    private int _diamon;

    public Image? imgicon;
    public Text? txtShowDiamon;
    public Button? btnPlusDiamon;
    public Text? txtShowGPS;

    public int diamon
    {
        get => _diamon;
        set
        {
            _diamon = value;
            if (txtShowDiamon != null)
            {
                txtShowDiamon.Content = value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
