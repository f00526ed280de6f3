namespace Pomble.Game.Foundation.Tables;

/// <summary>
/// One entry of the wheel's start-speed draw: taken when a roll of 1 to 99 is at most
/// <see cref="chance"/>; a taken entry turns the wheel at one of its two speeds (degrees per step).
/// </summary>
public sealed class SpinSpeedEntry
{
    public int chance;
    public float[] speeds = [];
}
