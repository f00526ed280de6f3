namespace Pomble.Game.Foundation.Loading;

/// <summary>The names of the game's scenes.</summary>
public static class SceneNames
{
    /// <summary>The first scene: it holds the managers and the loading screen.</summary>
    public const string Loading = "Loading";

    /// <summary>The transit between the boards.</summary>
    public const string Reloading = "Reloading";

    public const string Tutorial = "Tutorial";

    public const string Play = "Play";

    /// <summary>The daily-challenge board.</summary>
    public const string DailyChallenge = "DC";
}
