using System.Numerics;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.Tests.UI;

/// <summary>Small PNG files made on the fly, so widget tests need no art.</summary>
internal static class GallerySprites
{
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "pomble-test-sprites");

    /// <summary>A picture of a size; one name is one size.</summary>
    public static Sprite Square(string name, int width = 16, int height = 16)
    {
        Directory.CreateDirectory(Folder);
        string file = $"{name}.png";
        string path = Path.Combine(Folder, file);
        if (!File.Exists(path))
        {
            // Tests run in parallel: the file appears whole or not at all.
            string part = path + "." + Guid.NewGuid().ToString("N");
            File.WriteAllBytes(part, Header(width, height));
            File.Move(part, path, overwrite: true);
        }

        string old = Assets.Root;
        Assets.Root = Folder;
        try
        {
            return Sprite.Load(file);
        }
        finally
        {
            Assets.Root = old;
        }
    }

    // Only the size is read by the engine, so the signature and the header chunk are enough.
    private static byte[] Header(int width, int height)
    {
        var bytes = new byte[33];
        byte[] sig = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];
        sig.CopyTo(bytes, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), (uint)width);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), (uint)height);
        return bytes;
    }

    public static Vector2 Size(Sprite s) => s.PixelSize;
}
