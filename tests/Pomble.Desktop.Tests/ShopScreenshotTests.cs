using Pomble.Desktop.Tests.Gallery;
using Pomble.Engine.Rendering;

namespace Pomble.Desktop.Tests;

/// <summary>The shops drawn by the desktop renderer: the tabbed shop's chosen tab and its three kinds of pet rows, the power-up shop's running boosts.</summary>
public class ShopScreenshotTests
{
    [Fact]
    public void The_pet_tab_shows_coin_diamond_and_locked_rows_in_their_colours()
    {
        string folder = Path.Combine(Path.GetTempPath(), "pomble-shop-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string shot = Path.Combine(folder, "shop.png");
        try
        {
            (int exit, string output) = GalleryTests.RunEntry("--shop", shot);
            Assert.True(exit == 0, $"The shop renderer ended with {exit}:\n{output}");
            var image = new Texture2D(1, 1);
            Assert.True(image.LoadImage(File.ReadAllBytes(shot)), "The shop picture is not a readable PNG.");
            Assert.Equal((1080, 1920), (image.Width, image.Height));

            // The panel is centred and its body sits 45 units below the centre; the list's top lies from there.
            const int list = 960 + 45 + 122 + 54 - 590;
            const int firstRow = list + 14 + 88;
            const int step = 176 + 18;
            Color tab = Pixel(image, 150, 960 + 45 - 592);
            Assert.True(tab.R > 0.9f && tab.G is > 0.5f and < 0.75f && tab.B < 0.35f, $"The chosen tab is {tab}, not orange.");
            // Five pets discovered: levels 1 and 2 sell for coin, 3 to 5 for diamonds, 6 and up are locked.
            AssertButton(image, firstRow + step, "coin", c => c.G > c.R + 0.2f && c.G > c.B + 0.2f);
            AssertButton(image, firstRow + (3 * step), "diamond", c => c.B > c.R + 0.3f && c.B > 0.8f);
            AssertButton(image, firstRow + (5 * step), "locked", c => Math.Abs(c.R - c.B) < 0.1f && c.R is > 0.6f and < 0.85f);

            // The first row carries the chick's picture and its name in ink; the list is clipped at its edge.
            Assert.True(Count(image, 140, 260, firstRow - 60, firstRow + 60, c => c.R > 0.9f && c.G > 0.7f && c.B < 0.4f) > 200, "No chick is drawn in the first row.");
            Assert.True(Count(image, 285, 420, firstRow - 60, firstRow - 10, c => c.R < 0.45f && c.G < 0.35f) > 40, "The first pet's name is not drawn.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_power_up_shop_shows_the_time_left_of_the_two_running_boosts_and_the_free_try_of_the_others()
    {
        string folder = Path.Combine(Path.GetTempPath(), "pomble-boost-shop-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string shot = Path.Combine(folder, "boost-shop.png");
        try
        {
            (int exit, string output) = GalleryTests.RunEntry("--boost-shop", shot);
            Assert.True(exit == 0, $"The power-up shop renderer ended with {exit}:\n{output}");
            var image = new Texture2D(1, 1);
            Assert.True(image.LoadImage(File.ReadAllBytes(shot)), "The power-up shop picture is not a readable PNG.");

            // The four boost cards stand two by two: Quick Merge and 2X EXP, then 2X Coin and Time / 2.
            // Under each card's text lies its time line: the green pill of the time left while the
            // boost runs (with its white figures), else the grey caption of the free try.
            (string Card, int X, int Y, bool Running)[] lines =
            [
                ("Quick Merge", 305, 1054, true),
                ("2X EXP", 773, 1055, false),
                ("2X Coin", 305, 1473, true),
                ("Time / 2", 773, 1476, false),
            ];
            foreach ((string card, int x, int y, bool running) in lines)
            {
                int green = Count(image, x - 90, x + 90, y - 12, y + 12, c => c.G > 0.6f && c.R < 0.35f && c.B < 0.45f);
                int white = Count(image, x - 40, x + 90, y - 12, y + 12, c => c.R > 0.95f && c.G > 0.95f && c.B > 0.95f);
                int ink = Count(image, x - 140, x + 140, y - 12, y + 12, c => c.R < 0.6f && c.G < 0.55f && c.B < 0.55f && Math.Abs(c.R - c.G) < 0.15f);
                Assert.True(running ? green > 2_000 && white > 60 : green == 0 && ink > 100, $"The time line of {card} has {green} green, {white} white and {ink} ink pixels.");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Samples the left half of a row's price button, beside its icon and away from its price text.
    private static void AssertButton(Texture2D image, int y, string look, Func<Color, bool> colour)
    {
        int hits = Count(image, 706, 718, y - 20, y + 20, colour);
        Assert.True(hits > 100, $"The {look} price button at y {y} is {Pixel(image, 712, y)}.");
    }

    /// <summary>A pixel counted from the top-left corner, as on screen.</summary>
    private static Color Pixel(Texture2D image, int x, int y) => image.GetPixel(x, image.Height - 1 - y);

    private static int Count(Texture2D image, int x0, int x1, int y0, int y1, Func<Color, bool> match)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                if (match(Pixel(image, x, y)))
                {
                    n++;
                }
            }
        }

        return n;
    }
}
