/*
 * Checks that NaN and infinite numbers are replaced throughout an object graph, in fields,
 * nullable and boxed values, arrays and lists. The walk runs twice on new objects with one shared
 * Layouts, so the second run works with what the first left there.
 */
using Pomble.Engine.Serialization;

namespace Pomble.Engine.Tests.Serialization;

public sealed class NonFiniteRepairTests
{
    public sealed class Cell
    {
        public double rate = 2d;
        public float? bonus;
        public object? anything;
        public float[]? pieces;
        public int level = 3;
        public string? name = "cell";
    }

    public sealed class Board
    {
        public List<List<Cell>>? rows;
        public List<int>? levels;
        public List<object>? mixed;
        public Cell? self;
    }

    [Fact]
    public void EveryNumberThatCanBeReachedIsRepairedOnEveryWalkWithTheKeptLayouts()
    {
        var layouts = new NonFiniteRepair.Layouts();
        for (int walk = 0; walk < 2; walk++)
        {
            var cell = new Cell { rate = double.NaN, bonus = float.NegativeInfinity, anything = float.NaN, pieces = [1f, float.PositiveInfinity] };
            var board = new Board { rows = [[new Cell(), cell]], levels = [1, 2], mixed = [double.NaN, "text", cell], self = cell };

            // The five are rate, bonus, anything, pieces[1] and mixed[0]. The cell is reachable by
            // three routes, yet its numbers count once.
            Assert.Equal(5, NonFiniteRepair.Repair(board, null, layouts));
            // rate returns to the 2 a new Cell starts with; the others have no initial value and
            // become 0, bonus included, which does not turn into null.
            Assert.Equal((2d, 0f, 0f, 0f), (cell.rate, cell.bonus, cell.anything, cell.pieces[1]));
            Assert.Equal(0d, board.mixed[0]);
            Assert.Equal((3, "cell", 1f), (cell.level, cell.name, cell.pieces[0]));
        }
    }
}
