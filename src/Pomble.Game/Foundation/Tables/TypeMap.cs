namespace Pomble.Game.Foundation.Tables;

/// <summary>The worlds; the value is also the world index. The board reaches Farm to Jurassic.</summary>
public enum TypeMap
{
    Farm = 0,
    Bug = 1,
    Ocean = 2,
    Bird = 3,
    Plain = 4,
    Glacier = 5,
    Jurassic = 6,
    Universe = 7,
}
