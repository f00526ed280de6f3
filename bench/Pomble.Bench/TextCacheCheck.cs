/*
 * Measures how far text drawn from kept pictures strays from text drawn directly. Run captures the
 * same list and layout both ways with no step between, so the text path is what differs, then
 * compares the pixels and exports both images. It needs an open Raylib window.
 */
using Pomble.Desktop.Hosting;
using Pomble.Desktop.Rendering;
using Pomble.Engine.Rendering;
using Raylib_cs;

namespace Pomble.Bench;

/// <summary>
/// Draws the same frame with outlined text from kept pictures and drawn directly, reads both back
/// from the window, and prints how far apart they are; both pictures are saved for a look.
/// </summary>
internal static unsafe class TextCacheCheck
{
    public static void Run(DrawListRenderer renderer, DrawList list, CanvasLayout layout, string folder)
    {
        Image direct = Capture(() => renderer.Draw(list, layout, cacheText: false));
        Image cached = Capture(() => renderer.Draw(list, layout));
        try
        {
            byte* a = (byte*)direct.Data;
            byte* b = (byte*)cached.Data;
            int n = direct.Width * direct.Height;
            int worst = 0;
            int off = 0;
            int off8 = 0;
            // Capture converts both images to four bytes a pixel, so pixel i starts at i * 4;
            // alpha is skipped. The largest channel difference stands for the pixel: (10, 20, 30)
            // against (10, 25, 28) gives 5, which counts in off but not in off8.
            for (int i = 0; i < n; i++)
            {
                int d = 0;
                for (int c = 0; c < 3; c++)
                {
                    d = Math.Max(d, Math.Abs(a[(i * 4) + c] - b[(i * 4) + c]));
                }

                worst = Math.Max(worst, d);
                off += d > 2 ? 1 : 0;
                off8 += d > 8 ? 1 : 0;
            }

            Directory.CreateDirectory(folder);
            Raylib.ExportImage(direct, Path.Combine(folder, "text-direct.png"));
            Raylib.ExportImage(cached, Path.Combine(folder, "text-cached.png"));
            Console.WriteLine($"kept text against direct text: largest difference {worst}/255, {off} pixels over 2, {off8} over 8 (of {n}); pictures in {folder}");
        }
        finally
        {
            // The pixels live in native memory, which the garbage collector does not free.
            Raylib.UnloadImage(direct);
            Raylib.UnloadImage(cached);
        }
    }

    private static Image Capture(Action draw)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        draw();
        // Raylib queues draws, so the batch is flushed before the read-back, and the read comes
        // before EndDrawing swaps the buffers.
        Rlgl.DrawRenderBatchActive();
        Image image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        return image;
    }
}
