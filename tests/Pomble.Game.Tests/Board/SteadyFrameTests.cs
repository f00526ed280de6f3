using Pomble.Game.Board;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Play;

namespace Pomble.Game.Tests.Board;

/// <summary>
/// A busy board (sixteen paying pets, the HUD, a message open) must not feed the garbage collector
/// every frame: a collection is a visible hitch on a slow machine.
/// </summary>
[Collection(TestCollections.Alone)]
public sealed class SteadyFrameTests
{
    [Fact]
    public void A_steady_frame_of_a_full_board_allocates_next_to_nothing()
    {
        using var scene = new BoardScene();
        OpenLandManager board = scene.Board;

        // No level-up popup may come and go while measuring.
        scene.Profile.EXPLevel = long.MaxValue / 4;
        for (int cell = 0; cell < BoardRules.Cells; cell++)
        {
            board.Cells[cell].LevelLand = 1 + (cell % 3);
            board.Slot(cell)?.ShowLevel(board.Cells[cell].LevelLand);
        }

        board.Active(OpenLandManager.CheckAmount(board.Cells));
        scene.Step();
        for (int cell = 0; cell < BoardRules.Cells; cell++)
        {
            board.PlacePet(1 + (cell % 11));
        }

        BoardPopups.CallYesNoPopup("WARNING !!!", "Are you sure to release this pet?", () => { }, () => { });

        // Warm up: every pet pays at least once, so that the reward texts and layouts are made.
        for (int i = 0; i < 900; i++)
        {
            scene.Step();
            scene.Host.Render();
        }

        const int frames = 600;
        int allocating = 0;
        long total = 0;
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            scene.Step();
            int draws = scene.Host.Render().Count;
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(draws > 100, $"the board should be drawn, not {draws} commands");
            total += bytes;
            allocating += bytes > 0 ? 1 : 0;
        }

        // What is left comes from rare events, mostly a new string when the coin total really
        // reads differently: about 16 frames of 600 and 15 bytes a frame here. Before the text
        // layout reused its buffers a frame took about 4.4 KB, every frame; before the hop, the
        // egg's wobble and the counters stopped allocating, 58 frames of 600 and 145 bytes; before
        // the per-world preference keys were kept (the owed TV pet's is read every second) and the
        // wallet labels formatted into a buffer, 29 frames of 600.
        Assert.True(allocating <= frames / 24, $"{allocating} of {frames} frames allocated");
        Assert.True(total / frames <= 32, $"{total / frames} bytes a frame");
    }
}
