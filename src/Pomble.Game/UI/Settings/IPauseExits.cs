namespace Pomble.Game.UI.Settings;

/// <summary>
/// What the pause panel asks of the timed board it pauses; the board's scene hands it to the panel.
/// The panel then takes the game through the transit scene itself.
/// </summary>
public interface IPauseExits
{
    /// <summary>The retry video paid: the board is about to start over.</summary>
    void Retry();

    /// <summary>The player confirmed the quit: the board is given up and its cooldown starts.</summary>
    void Quit();
}
