/*
 * Checks how MonoHelper loads, masks and downloads textures by comparing pixels with generated
 * pictures. Numbered makes the pictures, LoopbackServer serves them, and Run drives the download
 * coroutine without an engine. Failures to load or download are reported as null, while a mask
 * that asks for too many pixels throws.
 */
using System.Collections;
using System.Net;
using System.Net.Sockets;
using Pomble.Engine.Rendering;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Tests.Foundation.Toolkit;

public sealed class MonoHelperTextureTests : PlatformFixture
{
    [Fact]
    public void LoadPNG_gives_the_stored_picture_or_none()
    {
        string stored = Path.Combine(DataDir, "avatar.png");
        File.WriteAllBytes(stored, Numbered(128, 128).EncodeToPNG());
        string damaged = Path.Combine(DataDir, "damaged.png");
        // The file begins like a PNG but breaks off, so the failure comes from decoding and not
        // from a missing file.
        File.WriteAllBytes(damaged, [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);

        Texture2D? loaded = MonoHelper.LoadPNG(stored);

        Assert.NotNull(loaded);
        Assert.Equal((128, 128), (loaded.Width, loaded.Height));
        Assert.Equal(Numbered(128, 128).GetPixels(), loaded.GetPixels());
        Assert.Null(MonoHelper.LoadPNG(Path.Combine(DataDir, "missing.png")));
        Assert.Null(MonoHelper.LoadPNG(damaged));
    }

    [Fact]
    public void Circle_mask_keeps_the_pixels_inside_the_circle()
    {
        Texture2D source = Numbered(4, 4);

        // The circle has radius 1 around pixel (1, 1) and includes its edge: (1, 0) is at distance
        // 1 and stays, while (0, 0) is at about 1.41 and is cleared.
        Texture2D masked = MonoHelper.TextureCircleMask(4, 4, 1f, 1f, 1f, source);

        (int X, int Y)[] kept = [(1, 0), (0, 1), (1, 1), (2, 1), (1, 2)];
        Assert.Equal((4, 4), (masked.Width, masked.Height));
        for (int y = 0; y < 4; y++)
        {
            for (int x = 0; x < 4; x++)
            {
                Color expected = kept.Contains((x, y)) ? source.GetPixel(x, y) : Color.Clear;
                Assert.Equal(expected, masked.GetPixel(x, y));
            }
        }
    }

    [Fact]
    public void Circle_mask_walks_w_wide_rows_and_needs_enough_pixels()
    {
        Texture2D source = Numbered(4, 4);

        // Height comes before width in the arguments, so this asks for 3 by 2. A radius of 10
        // covers every pixel and leaves only the row order to check.
        Texture2D wide = MonoHelper.TextureCircleMask(2, 3, 10f, 0f, 0f, source);

        Assert.Equal((3, 2), (wide.Width, wide.Height));
        // Rows of three read straight through the source's bottom-first pixel list.
        Assert.Equal(source.GetPixels()[3], wide.GetPixel(0, 1));
        // Five by four needs 20 pixels and the source has 16.
        Assert.Throws<ArgumentException>(() => MonoHelper.TextureCircleMask(5, 4, 1f, 1f, 1f, source));
    }

    [Fact]
    public void Download_hands_the_decoded_picture_to_the_callback()
    {
        Texture2D picture = Numbered(6, 3);
        using var server = new LoopbackServer(picture.EncodeToPNG());
        var results = new List<Texture2D?>();

        Run(MonoHelper.DownloadTexture(server.Url("/ok"), results.Add));

        // Single also fails if the callback ran twice or not at all.
        Texture2D? got = Assert.Single(results);
        Assert.NotNull(got);
        Assert.Equal(picture.GetPixels(), got.GetPixels());
    }

    [Fact]
    public void Failed_download_hands_over_none()
    {
        using var server = new LoopbackServer("<html>not a picture</html>");
        var results = new List<Texture2D?>();

        // In order: a body that is no picture, a 404, a refused connection, plain http to another
        // host, and a malformed address.
        foreach (string url in new[] { server.Url("/ok"), server.Url("/missing"), ClosedPortUrl(), "http://example.org/a.png", "not an address" })
        {
            Run(MonoHelper.DownloadTexture(url, results.Add));
        }

        // Each failure must still call back exactly once, or a caller waiting for the picture
        // would never learn of it.
        Assert.Equal(5, results.Count);
        Assert.All(results, Assert.Null);
    }

    // Pixels that differ from one another, so any misplaced pixel shows.
    private static Texture2D Numbered(int width, int height)
    {
        var texture = new Texture2D(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Red and green alone identify a pixel up to 256 by 256; blue wraps for large
                // products. Pixel (2, 3) becomes 2, 3, 6, 253.
                texture.SetPixel(x, y, Color.FromBytes((byte)x, (byte)y, (byte)(x * y), (byte)(255 - x)));
            }
        }

        return texture;
    }

    // Steps the routine once per "frame" until it ends, as the engine would.
    private static void Run(IEnumerator routine)
    {
        DateTime deadline = DateTime.UtcNow.AddSeconds(15);
        while (routine.MoveNext())
        {
            Assert.True(DateTime.UtcNow < deadline, "the download did not finish");
            // Gives the background download time to progress between steps.
            Thread.Sleep(2);
        }
    }

    private static string ClosedPortUrl()
    {
        // Port 0 lets the system pick a free port; once the listener stops, nothing answers there.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}/ok";
    }
}
