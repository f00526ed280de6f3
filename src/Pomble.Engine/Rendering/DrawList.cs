namespace Pomble.Engine.Rendering;

/// <summary>The frame's draw commands in drawing order (later ones on top).</summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[256];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => _items.AsSpan(0, Count);

    public ref readonly DrawCommand this[int index] => ref _items[index];

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    public void Add(in DrawCommand command)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[Count++] = command;
    }

    /// <summary>All text runs joined per source object, for tests: what the screen says.</summary>
    public List<string> Texts()
    {
        var result = new List<string>();
        for (int i = 0; i < Count; i++)
        {
            if (_items[i].Kind == DrawKind.Text && _items[i].Text is { Length: > 0 } t)
            {
                result.Add(t);
            }
        }

        return result;
    }

    /// <summary>Whether some text run contains the given text.</summary>
    public bool ShowsText(string text) => Texts().Exists(t => t.Contains(text, StringComparison.Ordinal));
}
