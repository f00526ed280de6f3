namespace Pomble.Engine.UI;

public partial class InputField
{
    // The shown part of the text: from _scroll up to _shownEnd. All of it while it fits the text's
    // box; otherwise the piece around the caret that fits.
    private int _scroll;
    private int _shownEnd;

    /// <summary>The first character shown (0 unless the text is wider than its box).</summary>
    public int FirstShownCharacter => _scroll;

    /// <summary>
    /// Puts the part of the text that fits the text's box into the text component, scrolled so that
    /// the caret stays inside it: moving the caret past an edge scrolls by as much as it moved, and
    /// a text that got shorter at its end shows as much of its start as fits again.
    /// </summary>
    private void ShowScrolled()
    {
        if (TextComponent == null)
        {
            _scroll = 0;
            _shownEnd = _text.Length;
            return;
        }

        float width = TextComponent.GameObject.Size.X;
        if (width <= 0 || Width(0, _text.Length) <= width)
        {
            _scroll = 0;
            _shownEnd = _text.Length;
        }
        else
        {
            int caret = CaretPosition;
            _scroll = Math.Clamp(_scroll, 0, caret);
            while (_scroll < caret && Width(_scroll, caret) > width)
            {
                _scroll++;
            }

            _shownEnd = caret;
            while (_shownEnd < _text.Length && Width(_scroll, _shownEnd + 1) <= width)
            {
                _shownEnd++;
            }

            while (_shownEnd == _text.Length && _scroll > 0 && Width(_scroll - 1, _shownEnd) <= width)
            {
                _scroll--;
            }
        }

        TextComponent.RichText = false;
        TextComponent.Content = _text[_scroll.._shownEnd];
    }

    /// <summary>Where a gap of the text is in the shown part (clamped to its ends).</summary>
    private int ShownIndex(int index) => Math.Clamp(index, _scroll, _shownEnd) - _scroll;

    private float Width(int from, int to) =>
        GameObject.Host.TextMeasurer.Measure(_text.AsSpan(from, to - from), TextComponent!.FontSize, TextComponent.Bold).X;
}
