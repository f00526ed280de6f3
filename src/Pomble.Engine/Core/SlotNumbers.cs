namespace Pomble.Engine.Core;

/// <summary>Gives each type that has a slot in a <see cref="HostRegistry"/> its number, once per process.</summary>
internal static class SlotNumbers
{
    private static int _count;

    public static int Next() => Interlocked.Increment(ref _count) - 1;
}
