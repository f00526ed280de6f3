using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Game.Board.View;

/// <summary>
/// A piece of the board's frame that keeps its margin around the four-by-four lands: when the
/// lands get smaller as the board grows, the frame shrinks with them instead of keeping its size.
/// </summary>
public sealed class BoardFrame : Component
{
    /// <summary>What the piece adds to the lands' square, in canvas units.</summary>
    public Vector2 Margin;

    /// <summary>Sizes the piece for lands at <paramref name="landScale"/>.</summary>
    public void Fit(float landScale) => GameObject.Size = (Vector2.One * (BoardLayout.Cell * 4 * landScale)) + Margin;
}
