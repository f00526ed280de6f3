/*
 * Checks the widget gallery at two levels. One test builds it on a host in this process and
 * inspects the draw commands. The other starts this assembly as a child process, which opens its
 * own hidden window and saves a PNG, and then reads single pixels of that picture. RunEntry does
 * the launching and also serves RetentionScreensTests, so its time limit and display handling
 * apply to those tests too.
 */
using System.Diagnostics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;

namespace Pomble.Desktop.Tests.Gallery;

/// <summary>The widget gallery: its draw list has every kind of command, and the desktop renderer draws it.</summary>
public class GalleryTests
{
    /// <summary>
    /// The longest a child process may take, from runtime start to saved picture, before RunEntry
    /// kills it and fails the test.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(40);

    [Fact]
    public void The_gallery_draw_list_has_every_widget()
    {
        var host = new GameHost(WidgetGallery.Width, WidgetGallery.Height) { ThrowOnScriptError = true };
        WidgetGallery.Build(host);
        DrawCommand[] all = host.Render().Commands.ToArray();

        Assert.Contains(all, c => c.ImageType == ImageType.Sliced);
        Assert.Contains(all, c => c.ImageType == ImageType.Filled && c.FillMethod == FillMethod.Horizontal && c.FillAmount == 0.6f);
        Assert.Contains(all, c => c.ImageType == ImageType.Filled && c.FillMethod == FillMethod.Radial360);
        Assert.Equal(3, all.Count(c => c.IsInlineIcon));
        Assert.Contains(all, c => c.Kind == DrawKind.Text && c.Text == "pink" && c.Color == Color.Hex("#E0457B"));
        // A colour tag with too short a hex value is expected to stay in the text as literal
        // characters.
        Assert.Contains(all, c => c.Kind == DrawKind.Text && c.Text!.Contains("<color=#12>", StringComparison.Ordinal));
        Assert.Contains(all, c => c.Kind == DrawKind.Text && c.OutlineWidth > 0);
        Assert.Contains(all, c => c.Kind == DrawKind.Text && c.ShadowColor.A > 0);
        Assert.Contains(all, c => c.Source.Name == "Faded bar" && Math.Abs(c.Color.A - 0.5f) < 1e-4f);
        Assert.Contains(all, c => c.Source.Name == "Locked" && c.Color.R < 1f);
        Assert.Contains(all, c => c.Source.Name == "Input" && c.Kind == DrawKind.Sprite && c.Color.B > 0.9f && c.Color.A < 1f);
        Assert.True(all.Count(c => c.Source.Name == "Particles") >= 20);
        Assert.True(all.Count(c => c.HasClip && c.Source.Name.StartsWith("Row", StringComparison.Ordinal)) >= 4);
        // The expected number follows the enum at 31 dots an ease, so a new Ease value fails here
        // until the gallery plots it.
        Assert.Equal(Enum.GetValues<Pomble.Engine.Tweens.Ease>().Length * 31, all.Count(c => c.Source.Name == "dot"));
    }

    [Fact]
    public void The_gallery_screenshot_shows_the_widgets_drawn_by_the_desktop_renderer()
    {
        // A new Guid for each run keeps simultaneous runs out of each other's folder.
        string folder = Path.Combine(Path.GetTempPath(), "pomble-gallery-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string shot = Path.Combine(folder, "gallery.png");
        try
        {
            (int exit, string output) = Render(shot);
            Assert.True(exit == 0, $"The gallery renderer ended with {exit}:\n{output}");
            var image = new Texture2D(1, 1);
            Assert.True(image.LoadImage(File.ReadAllBytes(shot)), "The gallery picture is not a readable PNG.");
            // The picture has the canvas's size, not the 540x960 of the hidden window, so gallery
            // coordinates serve directly as pixel coordinates below.
            Assert.Equal(1080, image.Width);
            Assert.Equal(1920, image.Height);

            (byte r, byte g, byte b) = Pixel(image, (int)WidgetGallery.RedSwatchCentre.X, (int)WidgetGallery.RedSwatchCentre.Y);
            Assert.True(r > 240 && g < 20 && b < 20, $"The red swatch is {(r, g, b)}.");
            Assert.Equal(Rgb(WidgetGallery.Backdrop), Pixel(image, 1070, 10));

            // Every fifth pixel each way gives 216 x 384 = 82,944 samples, enough to count colours
            // without reading the whole picture.
            var colours = new HashSet<(byte, byte, byte)>();
            int inkInTitle = 0;
            for (int y = 0; y < image.Height; y += 5)
            {
                for (int x = 0; x < image.Width; x += 5)
                {
                    colours.Add(Pixel(image, x, y));
                    // Sampled rows 65 to 125 cover the rich-text line; a red value below 120
                    // counts as ink.
                    if (y is > 60 and < 130 && Pixel(image, x, y).R < 120)
                    {
                        inkInTitle++;
                    }
                }
            }

            Assert.True(colours.Count > 400, $"Only {colours.Count} colours were drawn.");
            Assert.True(inkInTitle > 30, "The rich-text line was not drawn.");

            // The scroll view's rows end at its mask: just below it lies the panel, not a row.
            (byte pr, byte pg, byte pb) = Pixel(image, 800, 900 + 125 + 195 + 6);
            Assert.True(pr > 230 && pg > 230 && pb > 230, $"Below the scroll view is {(pr, pg, pb)}: the mask leaked.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A pixel counted from the top-left corner, as on screen.</summary>
    private static (byte R, byte G, byte B) Pixel(Texture2D image, int x, int y)
    {
        // Four bytes a pixel, row after row: in a picture 1080 wide, (1070, 10) starts at (10 *
        // 1080 + 1070) * 4 = 47480.
        int i = ((y * image.Width) + x) * 4;
        ReadOnlySpan<byte> p = image.RawPixels;
        return (p[i], p[i + 1], p[i + 2]);
    }

    /// <summary>
    /// Rounds instead of cutting off, so 0.5 becomes 128; components must lie between 0 and 1 to
    /// fit a byte.
    /// </summary>
    private static (byte, byte, byte) Rgb(Color c) =>
        ((byte)MathF.Round(c.R * 255), (byte)MathF.Round(c.G * 255), (byte)MathF.Round(c.B * 255));

    /// <summary>Runs this assembly's gallery entry point, under a virtual display when there is none.</summary>
    private static (int Exit, string Output) Render(string shot) => RunEntry("--gallery", shot);

    /// <summary>Runs this assembly's own entry point in a process of its own (under a virtual display when there is none).</summary>
    internal static (int Exit, string Output) RunEntry(params string[] args)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "Pomble.Desktop.Tests.dll");
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // On Linux an empty DISPLAY counts as none. The -a option lets xvfb-run pick a free
        // display number, so parallel runs do not collide, and "dotnet" comes last as the command
        // it runs.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            start.FileName = "xvfb-run";
            foreach (string a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet" })
            {
                start.ArgumentList.Add(a);
            }
        }
        else
        {
            start.FileName = "dotnet";
        }

        start.ArgumentList.Add(dll);
        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("The gallery renderer could not be started.");
        // Both pipes are drained while the child runs; if one filled up, the child would block on
        // writing and never exit.
        Task<string> stdout = process.StandardOutput.ReadToEndAsync();
        Task<string> stderr = process.StandardError.ReadToEndAsync();
        // Under xvfb-run the renderer is a descendant of the started process, so the whole tree is
        // killed. Assert.Fail throws, so a timed-out run returns no result.
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Assert.Fail($"The gallery renderer did not finish within {Limit.TotalSeconds} s.");
        }

        process.WaitForExit();
        // Result waits for each stream to end; errors follow the normal output and are not
        // interleaved with it.
        return (process.ExitCode, stdout.Result + stderr.Result);
    }
}
