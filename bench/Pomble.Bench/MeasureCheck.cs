/*
 * Compares text widths from FontSet.Measure with Raylib's own over a set of strings, four sizes
 * and both faces, and prints each mismatch and a total. The window is opened first because Raylib
 * uploads a loaded font's atlas to the GPU.
 */
using Pomble.Desktop.Rendering;
using Pomble.Engine.Rendering;
using Raylib_cs;

namespace Pomble.Bench;

/// <summary>
/// Checks that the font set, which measures from the letters' advances, gives the widths Raylib
/// measures with a full atlas at the same size, for every text of a Play frame and a few odd ones.
/// </summary>
internal static class MeasureCheck
{
    public static void Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(320, 240, "measure check");
        try
        {
            using FontSet fonts = FontSet.Load();
            var scene = new PlayScene();
            // A set, so a text drawn several times in the frame is measured once per size and
            // face.
            var texts = new HashSet<string> { "Zoë & co", "1 234 567", "héllo\nworld", "✓ done…", "日本", "$ 12.5K" };
            foreach (ref readonly DrawCommand cmd in scene.Host.Render().Commands)
            {
                if (cmd.Text is { Length: > 0 } t)
                {
                    texts.Add(t);
                }
            }

            // Counts mismatches, not the largest one; 50 texts would make 400 comparisons, at 4
            // sizes in 2 faces.
            int worst = 0;
            foreach (bool bold in new[] { false, true })
            {
                int[] points = Pomble.Engine.UI.Typography.FontCharacters.Codepoints();
                // One atlas rasterised at 160 serves the four sizes, since MeasureTextEx scales
                // its advances by size / 160.
                Font full = Raylib.LoadFontEx(Path.Combine(Assets.DefaultRoot, bold ? FontSet.BoldFile : FontSet.RegularFile), 160, points, points.Length);
                foreach (string t in texts)
                {
                    foreach (float size in new[] { 24f, 41f, 56f, 210f })
                    {
                        float expected = Raylib.MeasureTextEx(full, t, size, 0).X;
                        float actual = fonts.Measure(t, size, bold).X;
                        // Exact comparison on purpose of the check: even a last-bit float
                        // difference is reported.
                        if (expected != actual)
                        {
                            worst++;
                            Console.WriteLine($"  differs: '{t}' at {size} (bold {bold}): Raylib {expected}, font set {actual}");
                        }
                    }
                }

                Raylib.UnloadFont(full);
            }

            Console.WriteLine($"{texts.Count} texts at 4 sizes in both faces: {worst} widths differ.");
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
