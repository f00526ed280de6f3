/*
 * Turns inflated PNG rows into RGBA bytes, four per pixel, first row first. ToRgba walks the rows
 * in order: it copies one out, lets Unfilter restore its bytes with the help of the row above,
 * then lets ExpandRow widen each pixel. The order matters, because a row can be restored only once
 * the one before it has been. Only 8-bit channels are handled, so one channel is one byte
 * throughout. An unknown filter or a palette index past the end raises InvalidDataException.
 */
namespace Pomble.Engine.Rendering;

internal static partial class PngDecoder
{
    // Undoes the per-row filters in place and expands every pixel to RGBA.
    private static byte[] ToRgba(Header header, byte[] raw)
    {
        int bpp = header.Channels;
        int stride = header.Width * bpp;
        var rgba = new byte[header.Width * header.Height * 4];
        // Starts as zeros, which is what the filters expect as the row above the first one.
        var previous = new byte[stride];
        var current = new byte[stride];
        for (int y = 0; y < header.Height; y++)
        {
            // Each row is one filter byte and then its pixels: at width 2 in RGB the stride is 6,
            // so row 1 starts at byte 7.
            int rowStart = y * (stride + 1);
            byte filter = raw[rowStart];
            Array.Copy(raw, rowStart + 1, current, 0, stride);
            Unfilter(filter, current, previous, bpp);
            ExpandRow(header, current, rgba.AsSpan(y * header.Width * 4, header.Width * 4));
            (previous, current) = (current, previous);
        }

        return rgba;
    }

    private static void Unfilter(byte filter, byte[] row, byte[] above, int bpp)
    {
        switch (filter)
        {
            case 0:
                break;
            case 1:
                // The first pixel has no left neighbour and stays as stored. Going left to right
                // matters, since each byte adds one already restored; sums wrap at 256.
                for (int i = bpp; i < row.Length; i++)
                {
                    row[i] += row[i - bpp];
                }

                break;
            case 2:
                for (int i = 0; i < row.Length; i++)
                {
                    row[i] += above[i];
                }

                break;
            case 3:
                for (int i = 0; i < row.Length; i++)
                {
                    int left = i >= bpp ? row[i - bpp] : 0;
                    // The sum is taken as int, so 255 and 254 average to 254 instead of wrapping
                    // before the halving.
                    row[i] += (byte)((left + above[i]) >> 1);
                }

                break;
            case 4:
                for (int i = 0; i < row.Length; i++)
                {
                    int left = i >= bpp ? row[i - bpp] : 0;
                    int upperLeft = i >= bpp ? above[i - bpp] : 0;
                    row[i] += Paeth(left, above[i], upperLeft);
                }

                break;
            default:
                throw new InvalidDataException($"A PNG row uses the unknown filter {filter}.");
        }
    }

    /// <summary>
    /// Picks the neighbour (left, above, upper left) closest to a + b - c; ties go to a, then b.
    /// For 10, 20, 15 the estimate is 15, the distances are 5, 5 and 0, and 15 is returned.
    /// </summary>
    private static byte Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a);
        int pb = Math.Abs(p - b);
        int pc = Math.Abs(p - c);
        return (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
    }

    private static void ExpandRow(Header header, byte[] row, Span<byte> target)
    {
        if (header.Type == ColorType.Rgba)
        {
            row.CopyTo(target);
            return;
        }

        byte[]? trns = header.Transparency;
        for (int x = 0; x < header.Width; x++)
        {
            Span<byte> px = target.Slice(x * 4, 4);
            switch (header.Type)
            {
                case ColorType.Rgb:
                    byte r = row[x * 3], g = row[(x * 3) + 1], b = row[(x * 3) + 2];
                    // The transparent colour is stored as 16-bit big-endian samples, so at 8 bits
                    // the value is in the second byte of each pair: 1, 3 and 5.
                    bool keyed = trns is { Length: 6 } && trns[1] == r && trns[3] == g && trns[5] == b;
                    Set(px, r, g, b, keyed ? (byte)0 : (byte)255);
                    break;
                case ColorType.GreyAlpha:
                    Set(px, row[x * 2], row[x * 2], row[x * 2], row[(x * 2) + 1]);
                    break;
                case ColorType.Grey:
                    byte v = row[x];
                    Set(px, v, v, v, trns is { Length: 2 } && trns[1] == v ? (byte)0 : (byte)255);
                    break;
                default:
                    ExpandPaletteEntry(header.Palette!, trns, row[x], px);
                    break;
            }
        }
    }

    private static void ExpandPaletteEntry(byte[] palette, byte[]? trns, int index, Span<byte> px)
    {
        if (index * 3 >= palette.Length)
        {
            throw new InvalidDataException($"A PNG pixel names palette entry {index}, past the palette's end.");
        }

        // The transparency table may be shorter than the palette; entries past its end are opaque.
        byte alpha = trns is not null && index < trns.Length ? trns[index] : (byte)255;
        Set(px, palette[index * 3], palette[(index * 3) + 1], palette[(index * 3) + 2], alpha);
    }

    private static void Set(Span<byte> px, byte r, byte g, byte b, byte a)
    {
        px[0] = r;
        px[1] = g;
        px[2] = b;
        px[3] = a;
    }
}
