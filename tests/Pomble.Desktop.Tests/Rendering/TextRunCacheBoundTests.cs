using System.Numerics;
using Pomble.Desktop.Rendering;
using Pomble.Desktop.Tests.Gallery;
using Raylib_cs;

namespace Pomble.Desktop.Tests.Rendering;

/// <summary>The kept text runs never outgrow their count and pixel budgets, however many different runs the screens show.</summary>
[Collection(TestCollections.Raylib)]
public class TextRunCacheBoundTests
{
    [Fact]
    public void Runs_past_the_count_and_the_pixel_budget_push_out_the_longest_unused_ones()
    {
        HiddenWindow.With(64, 64, "Pomble text runs", (_, _) =>
        {
            using var runs = new TextRunCache();
            runs.BeginFrame(1f);
            for (int i = 1; i <= TextRunCache.MaxRuns; i++)
            {
                runs.Add(Key(i), Picture(2, 2));
            }

            // One run drawn again in the next frame; then forty new ones.
            runs.BeginFrame(1f);
            Assert.NotNull(runs.Find(Key(1)));
            for (int i = TextRunCache.MaxRuns + 1; i <= TextRunCache.MaxRuns + 40; i++)
            {
                runs.Add(Key(i), Picture(2, 2));
            }

            Assert.Equal(TextRunCache.MaxRuns, runs.Count);
            Assert.NotNull(runs.Find(Key(1)));
            Assert.Null(runs.Find(Key(2)));
            Assert.NotNull(runs.Find(Key(TextRunCache.MaxRuns + 40)));

            // Large runs: the pixels stay within their budget too.
            int side = (int)Math.Sqrt(TextRunCache.MaxPixels / 3);
            for (int i = 0; i < 5; i++)
            {
                runs.BeginFrame(1f);
                runs.Add(Key(-1 - i), Picture(side, side));
                Assert.InRange(runs.Pixels, 0, TextRunCache.MaxPixels);
            }

            Assert.NotNull(runs.Find(Key(-5)));
        });
    }

    private static TextRunKey Key(int n) => new($"run {n}", 24, false, 0xFFFFFFFF, 0, 0, 0, Vector2.Zero, 0, 0);

    private static CachedTextRun Picture(int width, int height)
    {
        Image image = Raylib.GenImageColor(width, height, Color.White);
        Texture2D texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return new CachedTextRun(texture, 0);
    }
}
