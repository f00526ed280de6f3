using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Game.UI.Wallet;

/// <summary>The player's name, level and experience texts, kept for the scenes; nothing writes them.</summary>
public sealed class PlayerLevelLabels : Component
{
    public Text? UserName;
    public Text? Level;
    public Text? Exp;
}
