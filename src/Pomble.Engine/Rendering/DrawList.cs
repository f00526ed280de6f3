using Pomble.Engine.Core;

namespace Pomble.Engine.Rendering;

/// <summary>The frame's draw commands in drawing order (later ones on top).</summary>
public sealed class DrawList
{
    // Every slot from Count on is cleared (Clear clears the used ones at once), so a new command
    // starts cleared without clearing its slot again.
    private DrawCommand[] _items = new DrawCommand[256];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => _items.AsSpan(0, Count);

    public ref readonly DrawCommand this[int index] => ref _items[index];

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    /// <summary>
    /// A new command at the end of the list, cleared, for the caller to fill in place (a command is
    /// large: filling it where it stays saves copying it). <see cref="DropLast"/> takes it back.
    /// </summary>
    public ref DrawCommand Append()
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        return ref _items[Count++];
    }

    /// <summary>Removes the last command (one that <see cref="Append"/> gave and that turned out not to be drawn).</summary>
    public void DropLast()
    {
        if (Count > 0)
        {
            _items[--Count] = default;
        }
    }

    public void Add(in DrawCommand command)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[Count++] = command;
    }

    /// <summary>
    /// What the screen says, for tests: the text runs of each text object joined in order (runs on
    /// one line side by side, lines with "\n"), one entry per object in drawing order.
    /// </summary>
    public List<string> Texts()
    {
        var result = new List<string>();
        var text = new System.Text.StringBuilder();
        GameObject? source = null;
        float lineY = 0;
        for (int i = 0; i < Count; i++)
        {
            ref readonly DrawCommand c = ref _items[i];
            if (c.Kind != DrawKind.Text || c.Text is not { Length: > 0 } t)
            {
                continue;
            }

            if (!ReferenceEquals(c.Source, source))
            {
                Flush();
                source = c.Source;
            }
            else if (c.Position.Y > lineY + 0.01f)
            {
                text.Append('\n');
            }

            lineY = c.Position.Y;
            text.Append(t);
        }

        Flush();
        return result;

        void Flush()
        {
            if (text.Length > 0)
            {
                result.Add(text.ToString());
                text.Clear();
            }
        }
    }

    /// <summary>Whether some text run contains the given text.</summary>
    public bool ShowsText(string text) => Texts().Exists(t => t.Contains(text, StringComparison.Ordinal));
}
