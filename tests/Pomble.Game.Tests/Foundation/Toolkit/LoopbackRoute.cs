using System.Text;

namespace Pomble.Game.Tests.Foundation.Toolkit;

/// <summary>
/// One answer of the loopback server: a status and a body, with the length it announces (the
/// body's own unless given, none at all with <paramref name="NoLength"/>) and optionally only the
/// first <paramref name="SendOnly"/> bytes sent.
/// </summary>
public sealed record LoopbackRoute(byte[] Body, int Status = 200, long? AnnouncedLength = null, int? SendOnly = null, bool NoLength = false)
{
    public LoopbackRoute(string text)
        : this(Encoding.UTF8.GetBytes(text))
    {
    }
}
