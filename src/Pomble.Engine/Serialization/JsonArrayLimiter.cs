using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Pomble.Engine.Serialization;

/// <summary>
/// Cuts the lists of a JSON text down to the lengths a reader is willing to build, before anything is
/// built from them: a damaged or hand-edited file with a million entries in a list then costs one pass
/// over its bytes and no memory for the entries. Every other byte of the text is kept as it was.
/// </summary>
/// <remarks>
/// A list is named by its path: member names joined by points, with "[]" for an element of a list,
/// for example <c>_userData.lands</c> (the list of boards) and <c>_userData.lands[]</c> (each board).
/// </remarks>
public static class JsonArrayLimiter
{
    /// <summary>
    /// Returns the text with every list longer than its limit cut to that limit (the first entries are
    /// kept), or the same array when nothing was cut.
    /// </summary>
    /// <param name="json">The UTF-8 text.</param>
    /// <param name="limitOf">The longest a list of the given path may be, or null for <paramref name="defaultLimit"/>.</param>
    /// <param name="defaultLimit">The longest any other list may be.</param>
    /// <param name="dropped">Receives one line per list that was cut.</param>
    /// <exception cref="JsonException">The text is not one whole JSON value.</exception>
    // Fully optimised from its first call: the game runs it once over the save at start-up, and a
    // first call left to tiering switches to optimised code in the middle of its loop on the main
    // thread (the host makes it ready on another thread at launch, see the save's preparation).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Limit(byte[] json, Func<string, int?> limitOf, int defaultLimit, List<string> dropped)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(limitOf);
        var cuts = new List<(int Start, int End)>();
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow, MaxDepth = 64 });
        var frames = new Stack<Frame>();

        // The member name is made into text only when its value is a list or an object (their paths
        // are needed); plain values, nearly every member of a save, cost no text at all.
        ReadOnlySpan<byte> member = default;
        string? escapedMember = null;
        bool any = false;
        while (reader.Read())
        {
            any = true;
            JsonTokenType token = reader.TokenType;
            if (token == JsonTokenType.PropertyName)
            {
                member = reader.ValueSpan;
                escapedMember = reader.ValueIsEscaped ? reader.GetString() : null;
                continue;
            }

            if (token is JsonTokenType.EndObject or JsonTokenType.EndArray)
            {
                frames.Pop();
                MarkElementEnd(frames, (int)reader.BytesConsumed);
                continue;
            }

            Frame? parent = frames.Count == 0 ? null : frames.Peek();
            if (parent is { IsArray: true })
            {
                if (parent.Count >= parent.Limit)
                {
                    int count = parent.Count + CountRest(ref reader);
                    cuts.Add((parent.KeptEnd, (int)reader.TokenStartIndex));
                    dropped.Add($"{parent.Path}: {count} entries, {count - parent.Limit} dropped");
                    frames.Pop();
                    MarkElementEnd(frames, (int)reader.BytesConsumed);
                    continue;
                }

                parent.Count++;
            }

            if (token is not (JsonTokenType.StartArray or JsonTokenType.StartObject))
            {
                MarkElementEnd(frames, (int)reader.BytesConsumed);
                continue;
            }

            string path = parent == null ? string.Empty
                : parent.IsArray ? parent.ElementPath
                : parent.Path.Length == 0 ? escapedMember ?? Encoding.UTF8.GetString(member)
                : string.Concat(parent.Path, ".", escapedMember ?? Encoding.UTF8.GetString(member));
            frames.Push(token == JsonTokenType.StartArray
                ? new Frame(path, true, Math.Max(0, limitOf(path) ?? defaultLimit), (int)reader.BytesConsumed)
                : new Frame(path, false, 0, 0));
        }

        if (!any)
        {
            throw new JsonException("the text is empty");
        }

        return cuts.Count == 0 ? json : Without(json, cuts);
    }

    /// <summary>Skips the rest of the array the reader stands in (from its current element) and counts the elements.</summary>
    private static int CountRest(ref Utf8JsonReader reader)
    {
        int count = 0;
        while (reader.TokenType != JsonTokenType.EndArray)
        {
            count++;
            if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
            {
                reader.Skip();
            }

            if (!reader.Read())
            {
                throw new JsonException("the text ends inside a list");
            }
        }

        return count;
    }

    private static void MarkElementEnd(Stack<Frame> frames, int end)
    {
        if (frames.Count > 0 && frames.Peek().IsArray)
        {
            frames.Peek().KeptEnd = end;
        }
    }

    private static byte[] Without(byte[] json, List<(int Start, int End)> cuts)
    {
        int removed = 0;
        foreach ((int start, int end) in cuts)
        {
            removed += end - start;
        }

        byte[] result = new byte[json.Length - removed];
        int from = 0;
        int to = 0;
        foreach ((int start, int end) in cuts)
        {
            json.AsSpan(from, start - from).CopyTo(result.AsSpan(to));
            to += start - from;
            from = end;
        }

        json.AsSpan(from).CopyTo(result.AsSpan(to));
        return result;
    }

    private sealed class Frame(string path, bool isArray, int limit, int keptEnd)
    {
        public string Path { get; } = path;

        public bool IsArray { get; } = isArray;

        public int Limit { get; } = limit;

        /// <summary>The path of this list's elements, made once for all of them.</summary>
        public string ElementPath => field ??= Path + "[]";

        public int Count { get; set; }

        /// <summary>Where the last kept element ends (or, before any, just after the opening bracket).</summary>
        public int KeptEnd { get; set; } = keptEnd;
    }
}
