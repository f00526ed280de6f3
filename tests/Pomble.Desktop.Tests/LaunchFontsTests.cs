/*
 * Runs the renderer entry once with a temporary folder, then reads back the two logs and two PNG
 * files found there. The logs show how each picture got its atlas, and the pictures are then
 * compared pixel by pixel. The folder is deleted whether or not an assertion fails.
 */
using Pomble.Desktop.Tests.Gallery;
using Pomble.Engine.Rendering;

namespace Pomble.Desktop.Tests;

/// <summary>
/// The title's atlas read on another thread before the window opens is the one the first picture
/// draws with, and that picture is the very one an atlas made at the first draw gives.
/// </summary>
public class LaunchFontsTests
{
    [Fact]
    public void The_loading_screen_drawn_with_fonts_prepared_at_launch_is_the_same_picture()
    {
        string folder = Path.Combine(Path.GetTempPath(), "pomble-launch-fonts-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            (int exit, string output) = GalleryTests.RunEntry("--launch-fonts", folder);
            Assert.True(exit == 0, $"The renderer ended with {exit}:\n{output}");
            string prepared = File.ReadAllText(Path.Combine(folder, "prepared.log"));
            string fresh = File.ReadAllText(Path.Combine(folder, "fresh.log"));
            Assert.Contains("at 160 px", prepared, StringComparison.Ordinal);
            Assert.Contains("read at launch", prepared, StringComparison.Ordinal);
            Assert.Contains("at 160 px", fresh, StringComparison.Ordinal);
            // Keeps the comparison meaningful: if both atlases had been read at launch, equal
            // pictures would prove nothing.
            Assert.DoesNotContain("read at launch", fresh, StringComparison.Ordinal);

            Texture2D a = Read(Path.Combine(folder, "prepared.png"));
            Texture2D b = Read(Path.Combine(folder, "fresh.png"));
            // Sizes come first because the loops below run over the bounds of a and read b at the
            // same positions.
            Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
            int differing = 0;
            for (int y = 0; y < a.Height; y++)
            {
                for (int x = 0; x < a.Width; x++)
                {
                    differing += a.GetPixel(x, y) == b.GetPixel(x, y) ? 0 : 1;
                }
            }

            // Counting to the end lets a failure report how many pixels differ, not just the
            // first.
            Assert.Equal(0, differing);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Texture2D Read(string path)
    {
        // The 1 by 1 size is only a start; loading the PNG replaces it.
        var image = new Texture2D(1, 1);
        Assert.True(image.LoadImage(File.ReadAllBytes(path)), $"{path} is not a readable PNG.");
        return image;
    }
}
