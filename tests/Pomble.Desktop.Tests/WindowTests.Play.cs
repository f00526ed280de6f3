using Pomble.Engine.Rendering;
using Pomble.Engine.Storage;
using Pomble.Game.Board;
using Pomble.Game.Features.DailyGift;

namespace Pomble.Desktop.Tests;

// The real game, started fresh in its window by a player who has done the first-run lesson, goes
// from the loading screen to the play board, and the board is drawn: open lands, locked lands and
// the first pet. (The lesson itself is played through with the pointer by the game's own tests.)
// The window tests take turns (they are one class): a second window on the display would take the
// focus, and a game without it stops its clock.
public partial class WindowTests
{
    // The loading screen holds 1.5 s; the picture is taken about a second into the play scene.
    private const string PlayAfter = "2.5";

    // The board's centre sits this far below the canvas centre (canvas units, y down).
    private const float BoardBelowCentre = 70f;

    [Fact]
    public void A_fresh_game_reaches_the_play_scene_and_its_screenshot_shows_the_board()
    {
        string folder = Path.Combine(Path.GetTempPath(), "pomble-play-window-" + Guid.NewGuid().ToString("N"));
        string data = Path.Combine(folder, "data");
        Directory.CreateDirectory(data);
        string shot = Path.Combine(folder, "shot.png");
        try
        {
            // The lesson is done, and today's gift counts as claimed, so that no start-up popup covers the board.
            using (var prefs = new SqlitePreferenceStore(Path.Combine(data, SqlitePreferenceStore.FileName)))
            {
                prefs.SetInt("first", 1);
                prefs.SetString(DailyGiftLadder.LastClaimDateKey, DateTime.Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
            }

            (int exit, string output) = RunGame("--screenshot", shot, "--after", PlayAfter, "--data-dir", data);

            Assert.True(exit == 0, $"The game ended with {exit}:\n{output}");
            var image = new Texture2D(1, 1);
            Assert.True(File.Exists(shot) && image.LoadImage(File.ReadAllBytes(shot)), $"No readable screenshot was saved:\n{output}");
            AssertNotBlank(image);

            // A new board: the four lands of the top-left corner are open (grass), the first holds
            // a chick, and the bottom row is still locked (bare earth under a golden padlock).
            Assert.True(Share(image, 0, 1, IsGrass) > 0.6f, $"The open land at row 0, column 1 is not grass: {Centre(image, 0, 1)}.");
            Assert.True(Share(image, 1, 0, IsGrass) > 0.6f, $"The open land at row 1, column 0 is not grass: {Centre(image, 1, 0)}.");
            Assert.True(Share(image, 0, 0, IsChick) > 0.1f, $"No chick is drawn on the first land: {Centre(image, 0, 0)}.");
            for (int column = 0; column < 4; column++)
            {
                Assert.True(Share(image, 3, column, IsEarth) > 0.3f, $"The land at row 3, column {column} is not a locked one: {Centre(image, 3, column)}.");
                Assert.True(Share(image, 3, column, IsPadlock) > 0.03f, $"No padlock on the land at row 3, column {column}.");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool IsGrass((byte R, byte G, byte B) c) => c.G > c.R + 25 && c.G > c.B + 25;

    private static bool IsChick((byte R, byte G, byte B) c) => c.R > 220 && c.G > 170 && c.B < 110;

    private static bool IsEarth((byte R, byte G, byte B) c) => c.R > 150 && c.R > c.G + 15 && c.G > c.B + 15;

    private static bool IsPadlock((byte R, byte G, byte B) c) => c.R > 220 && c.G > 160 && c.B < 80;

    /// <summary>The share of the pixels of a box in the middle of a land (half a land across) that pass <paramref name="test"/>.</summary>
    private static float Share(Texture2D image, int row, int column, Func<(byte R, byte G, byte B), bool> test)
    {
        (int cx, int cy) = CellCentre(image, row, column);
        int half = (int)(BoardLayout.Land / 4);
        int hits = 0, all = 0;
        for (int y = cy - half; y < cy + half; y += 2)
        {
            for (int x = cx - half; x < cx + half; x += 2)
            {
                all++;
                hits += test(Pixel(image, x, y)) ? 1 : 0;
            }
        }

        return hits / (float)all;
    }

    private static (byte R, byte G, byte B) Centre(Texture2D image, int row, int column)
    {
        (int x, int y) = CellCentre(image, row, column);
        return Pixel(image, x, y);
    }

    /// <summary>The centre of a land on the screenshot: the four-by-four board is centred across and sits just below the middle.</summary>
    private static (int X, int Y) CellCentre(Texture2D image, int row, int column) =>
        ((int)((image.Width / 2f) + ((column - 1.5f) * BoardLayout.Cell)),
         (int)((image.Height / 2f) + BoardBelowCentre + ((row - 1.5f) * BoardLayout.Cell)));
}
