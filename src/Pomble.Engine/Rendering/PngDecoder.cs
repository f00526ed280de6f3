/*
 * Decodes a PNG held in memory. Decode checks the signature, then walks the chunks up to IEND,
 * verifying each checksum before using the data. The header chunk must come first, because the
 * later palette and transparency chunks are stored in the Header it creates. Image data is only
 * collected during the walk; afterwards Inflate unpacks it into filtered rows, and ToRgba turns
 * those into pixels. Size and format are checked in ReadHeader, before any pixel buffer is
 * allocated.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Pomble.Engine.Rendering;

/// <summary>
/// Reads PNG files into RGBA bytes: 8 bits per channel in grey, grey with alpha, RGB, RGBA or a
/// palette, not interlaced. Anything else, and any damage, is an <see cref="InvalidDataException"/>
/// that says what is wrong.
/// </summary>
internal static partial class PngDecoder
{
    /// <summary>The largest picture read (about 32 million pixels), so a hostile header cannot exhaust memory.</summary>
    public const long MaxPixels = 1L << 25;

    public static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private enum ColorType : byte
    {
        Grey = 0,
        Rgb = 2,
        Palette = 3,
        GreyAlpha = 4,
        Rgba = 6,
    }

    /// <summary>
    /// Made from the header chunk; Palette and Transparency stay null unless their own chunks
    /// follow.
    /// </summary>
    private sealed class Header
    {
        public int Width { get; init; }

        public int Height { get; init; }

        public ColorType Type { get; init; }

        /// <summary>
        /// Bytes per pixel as well, since channels are 8 bits wide. A palette pixel is a single
        /// index byte, so it counts as one.
        /// </summary>
        public int Channels => Type switch
        {
            ColorType.Rgb => 3,
            ColorType.GreyAlpha => 2,
            ColorType.Rgba => 4,
            _ => 1,
        };

        public byte[]? Palette { get; set; }

        /// <summary>
        /// The raw chunk, whose meaning depends on Type: one alpha per palette entry, or a single
        /// transparent grey or RGB colour.
        /// </summary>
        public byte[]? Transparency { get; set; }
    }

    public static PngImage Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < Signature.Length || !file[..Signature.Length].SequenceEqual(Signature))
        {
            throw new InvalidDataException("This is not a PNG file.");
        }

        Header? header = null;
        using var imageData = new MemoryStream();
        bool ended = false;
        int pos = Signature.Length;
        while (!ended)
        {
            // 12 bytes is the smallest chunk: length, type and checksum at 4 each, with no data.
            // This check also keeps the subtraction in the length test below from going negative.
            if (file.Length - pos < 12)
            {
                throw new InvalidDataException("The PNG file ends in the middle of a chunk.");
            }

            uint length = BinaryPrimitives.ReadUInt32BigEndian(file[pos..]);
            if (length > int.MaxValue || length > (uint)(file.Length - pos - 12))
            {
                throw new InvalidDataException("A PNG chunk is longer than the file.");
            }

            ReadOnlySpan<byte> type = file.Slice(pos + 4, 4);
            ReadOnlySpan<byte> data = file.Slice(pos + 8, (int)length);
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(file[(pos + 8 + (int)length)..]);
            // The checksum covers the type and the data, but not the length field.
            if (crc != PngCrc.Compute(type, data))
            {
                throw new InvalidDataException($"The PNG chunk '{ChunkName(type)}' is damaged (checksum mismatch).");
            }

            // Moves to the next chunk; an empty one advances by 12, one with 13 data bytes by 25.
            pos += 12 + (int)length;
            if (header is null && !type.SequenceEqual("IHDR"u8))
            {
                throw new InvalidDataException("The PNG file does not start with its header chunk.");
            }

            switch (ChunkName(type))
            {
                // A second IHDR fails this guard and falls to the default case, where its capital
                // first letter makes it an unsupported critical chunk, so the header cannot be
                // replaced midway.
                case "IHDR" when header is null:
                    header = ReadHeader(data);
                    break;
                case "PLTE":
                    header!.Palette = ReadPalette(data);
                    break;
                case "tRNS":
                    header!.Transparency = data.ToArray();
                    break;
                case "IDAT":
                    // The compressed stream may be split over several IDAT chunks at any byte, so
                    // the pieces are joined before inflating.
                    imageData.Write(data);
                    break;
                case "IEND":
                    ended = true;
                    break;
                default:
                    // Ancillary chunks (lower-case first letter) may be skipped; unknown critical ones may not.
                    if ((type[0] & 0x20) == 0)
                    {
                        throw new InvalidDataException($"The PNG file needs the unsupported chunk '{ChunkName(type)}'.");
                    }

                    break;
            }
        }

        // Checked only after the walk, once every chunk has been seen. ExpandRow relies on it when
        // it uses the palette without a null check.
        if (header!.Type == ColorType.Palette && header.Palette is null)
        {
            throw new InvalidDataException("The PNG file uses a palette but has none.");
        }

        byte[] raw = Inflate(imageData, header);
        return new PngImage(header.Width, header.Height, ToRgba(header, raw));
    }

    private static Header ReadHeader(ReadOnlySpan<byte> data)
    {
        if (data.Length != 13)
        {
            throw new InvalidDataException("The PNG header chunk has the wrong length.");
        }

        uint width = BinaryPrimitives.ReadUInt32BigEndian(data);
        uint height = BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
        byte bitDepth = data[8];
        byte colorType = data[9];
        // The product is taken in 64 bits so that it cannot wrap. As both sides are at least 1,
        // passing also limits each to MaxPixels, which makes the int casts below exact.
        if (width == 0 || height == 0 || (ulong)width * height > MaxPixels)
        {
            throw new InvalidDataException($"A PNG picture of {width} × {height} pixels is not read.");
        }

        if (colorType is not (0 or 2 or 3 or 4 or 6))
        {
            throw new InvalidDataException($"The PNG colour type {colorType} does not exist.");
        }

        if (bitDepth != 8)
        {
            throw new InvalidDataException($"PNG pictures with {bitDepth} bits per channel are not supported (only 8).");
        }

        if (data[10] != 0 || data[11] != 0)
        {
            throw new InvalidDataException("The PNG file uses an unknown compression or filter method.");
        }

        if (data[12] != 0)
        {
            throw new InvalidDataException("Interlaced PNG pictures are not supported.");
        }

        return new Header { Width = (int)width, Height = (int)height, Type = (ColorType)colorType };
    }

    private static byte[] ReadPalette(ReadOnlySpan<byte> data)
    {
        // Entries are three bytes each, and at most 256 of them can be reached by a one-byte
        // index.
        if (data.Length == 0 || data.Length % 3 != 0 || data.Length > 256 * 3)
        {
            throw new InvalidDataException("The PNG palette has the wrong length.");
        }

        return data.ToArray();
    }

    private static byte[] Inflate(MemoryStream imageData, Header header)
    {
        int stride = header.Width * header.Channels;
        // Each row carries one filter byte before its pixels: 2 × 3 pixels in RGB need 3 * (6 + 1)
        // = 21 bytes.
        long size = (long)header.Height * (stride + 1);
        if (size > int.MaxValue)
        {
            throw new InvalidDataException("The PNG picture is too large.");
        }

        var raw = new byte[size];
        // Writing left the position at the end; without the rewind the decompressor would find
        // nothing to read.
        imageData.Position = 0;
        using var zlib = new ZLibStream(imageData, CompressionMode.Decompress);
        // A single read may return fewer bytes than asked, so this one loops until the buffer is
        // full or the stream ends. Decompressed bytes beyond the expected size are not read.
        if (zlib.ReadAtLeast(raw, raw.Length, throwOnEndOfStream: false) < raw.Length)
        {
            throw new InvalidDataException("The PNG image data ends early.");
        }

        return raw;
    }

    private static string ChunkName(ReadOnlySpan<byte> type)
    {
        Span<char> name = stackalloc char[4];
        for (int i = 0; i < 4; i++)
        {
            // Bytes outside printable ASCII become '?', which keeps damaged type codes readable in
            // error messages.
            name[i] = type[i] is >= 0x20 and < 0x7F ? (char)type[i] : '?';
        }

        return new string(name);
    }
}
