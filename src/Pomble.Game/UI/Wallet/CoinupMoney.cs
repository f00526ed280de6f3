using Pomble.Engine.Core;

namespace Pomble.Game.UI.Wallet;

/// <summary>A component kept for the scenes; it does nothing.</summary>
public sealed class CoinupMoney : Component
{
}
