namespace Pomble.Game.Foundation.Tables;

/// <summary>State of a configured land tile.</summary>
public enum StatusPieceLand
{
    chuamua = 0,
    level_1 = 1,
    level_2 = 2,
    level_3 = 3,
}
