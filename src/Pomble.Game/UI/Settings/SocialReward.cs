namespace Pomble.Game.UI.Settings;

/// <summary>The running game's mark that the next opening of the connect popup pays the like-us reward.</summary>
public sealed class SocialReward
{
    public bool IsLikeUs { get; set; }
}
