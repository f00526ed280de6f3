using System.Globalization;
using Pomble.Engine.Rendering;

namespace Pomble.Desktop.Tests.Gallery;

/// <summary>
/// The quest popup, the album, the world strip, the daily gift, the wheel and the play screen's top
/// band on the tallest and the shortest canvas, drawn by the desktop renderer from a prepared game.
/// The pictures stay in the test output's "screens" folder to be looked at.
/// </summary>
public class RetentionScreensTests
{
    [Theory]
    [InlineData("quests")]
    [InlineData("album")]
    [InlineData("strip")]
    [InlineData("gift")]
    [InlineData("wheel")]
    [InlineData("hud-2520")]
    [InlineData("hud-1350")]
    public void The_screen_is_drawn_with_its_parts_told_apart(string screen)
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "screens");
        Directory.CreateDirectory(folder);
        string shot = Path.Combine(folder, screen + ".png");
        (int exit, string output) = GalleryTests.RunEntry("--" + screen, shot);
        Assert.True(exit == 0, $"The screen renderer ended with {exit}:\n{output}");
        var image = new Texture2D(1, 1);
        Assert.True(image.LoadImage(File.ReadAllBytes(shot)), "The picture is not a readable PNG.");
        Assert.Equal((1080, screen.StartsWith("hud-", StringComparison.Ordinal) ? Int(screen[4..]) : 1920), (image.Width, image.Height));
        Dictionary<string, (int X0, int Y0, int X1, int Y1)> parts = File.ReadAllLines(Path.ChangeExtension(shot, ".txt"))
            .Select(l => l.Split(' '))
            .ToDictionary(p => p[0], p => (Int(p[1]), Int(p[2]), Int(p[3]), Int(p[4])));

        switch (screen)
        {
            case "quests":
                // A finished quest's button is green, an open one's blue, a claimed one's grey.
                (byte R, byte G, byte B) claim = Average(image, parts["claim"]);
                (byte R, byte G, byte B) go = Average(image, parts["go"]);
                (byte R, byte G, byte B) claimed = Average(image, parts["claimed"]);
                Assert.True(claim.G > claim.R + 40 && claim.G > claim.B + 40, $"claim {claim}");
                Assert.True(go.B > go.R + 60, $"go {go}");
                Assert.True(Math.Abs(claimed.R - claimed.B) < 40 && claimed.R > 120, $"claimed {claimed}");
                break;
            case "album":
                // A discovered pet stands out from its land; an undiscovered stand shows only its land.
                Assert.True(Distance(Average(image, parts["found"]), Average(image, parts["foundLand"])) > 25, "the discovered pet is not drawn");
                Assert.True(Distance(Average(image, parts["hidden"]), Average(image, parts["hiddenLand"])) < 25, "an undiscovered pet is drawn");
                break;
            case "gift":
                // Two days received (their tick), today's claim button green, a later day still plain.
                int tick = Count(image, parts["received"], (r, g, b) => b > g + 50 && r > g);
                (byte R, byte G, byte B) today = Average(image, parts["today"]);
                (byte R, byte G, byte B) later = Average(image, parts["later"]);
                Assert.True(tick > 200, $"received: {tick} purple pixels of its tick");
                Assert.True(today.G > today.R + 40 && today.G > today.B + 40, $"today {today}");
                Assert.True(later.R > 220 && later.G > 200 && later.B > 170, $"later {later}");
                break;
            case "wheel":
                // The six coloured segments, the green diamond spin and the purple video spin.
                Assert.True(Hues(image, parts["disc"]) >= 5, $"the wheel shows {Hues(image, parts["disc"])} hues");
                (byte R, byte G, byte B) paid = Average(image, parts["diamondSpin"]);
                (byte R, byte G, byte B) video = Average(image, parts["videoSpin"]);
                Assert.True(paid.G > paid.R + 40, $"diamond spin {paid}");
                Assert.True(video.B > video.G + 60 && video.R > video.G, $"video spin {video}");
                break;
            case var _ when screen.StartsWith("hud-", StringComparison.Ordinal):
                // The greeting's pink outline is drawn where it floats, and never over a counter's amount.
                Assert.True(Count(image, parts["Greeting"], Pink) > 100, "No greeting is drawn.");
                foreach (string counter in new[] { "Coins", "Diamonds", "LevelBar" })
                {
                    Assert.True(Count(image, parts[counter], Pink) < 10, $"A greeting is drawn over the {counter} on the {screen[4..]} canvas.");
                }

                break;
            default:
                // The chosen world is bright, another unlocked one darkened a little; a locked one shows its lock.
                double chosen = Brightness(Average(image, parts["chosen"]));
                double open = Brightness(Average(image, parts["open"]));
                (byte R, byte G, byte B) locked = Average(image, parts["locked"]);
                Assert.True(chosen > open + 15, $"chosen {chosen:0} against unlocked {open:0}");
                Assert.True(locked.R > locked.B + 60 && locked.G > locked.B + 30, $"lock {locked}");
                break;
        }
    }

    private static bool Pink(byte r, byte g, byte b) => r > 170 && g is > 40 and < 110 && b is > 80 and < 140;

    private static int Count(Texture2D image, (int X0, int Y0, int X1, int Y1) r, Func<byte, byte, byte, bool> match)
    {
        ReadOnlySpan<byte> p = image.RawPixels;
        int n = 0;
        for (int y = Math.Max(0, r.Y0); y < Math.Min(image.Height, r.Y1); y++)
        {
            for (int x = Math.Max(0, r.X0); x < Math.Min(image.Width, r.X1); x++)
            {
                int i = ((y * image.Width) + x) * 4;
                n += match(p[i], p[i + 1], p[i + 2]) ? 1 : 0;
            }
        }

        return n;
    }

    /// <summary>How many of twelve hue sectors the middle half of a rectangle shows in saturated pixels.</summary>
    private static int Hues(Texture2D image, (int X0, int Y0, int X1, int Y1) r)
    {
        var seen = new HashSet<int>();
        ReadOnlySpan<byte> p = image.RawPixels;
        for (int y = r.Y0 + ((r.Y1 - r.Y0) / 4); y < r.Y1 - ((r.Y1 - r.Y0) / 4); y += 3)
        {
            for (int x = r.X0 + ((r.X1 - r.X0) / 4); x < r.X1 - ((r.X1 - r.X0) / 4); x += 3)
            {
                int i = ((y * image.Width) + x) * 4;
                int max = Math.Max(p[i], Math.Max(p[i + 1], p[i + 2]));
                int min = Math.Min(p[i], Math.Min(p[i + 1], p[i + 2]));
                if (max - min > 60)
                {
                    System.Drawing.Color c = System.Drawing.Color.FromArgb(p[i], p[i + 1], p[i + 2]);
                    seen.Add((int)(c.GetHue() / 30f) % 12);
                }
            }
        }

        return seen.Count;
    }

    private static int Int(string s) => int.Parse(s, CultureInfo.InvariantCulture);

    private static double Brightness((byte R, byte G, byte B) c) => (c.R + c.G + c.B) / 3.0;

    private static double Distance((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Sqrt(Math.Pow(a.R - b.R, 2) + Math.Pow(a.G - b.G, 2) + Math.Pow(a.B - b.B, 2));

    /// <summary>The average colour of the middle half of a rectangle.</summary>
    private static (byte R, byte G, byte B) Average(Texture2D image, (int X0, int Y0, int X1, int Y1) r)
    {
        int w = r.X1 - r.X0;
        int h = r.Y1 - r.Y0;
        long sr = 0, sg = 0, sb = 0, n = 0;
        ReadOnlySpan<byte> p = image.RawPixels;
        for (int y = r.Y0 + (h / 4); y < r.Y1 - (h / 4); y++)
        {
            for (int x = r.X0 + (w / 4); x < r.X1 - (w / 4); x++)
            {
                int i = ((y * image.Width) + x) * 4;
                (sr, sg, sb, n) = (sr + p[i], sg + p[i + 1], sb + p[i + 2], n + 1);
            }
        }

        return ((byte)(sr / n), (byte)(sg / n), (byte)(sb / n));
    }
}
