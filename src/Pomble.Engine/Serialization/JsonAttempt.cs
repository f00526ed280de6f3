using System.Text.Json;

namespace Pomble.Engine.Serialization;

/// <summary>Runs a JSON read and turns the ways it can fail into false and a reason.</summary>
internal static class JsonAttempt
{
    public static bool Try<T>(Func<T?> read, out T? value, out string? error)
    {
        try
        {
            value = read();
            error = null;
            return true;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            value = default;
            error = e.Message;
            return false;
        }
    }
}
