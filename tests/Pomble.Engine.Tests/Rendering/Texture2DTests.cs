/*
 * Checks the texture's two views of its pixels: GetPixel, SetPixel and GetPixels count rows from
 * the bottom, while RawPixels starts with the top row, as a PNG file does. The tests send a
 * texture through EncodeToPNG and LoadImage, try values and positions out of range, load damaged
 * data, and wrap textures in sprites.
 */
using Pomble.Engine.Rendering;

namespace Pomble.Engine.Tests.Rendering;

public sealed class Texture2DTests
{
    [Fact]
    public void Png_round_trip_keeps_every_pixel_and_the_lower_left_origin()
    {
        var texture = new Texture2D(5, 3);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 5; x++)
            {
                // Each pixel gets its own colour, so a flipped or shifted row cannot pass. The
                // largest values are 200 and the smallest alpha is 255 - 80 = 175, so nothing
                // overflows a byte.
                texture.SetPixel(x, y, Color.FromBytes((byte)(x * 50), (byte)(y * 100), (byte)(x + y), (byte)(255 - (x * y * 10))));
            }
        }

        byte[] png = texture.EncodeToPNG();
        // Starts with another size, so loading must also replace the dimensions.
        var loaded = new Texture2D(2, 2);
        Assert.True(loaded.LoadImage(png));

        Assert.Equal((5, 3), (loaded.Width, loaded.Height));
        Assert.Equal(texture.GetPixels(), loaded.GetPixels());
        Assert.Equal(texture.RawPixels.ToArray(), loaded.RawPixels.ToArray());
        // (0, 0) is the lower-left pixel: it is the first pixel of the file's last row.
        Assert.Equal(texture.GetPixel(0, 0), Color.FromBytes(loaded.RawPixels[40], loaded.RawPixels[41], loaded.RawPixels[42], loaded.RawPixels[43]));
        Assert.Equal(Color.FromBytes(0, 200, 2, 255), loaded.GetPixel(0, 2));
    }

    [Fact]
    public void Pixels_bottom_row_first_and_channels_clamped()
    {
        var texture = new Texture2D(2, 2);
        texture.SetPixel(1, 0, new Color(2f, -1f, float.NaN, 0.5f));

        Color[] pixels = texture.GetPixels();

        // Index 1 is x 1 in the bottom row. 2 is cut to 255, -1 and NaN become 0, and 0.5 * 255 =
        // 127.5 is rounded to 128.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), pixels[1]);
        Assert.Equal(Color.Clear, pixels[2]);
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.GetPixel(2, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixel(0, -1, Color.White));
    }

    [Fact]
    public void A_damaged_file_leaves_the_texture_as_it_was()
    {
        var texture = new Texture2D(3, 4);
        texture.SetPixel(2, 3, Color.Red);
        byte[] png = texture.EncodeToPNG();
        // The last 12 bytes are the end chunk and the 4 before them a checksum, so this flips a
        // byte of the data which that checksum covers.
        png[^20] ^= 0xFF;

        Assert.False(texture.LoadImage(png));
        Assert.False(texture.LoadImage([1, 2, 3]));

        // Version is still 0, so neither the failed loads nor the SetPixel above raised it.
        Assert.Equal((3, 4, 0), (texture.Width, texture.Height, texture.Version));
        Assert.Equal(Color.Red, texture.GetPixel(2, 3));
    }

    [Fact]
    public void Sprite_from_a_texture_carries_it_under_its_own_key()
    {
        var first = new Texture2D(200, 100);
        var second = new Texture2D(1, 1);

        Sprite sprite = Sprite.FromTexture(first);

        Assert.Same(first, sprite.Texture);
        Assert.Equal(new System.Numerics.Vector2(200, 100), sprite.PixelSize);
        Assert.StartsWith("runtime:", sprite.Path, StringComparison.Ordinal);
        Assert.NotEqual(sprite.Path, Sprite.FromTexture(second).Path);
        // The key belongs to the texture and not to the sprite: asking twice gives the same one.
        Assert.Equal(sprite.Path, Sprite.FromTexture(first).Path);
        Assert.False(sprite.IsGenerated);
        Assert.Null(Sprite.White.Texture);
    }
}
