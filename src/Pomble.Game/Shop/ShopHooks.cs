using Pomble.Game.Foundation;

namespace Pomble.Game.Shop;

/// <summary>
/// The services the land and reward popups call that are not theirs. Each game has its own set
/// (<see cref="Set"/>). The board they deal with is the scene's, from its popup registry.
/// </summary>
public static class ShopHooks
{
    private static Set Hooks => HostState.Get<Set>();

    /// <summary>Starts the store-rating prompt (the rating popup sets it when it exists).</summary>
    public static Action? ActivateRating
    {
        get => Hooks.ActivateRating;
        set => Hooks.ActivateRating = value;
    }

    /// <summary>The running game's hooks.</summary>
    public sealed class Set
    {
        public Action? ActivateRating { get; set; }
    }
}
