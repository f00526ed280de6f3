/*
 * Runs the game as a child process and judges it by its exit code, its printed lines and the files
 * it leaves. A test picks a fresh temporary folder, passes the game a screenshot path and a data
 * folder through RunGame, and deletes the folder in a finally block whatever the result.
 * RunGameFrom builds the command line, gathers both output streams and enforces the time limit.
 * Pictures are loaded into a Texture2D and sampled through Pixel, either for a mean colour or for
 * a count of different colours.
 */
using System.Diagnostics;
using Pomble.Engine.Rendering;

namespace Pomble.Desktop.Tests;

/// <summary>Starts the real game in a window (under a virtual display when there is none) and looks at its screenshot.</summary>
public partial class WindowTests
{
    /// <summary>
    /// Bounds one run of the game; past it the process tree is killed and the test fails with the
    /// output gathered so far.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(40);

    [Fact]
    public void The_game_opens_its_window_and_its_screenshot_shows_the_loading_screen_colours()
    {
        string folder = Path.Combine(Path.GetTempPath(), "pomble-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string shot = Path.Combine(folder, "shot.png");
        try
        {
            // The loading screen holds for 1.5 s whatever comes after it, so the picture is taken within that time.
            (int exit, string output) = RunGame("--screenshot", shot, "--after", "1", "--data-dir", Path.Combine(folder, "data"));

            Assert.True(exit == 0, $"The game ended with {exit}:\n{output}");
            Assert.True(File.Exists(shot), $"No screenshot was saved:\n{output}");
            var image = new Texture2D(1, 1);
            Assert.True(image.LoadImage(File.ReadAllBytes(shot)), "The screenshot is not a readable PNG.");
            Assert.Equal(1080, image.Width);
            // Both ends are allowed. At a width of 1080 they stand for the shapes 4:5 (1350) and
            // 9:21 (2520).
            Assert.InRange(image.Height, 1350, 2520);
            AssertNotBlank(image);

            // The pastel backdrop: pink sky at the top, green hills at the bottom.
            (byte R, byte G, byte B) sky = Average(image, 0.05f, 0.12f);
            (byte R, byte G, byte B) hills = Average(image, 0.90f, 0.97f);
            // The margin of 15 over green tells pink from white or grey: plain white fails, as 255
            // is not above 255 + 15.
            Assert.True(sky.R > 220 && sky.R > sky.G + 15 && sky.R > sky.B, $"The top is not the pink sky: {sky}");
            Assert.True(hills.G > hills.R + 15 && hills.G > hills.B + 15, $"The bottom is not the green hills: {hills}");

            // The close after the screenshot runs the quit path, which writes the save file.
            Assert.True(File.Exists(Path.Combine(folder, "data", "vok.dat")), output);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_window_opens_at_the_size_asked_for_or_else_at_the_size_of_the_last_close_and_picks_its_shape_from_it()
    {
        string folder = Path.Combine(Path.GetTempPath(), "pomble-window-" + Guid.NewGuid().ToString("N"));
        string data = Path.Combine(folder, "data");
        Directory.CreateDirectory(folder);
        string shot = Path.Combine(folder, "shot.png");
        try
        {
            // 490 x 1000 is on the 0.49 bound: its own bucket, although its rounded 1080 x 2204 canvas is not.
            (int exit, string output) = RunGame("--window", "490x1000", "--screenshot", shot, "--after", "0.5", "--data-dir", data);
            Assert.True(exit == 0, $"The game ended with {exit}:\n{output}");
            // 1080 x 1000 / 490 = 2204.08, rounded to 2204. 1080 / 2204 is about 0.49002, just
            // above the bound, so Taller shows that the shape is chosen from the window and not
            // from the canvas.
            Assert.Contains("Window 490x1000, canvas 1080x2204, screen shape Taller", output);
            // Closing leaves the size as plain text in the data folder, which the next run shares.
            Assert.Equal("490x1000", File.ReadAllText(Path.Combine(data, "window.txt")));

            (exit, output) = RunGame("--screenshot", shot, "--after", "0.5", "--data-dir", data);
            Assert.True(exit == 0, $"The game ended with {exit}:\n{output}");
            // This run was given no --window argument, so the size comes from the remembered file.
            Assert.Contains("Window 490x1000", output);
            var image = new Texture2D(1, 1);
            Assert.True(image.LoadImage(File.ReadAllBytes(shot)));
            Assert.Equal((1080, 2204), (image.Width, image.Height));

            // A damaged remembered size is said and passed over: the first window, 9:16.
            File.WriteAllText(Path.Combine(data, "window.txt"), "wide");
            (exit, output) = RunGame("--screenshot", shot, "--after", "0.5", "--data-dir", data);
            Assert.True(exit == 0, $"The game ended with {exit}:\n{output}");
            Assert.Contains("could not be read", output);
            Assert.Contains("canvas 1080x1920, screen shape NineBySixteen", output);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("fonts/Fredoka-Regular.ttf", 1)] // nothing can be written without it
    [InlineData("data/worlds.json", 1)] // nor played without the tables
    [InlineData("art/ui/loading_mascot.png", 0)] // a picture is left out and the game goes on
    public void A_missing_game_file_is_named_in_the_output_and_never_crashes_silently(string removed, int exitCode)
    {
        string folder = Path.Combine(Path.GetTempPath(), "pomble-missing-" + Guid.NewGuid().ToString("N"));
        try
        {
            // A copy of the installed game without one of its files.
            CopyFolder(AppContext.BaseDirectory, folder);
            File.Delete(Path.Combine(folder, "assets", removed));

            (int exit, string output) = RunGameFrom(folder, "--screenshot", Path.Combine(folder, "shot.png"), "--after", "1", "--data-dir", Path.Combine(folder, "data-folder"));

            Assert.True(exit == exitCode, $"The game ended with {exit}:\n{output}");
            // The bare file name is looked for, so the message may give the path in whatever form
            // it likes.
            Assert.Contains(Path.GetFileName(removed), output, StringComparison.Ordinal);
            // A .NET stack trace starts its lines with this text, so its absence shows that the
            // failure was reported as a message and not as a raw exception.
            Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
        }
        finally
        {
            // The folder first appears inside CopyFolder. If the test fails before that, Delete
            // would throw here and hide the first error.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static void CopyFolder(string from, string to)
    {
        // Folders come first because File.Copy does not create the missing parents of its target.
        // The relative path keeps the tree: assets/art under the source becomes assets/art under
        // the target.
        foreach (string dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        }

        // Needed when the source has no subfolders, as the loop above then creates nothing; on an
        // existing folder it does nothing.
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            // Without the overwrite flag this throws if the target exists, so the target folder
            // must be a new one.
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }

    /// <summary>
    /// Samples one pixel in seven both ways, which for 1080x1920 is 155 x 275 = 42,625 pixels. A
    /// flat fill has one colour and fails; shaded artwork has to give more than 200.
    /// </summary>
    private static void AssertNotBlank(Texture2D image)
    {
        var colours = new HashSet<(byte, byte, byte)>();
        for (int y = 0; y < image.Height; y += 7)
        {
            for (int x = 0; x < image.Width; x += 7)
            {
                colours.Add(Pixel(image, x, y));
            }
        }

        Assert.True(colours.Count > 200, $"The screenshot has only {colours.Count} colours.");
    }

    /// <summary>The mean colour of a band of rows, given as fractions of the height.</summary>
    private static (byte R, byte G, byte B) Average(Texture2D image, float from, float to)
    {
        long r = 0, g = 0, b = 0, n = 0;
        // The last row is left out: 0.05 to 0.12 of a height of 1920 covers rows 96 to 229, read
        // in steps of three. The band must hold at least one row, or the division by n below
        // throws.
        for (int y = (int)(image.Height * from); y < (int)(image.Height * to); y += 3)
        {
            for (int x = 0; x < image.Width; x += 3)
            {
                (byte pr, byte pg, byte pb) = Pixel(image, x, y);
                r += pr;
                g += pg;
                b += pb;
                n++;
            }
        }

        return ((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }

    /// <summary>A pixel counted from the top-left corner, as on screen.</summary>
    private static (byte R, byte G, byte B) Pixel(Texture2D image, int x, int y)
    {
        // Four bytes a pixel, rows packed from the top without gaps: x 2, y 1 at a width of 1080
        // starts at (1080 + 2) x 4 = 4328. The fourth byte is not returned. An x equal to the
        // width lands on the next row without an error, so callers must keep x within the picture.
        int i = ((y * image.Width) + x) * 4;
        ReadOnlySpan<byte> p = image.RawPixels;
        return (p[i], p[i + 1], p[i + 2]);
    }

    private static (int Exit, string Output) RunGame(params string[] args) => RunGameFrom(AppContext.BaseDirectory, args);

    /// <summary>Runs the game installed in a folder (its assets beside it).</summary>
    private static (int Exit, string Output) RunGameFrom(string installFolder, params string[] args)
    {
        string dll = Path.Combine(installFolder, "Pomble.Desktop.dll");
        // Redirecting the streams requires UseShellExecute to be off.
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        bool needDisplay = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (needDisplay)
        {
            start.FileName = "xvfb-run";
            // -a picks a free display number and -s hands the next argument to the X server, so
            // the screen settings must stay one argument despite their spaces. dotnet comes last
            // because the dll and the game's arguments follow it.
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

        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game could not be started.");
        var output = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(output, e.Data);
        // Reading starts before the wait: a child that fills an unread pipe would block and never
        // exit.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Limit))
        {
            // Under xvfb-run the game is a descendant of the started process, so killing that
            // process alone could leave it running.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Assert.Fail($"The game did not close within {Limit.TotalSeconds} s:\n{output}");
        }

        // The timed wait can return while output lines are still on their way to the handlers. The
        // wait without a limit also lasts until both streams have ended, so the text returned is
        // complete.
        process.WaitForExit();
        return (process.ExitCode, output.ToString());
    }

    private static void Append(System.Text.StringBuilder output, string? line)
    {
        // A null line marks the end of a stream. Lines from the Linux sound library are dropped,
        // since they are not the game's own words.
        if (line != null && !line.StartsWith("ALSA lib", StringComparison.Ordinal))
        {
            // The handlers of the two streams can run at the same time on different threads, and
            // StringBuilder does not support that.
            lock (output)
            {
                output.AppendLine(line);
            }
        }
    }
}
