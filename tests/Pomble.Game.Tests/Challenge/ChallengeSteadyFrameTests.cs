/*
 * Measures the managed memory allocated by stepping and drawing a crowded challenge board. The
 * test opens and fills all the cells, puts a message on top, lets the scene settle, and then
 * counts bytes frame by frame on its own thread. The order matters: anything set up after the
 * settling frames would be counted.
 */
using Pomble.Game.Board;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.View;
using Pomble.Game.Challenge;

namespace Pomble.Game.Tests.Challenge;

/// <summary>A busy challenge board (sixteen paying pets, the clock counting, a message open) feeds the garbage collector as little as the play board.</summary>
[Collection(TestCollections.Alone)]
public sealed class ChallengeSteadyFrameTests
{
    [Fact]
    public void A_steady_frame_of_a_full_challenge_board_allocates_next_to_nothing()
    {
        using var game = new ChallengeGame();

        // The longest authored level, so that the clock counts all through.
        ChallengeFlow.Start(game.Game, level: 7);
        ChallengeRun run = ChallengeFlow.Run;
        BoardView view = run.View;
        for (int cell = 0; cell < BoardRules.Cells; cell++)
        {
            // Land levels cycle 1, 2, 3 over the cells, and the pets below cycle through levels 1
            // to 8, so the board is not filled with one repeated picture.
            view.Cells[cell].LevelLand = 1 + (cell % 3);
            view.Slot(cell)?.ShowLevel(view.Cells[cell].LevelLand);
        }

        view.Active(BoardView.CheckAmount(view.Cells));
        game.Step();
        for (int cell = 0; cell < BoardRules.Cells; cell++)
        {
            view.PlacePet(1 + (cell % 8));
        }

        BoardPopups.CallYesNoPopup("WARNING !!!", "Are you sure to release this pet?", () => { }, () => { });
        // These 900 frames are not measured, which keeps one-time allocations out of the count.
        for (int i = 0; i < 900; i++)
        {
            game.Step();
            game.Host.Render();
        }

        const int frames = 600;
        int allocating = 0;
        long total = 0;
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            int draws = game.Host.Render().Count;
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // The bytes are taken before this check, because its message string is built on every
            // pass and would otherwise be counted.
            Assert.True(draws > 100, $"the board should be drawn, not {draws} commands");
            total += bytes;
            allocating += bytes > 0 ? 1 : 0;
        }

        Assert.True(run.Clock!.IsRunning);
        Assert.True(allocating <= frames / 24, $"{allocating} of {frames} frames allocated");
        // At most 25 of the 600 frames may allocate at all. The average is a whole-number
        // division, so 32 passes up to a total of 19,799 bytes.
        Assert.True(total / frames <= 32, $"{total / frames} bytes a frame");
    }
}
