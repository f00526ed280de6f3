namespace Pomble.Game.Board.Session;

/// <summary>
/// The play scene's row of world buttons, as the board and the popups over it reach it: a world
/// that unlocks turns its button bright, and a world can be chosen as if its button were pressed.
/// </summary>
public interface IWorldStrip
{
    /// <summary>Shows the button of <paramref name="world"/> as unlocked.</summary>
    void Unlock(int world);

    /// <summary>Chooses <paramref name="world"/> as a press of its button does (the board follows).</summary>
    void Press(int world);
}
