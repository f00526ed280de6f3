namespace Pomble.Game.Foundation.Loading;

/// <summary>What the transit scene opens next, kept by the running game across scene loads.</summary>
public sealed class SceneTransit
{
    /// <summary>The running game's transit.</summary>
    public static SceneTransit Current => HostState.Get<SceneTransit>();

    /// <summary>Board to open after the transit; back to PLAY once a challenge board was opened.</summary>
    public LoadSceneTo SceneType { get; set; } = LoadSceneTo.PLAY;

    /// <summary>Whether the transit scene starts the next main track.</summary>
    public bool ChangeMusic { get; set; } = true;
}
