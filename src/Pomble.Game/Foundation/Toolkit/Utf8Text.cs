using System.Text;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>Texts that come as bytes (downloads, bundle files) are UTF-8; a byte-order mark at the start is dropped.</summary>
public static class Utf8Text
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string Decode(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        int start = data is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0;
        return Utf8.GetString(data, start, data.Length - start);
    }
}
