using Pomble.Game.Foundation;

namespace Pomble.Game.Services.Social;

/// <summary>The running game's one signed-in profile.</summary>
public static class UserLogin
{
    public static LoginProfile Profile => HostState.Get<LoginProfile>();
}
