/*
 * Opens a raylib window of its own and draws a fixed title and message until the player dismisses
 * it or the time runs out. Show blocks its caller for that long and then releases the fonts and
 * the window. The message is wrapped once before the loop, since neither text nor width changes,
 * and each line is centred as it is drawn.
 */
using System.Numerics;
using Pomble.Desktop.Rendering;
using Pomble.Engine.Rendering;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Pomble.Desktop.Hosting;

/// <summary>
/// A second start while the game already runs on the same data folder: a small window says so in
/// the game's own font and colours, and closes on a click, Escape, the close button or after a few
/// seconds. The running game is not touched.
/// </summary>
internal static class AlreadyRunningNotice
{
    public const string Title = "Pomble is already open";
    public const string Text = "Finish in the window that is open: two games on one save would write over each other's progress.";

    private const int Width = 560;
    private const int Height = 220;
    private const double ShownSeconds = 8;

    public static void Show()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, Height, Title);
        // Switches off raylib's built-in exit key; Escape is checked by the loop condition
        // instead.
        Raylib.SetExitKey(KeyboardKey.Null);
        // Fonts are uploaded as textures, so they can be loaded only after InitWindow has created
        // the graphics context.
        Font bold = LoadOrDefault(FontSet.BoldFile, 34);
        Font regular = LoadOrDefault(FontSet.RegularFile, 22);
        // Leaves 32 pixels on either side: 560 - 64 = 496 for a line.
        List<string> lines = Wrap(regular, Text, 22, Width - 64);
        try
        {
            double until = Raylib.GetTime() + ShownSeconds;
            while (!Raylib.WindowShouldClose() && Raylib.GetTime() < until
                && !Raylib.IsKeyPressed(KeyboardKey.Escape) && !Raylib.IsMouseButtonPressed(MouseButton.Left))
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Color(255, 247, 232, 255));
                Raylib.DrawRectangle(0, 0, Width, 8, new Color(240, 98, 146, 255));
                DrawCentred(bold, Title, 34, 48, new Color(194, 24, 91, 255));
                float y = 108;
                foreach (string line in lines)
                {
                    DrawCentred(regular, line, 22, y, new Color(93, 64, 55, 255));
                    y += 30;
                }

                Raylib.EndDrawing();
            }
        }
        finally
        {
            // Fonts go before the window because their textures belong to its context. raylib
            // ignores this call for its default font, so the fallback needs no special case.
            Raylib.UnloadFont(bold);
            Raylib.UnloadFont(regular);
            Raylib.CloseWindow();
        }
    }

    private static Font LoadOrDefault(string file, int size)
    {
        string path = Assets.PathOf(file);
        // With no character list, raylib loads its default set of basic ASCII characters, so the
        // title and text should keep to those.
        return File.Exists(path) ? Raylib.LoadFontEx(path, size, null, 0) : Raylib.GetFontDefault();
    }

    private static void DrawCentred(Font font, string text, float size, float y, Color color)
    {
        // The size and the zero spacing must match the drawing call below, or the text would sit
        // off centre.
        Vector2 measured = Raylib.MeasureTextEx(font, text, size, 0);
        Raylib.DrawTextEx(font, text, new Vector2((Width - measured.X) / 2, y), size, 0, color);
    }

    private static List<string> Wrap(Font font, string text, float size, float width)
    {
        var lines = new List<string>();
        string line = string.Empty;
        foreach (string word in text.Split(' '))
        {
            string tried = line.Length == 0 ? word : line + " " + word;
            // The length check lets a word wider than the limit stand on its own line instead of
            // putting an empty line before it.
            if (line.Length > 0 && Raylib.MeasureTextEx(font, tried, size, 0).X > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = tried;
            }
        }

        // Adds the last line, which no following word has pushed out; an empty text gives no
        // lines.
        if (line.Length > 0)
        {
            lines.Add(line);
        }

        return lines;
    }
}
