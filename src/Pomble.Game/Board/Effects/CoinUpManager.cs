using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Game.Board.Effects;

/// <summary>The pooled holder of one floating reward: its text (rich text with inline icons) and the object that rises.</summary>
public sealed class CoinUpManager : Component
{
    public Text? txtCoin;

    public GameObject? objectCoin;
}
