namespace Pomble.Game.Scenes;

/// <summary>
/// How a host shows the loading screen the moment it is built, before the managers, the tables and
/// the save are read behind it: the first scene calls <see cref="Show"/> between the two. A host
/// puts one into its services; without one (tests) nothing is drawn early.
/// </summary>
public sealed class StartUpPicture(Action show)
{
    /// <summary>Draws the current scene at once.</summary>
    public void Show() => show();
}
