/*
 * Checks the PNG decoder against small pictures held as base64 text. Good files are compared pixel
 * by pixel with the formula in Expected, while unusable ones must raise an InvalidDataException
 * whose message gives the reason. The last test decodes the output of HeadlessScreenCapture.
 */
using Pomble.Engine.Rendering;

namespace Pomble.Engine.Tests.Rendering;

public sealed class PngDecoderTests
{
    // 3 × 5 pictures written by an independent encoder: rows use the filters none, sub, up,
    // average and Paeth in turn, the image data is split over two chunks and a text chunk is skipped.
    [Theory]
    [InlineData("grey", "iVBORw0KGgoAAAANSUhEUgAAAAMAAAAFCAAAAAClGgl+AAAAFHRFWHRDb21tZW50AG1hZGUgYnkgaGFuZCyo+ikAAAAKSURBVHicY2Bw62HUcHOHI+98AAAAEElEQVRj0tDQYA4wN2cB0gAigwM/cJNLmwAAAABJRU5ErkJggg==")]
    [InlineData("rgb", "iVBORw0KGgoAAAANSUhEUgAAAAMAAAAFCAIAAAAPE8H1AAAAFHRFWHRDb21tZW50AG1hZGUgYnkgaGFuZCyo+ikAAAAKSURBVHicY2A4weq2irUCBhAeAAAAKElEQVSnh5VRYz2r2yNBIGLSeM6g8VxQ47kSc4ARs/lTJfOn2ixwMQCF6xACZPXeVAAAAABJRU5ErkJggg==")]
    [InlineData("palette", "iVBORw0KGgoAAAANSUhEUgAAAAMAAAAFCAMAAAC3r6aQAAAALVBMVEUAyAVGqgWMjAUorwVukRa0cydQlgWWeCfcWkl4fQW+XzgEQWugZAXmRkksKI3FOZ6YAAAAD3RSTlP/9evXzcOvpZuHfXNfVUtAqoFTAAAAFHRFWHRDb21tZW50AG1hZGUgYnkgaGFuZCyo+ikAAAAKSURBVHicY2BgZGJkZmT/46tKAAAAD0lEQVRkYgYCNiYmFiAbAAGGACtJdhxwAAAAAElFTkSuQmCC")]
    [InlineData("grey-alpha", "iVBORw0KGgoAAAANSUhEUgAAAAMAAAAFCAQAAAAqeJ4pAAAAFHRFWHRDb21tZW50AG1hZGUgYnkgaGFuZCyo+ikAAAAKSURBVHicY2D47/a15zVIfV97AAAAHklEQVSjxnW3b27fmDRugCBzgIH5c/PnLED2N41vAB6zECt5+zuSAAAAAElFTkSuQmCC")]
    [InlineData("rgba", "iVBORw0KGgoAAAANSUhEUgAAAAMAAAAFCAYAAACAcVaiAAAAFHRFWHRDb21tZW50AG1hZGUgYnkgaGFuZCyo+ikAAAAKSURBVHicY2A4wfrfbRXS8HHtAAAAN0lEQVTr154e1teMGutZr7s9EvwGwkwazxluaDwXBGKlG8wBRswG5k+Vnps/1X7OApX5BpT5BgCb8hzuy24EKAAAAABJRU5ErkJggg==")]
    public void Every_colour_type_and_row_filter_decodes(string kind, string base64)
    {
        PngImage image = PngDecoder.Decode(Convert.FromBase64String(base64));

        Assert.Equal((3, 5), (image.Width, image.Height));
        // Five rows, so that each of the five row filters is used once; a mistake in one also
        // spoils later rows that build on the row above.
        for (int row = 0; row < 5; row++)
        {
            for (int x = 0; x < 3; x++)
            {
                (byte r, byte g, byte b, byte a) = Expected(kind, x, row);
                // Four bytes per pixel, top row first. The last pixel, x 2 in row 4, starts at (12
                // + 2) * 4 = 56 of 60 bytes.
                int o = ((row * 3) + x) * 4;
                Assert.Equal([r, g, b, a], image.Rgba[o..(o + 4)]);
            }
        }
    }

    /// <summary>
    /// Each reason is a piece of the expected message, so a file refused for a different reason
    /// fails the test. The 100000 × 100000 picture would need 40 billion bytes, more than one byte
    /// array can hold, so its size has to be refused before a buffer is made.
    /// </summary>
    [Theory]
    [InlineData("aGVsbG8gd29ybGQ=", "not a PNG")]
    [InlineData("iVBORw0KGgoAAAANSUhEUgAAAAIAAAACEAYAAAAiJtFnAAAAAElFTkSuQmCC", "16 bits")]
    [InlineData("iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAYAAAEFsT2yAAAAAElFTkSuQmCC", "Interlaced")]
    [InlineData("iVBORw0KGgoAAAANSUhEUgABhqAAAYagCAYAAACoUgvIAAAAAElFTkSuQmCC", "100000 × 100000")]
    [InlineData("iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAYAAABytg0kAAAAAElFTkSuQmCC", "ends early")]
    [InlineData("iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAYAAABytg0k", "ends in the middle")]
    [InlineData("iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAYAAABytg0lAAAAAElFTkSuQmCC", "checksum")]
    public void Damaged_or_unsupported_files_say_what_is_wrong(string base64, string reason)
    {
        var e = Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(Convert.FromBase64String(base64)));
        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Reads_a_file_written_by_another_encoder()
    {
        byte[] file = new Pomble.Engine.Platform.HeadlessScreenCapture().CapturePng();

        PngImage image = PngDecoder.Decode(file);

        Assert.Equal((1, 1), (image.Width, image.Height));
        // One pixel is always unpacked to four bytes, whatever colour type the file uses.
        Assert.Equal(4, image.Rgba.Length);
    }

    // The same formula the fixtures were made with; row 0 is the top row of the file.
    private static (byte R, byte G, byte B, byte A) Expected(string kind, int x, int row)
    {
        // The cast keeps the low eight bits: x 2 in row 4 gives 140 + 160 = 300, which is stored
        // as 44. The other channels stay between 0 and 255 for a 3 × 5 picture.
        byte r = (byte)((x * 70) + (row * 40));
        byte g = (byte)(200 - (x * 30) - (row * 25));
        byte b = (byte)((x * row * 17) + 5);
        byte a = (byte)(255 - (row * 40) - (x * 10));
        // Grey kinds repeat the red value in all three channels. Palette shares the last case with
        // rgba, so its colours must come out with their own alpha.
        return kind switch
        {
            "grey" => (r, r, r, 255),
            "grey-alpha" => (r, r, r, a),
            "rgb" => (r, g, b, 255),
            _ => (r, g, b, a),
        };
    }
}
