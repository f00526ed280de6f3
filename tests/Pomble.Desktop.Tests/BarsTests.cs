/*
 * Runs the gallery's bars entry, which leaves three pictures and the canvas position in a
 * temporary folder, then compares the pictures at every second pixel in both directions. The
 * backdrop alone is the reference for the bars, and the picture with the piece is the reference
 * for the dimmed one. Counts gathered on the way make sure there was something to compare.
 */
using System.Globalization;
using Pomble.Desktop.Tests.Gallery;
using Pomble.Engine.Rendering;

namespace Pomble.Desktop.Tests;

/// <summary>
/// In a window wider than the canvas the bars beside it show the backdrop going on, and nothing
/// else: a piece that reaches past the canvas's edge is cut at the edge, and a popup's dim over the
/// whole canvas darkens the bars as much as the canvas.
/// </summary>
public class BarsTests
{
    [Fact]
    public void The_bars_show_only_the_backdrop_whatever_reaches_past_the_canvas()
    {
        // A fresh name per run keeps parallel runs apart. The folder is deleted even on failure,
        // so the assert messages carry the coordinates and colours.
        string folder = Path.Combine(Path.GetTempPath(), "pomble-bars-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            (int exit, string output) = GalleryTests.RunEntry("--bars", folder);
            Assert.True(exit == 0, $"The bars renderer ended with {exit}:\n{output}");
            Texture2D backdrop = Read(Path.Combine(folder, "backdrop.png"));
            Texture2D withPiece = Read(Path.Combine(folder, "with-piece.png"));
            Texture2D withDim = Read(Path.Combine(folder, "with-dim.png"));
            string[] canvas = File.ReadAllText(Path.Combine(folder, "canvas.txt")).Split(' ');
            int left = (int)float.Parse(canvas[0], CultureInfo.InvariantCulture);
            // Takes the canvas as centred: with a width of 1000 and a left edge of 230, the right
            // edge is 770.
            int right = backdrop.Width - left;

            int barPixels = 0;
            int redInCanvas = 0;
            var barColours = new HashSet<Color>();
            for (int y = 0; y < backdrop.Height; y += 2)
            {
                for (int x = 0; x < backdrop.Width; x += 2)
                {
                    // Leaves out a pixel either side of the edge, where canvas and bar may blend.
                    bool inBar = x < left - 1 || x > right + 1;
                    Color a = backdrop.GetPixel(x, y);
                    Color b = withPiece.GetPixel(x, y);
                    if (inBar)
                    {
                        barPixels++;
                        barColours.Add(a);
                        Assert.True(a == b, $"The bar changed at ({x}, {y}): {a} became {b}.");
                    }
                    else if (b.R > 0.9f && b.G < 0.1f && b.B < 0.1f)
                    {
                        // Counts nearly pure red as the piece. Red in a bar never gets here; the
                        // equality check above reports it.
                        redInCanvas++;
                    }

                    // Bar and canvas alike come out darkened by the dim's alpha.
                    if (inBar || (x > left + 1 && x < right - 1))
                    {
                        Color dimmed = withDim.GetPixel(x, y);
                        Color expected = new(b.R * Keep, b.G * Keep, b.B * Keep, 1f);
                        Assert.True(Near(dimmed.R, expected.R) && Near(dimmed.G, expected.G) && Near(dimmed.B, expected.B), $"Under the dim ({x}, {y}) is {dimmed}; {b} darkened to {expected} is expected.");
                    }
                }
            }

            // Without these minimums the loop would also pass on a window without bars, a missing
            // piece or a plain background.
            Assert.True(barPixels > 1000, "The window has no bars to look at.");
            Assert.True(redInCanvas > 100, "The piece does not show inside the canvas.");
            Assert.True(barColours.Count > 20, "The bars are one flat colour, not the backdrop.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The share of a channel left under a black layer of that alpha: at 0.5, a channel of 0.8
    /// becomes 0.4.
    /// </summary>
    private const float Keep = 1f - BarsRenderer.DimAlpha;

    /// <summary>
    /// Allows two steps of an 8-bit channel for rounding; three fail.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) <= 2.5f / 255f;

    private static Texture2D Read(string path)
    {
        var image = new Texture2D(1, 1);
        Assert.True(image.LoadImage(File.ReadAllBytes(path)), $"{path} is not a readable PNG.");
        return image;
    }
}
