namespace Pomble.Game.Board;

/// <summary>Sizes of the board's pieces in canvas units (the canvas is 1080 wide).</summary>
public static class BoardLayout
{
    /// <summary>Width and height of one land cell at full scale.</summary>
    public const float Cell = 244f;

    /// <summary>Size of a land's picture inside its cell.</summary>
    public const float Land = 232f;

    /// <summary>Size of a pet's picture.</summary>
    public const float Pet = 168f;

    /// <summary>Pointer travel (canvas units) from the press that turns a tap into a drag.</summary>
    public const float DragThreshold = 5f;
}
