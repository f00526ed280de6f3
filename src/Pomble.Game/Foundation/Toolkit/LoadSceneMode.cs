namespace Pomble.Game.Foundation.Toolkit;

/// <summary>How a scene is loaded: replacing the current one, or added to it.</summary>
public enum LoadSceneMode
{
    Single,
    Additive,
}
