using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Game.UI.Wallet;

/// <summary>The player's name, level and experience texts, kept for the scenes; nothing writes them.</summary>
public sealed class UserLvController : Component
{
    public Text? username;
    public Text? lever;
    public Text? exp;
}
