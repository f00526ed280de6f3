using System.Numerics;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.UI.Typography;

/// <summary>
/// Breaks runs into lines: at line breaks, and with <c>wrapWidth</c> set also between words
/// (a word longer than the line is cut between characters). Neighbouring pieces of one style on a
/// line are joined, so each style change on a line is one piece.
/// </summary>
public static class TextLayout
{
    /// <summary>Lays out runs at a font size; <paramref name="wrapWidth"/> null means no wrapping.</summary>
    public static List<TextLine> Build(IReadOnlyList<TextRun> runs, float fontSize, ITextMeasurer measurer, float? wrapWidth)
    {
        var lines = new List<TextLine>();
        BuildInto(lines, null, runs, fontSize, measurer, wrapWidth);
        return lines;
    }

    /// <summary>
    /// Like <see cref="Build"/>, into <paramref name="lines"/>, which is cleared first. With
    /// <paramref name="spare"/> set, the old lines go there and new lines are taken from it, so a
    /// text laid out again and again reuses its line objects.
    /// </summary>
    public static void BuildInto(List<TextLine> lines, Stack<TextLine>? spare, IReadOnlyList<TextRun> runs, float fontSize, ITextMeasurer measurer, float? wrapWidth)
    {
        if (spare != null)
        {
            for (int i = lines.Count - 1; i >= 0; i--)
            {
                spare.Push(lines[i]);
            }
        }

        lines.Clear();
        var sink = new LineSink(lines, spare, fontSize);
        sink.NewLine();
        for (int r = 0; r < runs.Count; r++)
        {
            TextRun run = runs[r];
            if (run.IsLineBreak)
            {
                sink.NewLine();
                continue;
            }

            if (run.Icon != null)
            {
                float w = IconWidth(run.Icon, fontSize);
                if (wrapWidth is float limit && lines[^1].Width > 0 && lines[^1].Width + w > limit)
                {
                    sink.NewLine();
                }

                Add(lines[^1], run, w);
                continue;
            }

            if (wrapWidth == null)
            {
                PlaceWhole(lines[^1], run, fontSize, measurer);
                continue;
            }

            // Words with their trailing spaces, so a line can break after any space.
            string text = run.Text;
            int start = 0;
            for (int i = 0; i < text.Length; i++)
            {
                if (text[i] == ' ' && (i + 1 == text.Length || text[i + 1] != ' '))
                {
                    PlaceToken(sink, run, text.Substring(start, i + 1 - start), fontSize, measurer, wrapWidth);
                    start = i + 1;
                }
            }

            if (start < text.Length)
            {
                PlaceToken(sink, run, text.Substring(start), fontSize, measurer, wrapWidth);
            }
        }
    }

    /// <summary>Icons are as tall as the font and keep their proportions.</summary>
    public static float IconWidth(Sprite icon, float fontSize) =>
        icon.PixelSize.Y > 0 ? fontSize * icon.PixelSize.X / icon.PixelSize.Y : fontSize;

    /// <summary>The size of the whole block: the widest line and the lines' heights with their spacing.</summary>
    public static Vector2 Measure(IReadOnlyList<TextLine> lines, float fontSize, float lineSpacing)
    {
        float width = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            width = MathF.Max(width, lines[i].Width);
        }

        float height = (lines.Count * fontSize * (1 + lineSpacing)) - (fontSize * lineSpacing);
        return new Vector2(width, MathF.Max(0, height));
    }

    // Without wrapping every word of a run lands on the same line and joins one piece, so the run
    // goes in whole, its width summed word by word as the wrapping path sums it.
    private static void PlaceWhole(TextLine line, TextRun run, float size, ITextMeasurer measurer)
    {
        string text = run.Text;
        if (text.Length == 0)
        {
            return;
        }

        List<TextSegment> pieces = line.Pieces;
        bool join = pieces.Count > 0 && pieces[^1].Run.Icon == null && pieces[^1].Run.Color == run.Color && pieces[^1].Run.Bold == run.Bold;
        float x = line.Width;
        float lineWidth = line.Width;
        float pieceWidth = join ? pieces[^1].Width : 0;
        int start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            bool end = i == text.Length;
            if (end ? start < text.Length : text[i] == ' ' && (i + 1 == text.Length || text[i + 1] != ' '))
            {
                int stop = end ? text.Length : i + 1;
                float w = start == 0 && stop == text.Length
                    ? measurer.Measure(text, size, run.Bold).X
                    : measurer.Measure(text.AsSpan(start, stop - start), size, run.Bold).X;
                pieceWidth += w;
                lineWidth += w;
                start = stop;
            }
        }

        if (join)
        {
            TextSegment last = pieces[^1];
            pieces[^1] = last with { Run = last.Run with { Text = last.Run.Text + text }, Width = pieceWidth };
        }
        else
        {
            pieces.Add(new TextSegment(run, x, pieceWidth));
        }

        line.Width = lineWidth;
    }

    private static void PlaceToken(LineSink lines, TextRun run, string token, float size, ITextMeasurer measurer, float? wrapWidth)
    {
        run = run with { Text = token };
        TextLine line = lines.Last;
        float width = measurer.Measure(token, size, run.Bold).X;
        if (wrapWidth is not float limit || line.Width + width <= limit)
        {
            Add(line, run, width);
            return;
        }

        string word = token.TrimEnd(' ');
        float wordWidth = measurer.Measure(word, size, run.Bold).X;
        if (line.Width + wordWidth <= limit)
        {
            // The trailing space may hang past the edge; it is not seen.
            Add(line, run, width);
            return;
        }

        if (line.Width > 0)
        {
            line = lines.NewLine();
            if (token.Trim().Length == 0)
            {
                return;
            }
        }

        if (wordWidth <= limit)
        {
            Add(line, run, width);
            return;
        }

        // A word longer than the line: cut it between characters.
        int start = 0;
        while (start < token.Length)
        {
            int end = start + 1;
            while (end < token.Length && measurer.Measure(token[start..(end + 1)], size, run.Bold).X <= limit)
            {
                end++;
            }

            string part = token[start..end];
            Add(line, run with { Text = part }, measurer.Measure(part, size, run.Bold).X);
            start = end;
            if (start < token.Length)
            {
                line = lines.NewLine();
            }
        }
    }

    private static void Add(TextLine line, TextRun run, float width)
    {
        if (line.Pieces.Count > 0 && run.Icon == null)
        {
            TextSegment last = line.Pieces[^1];
            if (last.Run.Icon == null && last.Run.Color == run.Color && last.Run.Bold == run.Bold)
            {
                line.Pieces[^1] = last with { Run = last.Run with { Text = last.Run.Text + run.Text }, Width = last.Width + width };
                line.Width += width;
                return;
            }
        }

        line.Pieces.Add(new TextSegment(run, line.Width, width));
        line.Width += width;
    }

    /// <summary>Where new lines come from: the spare ones of an earlier layout first.</summary>
    private readonly struct LineSink(List<TextLine> lines, Stack<TextLine>? spare, float height)
    {
        public TextLine Last => lines[^1];

        public TextLine NewLine()
        {
            TextLine line = spare != null && spare.TryPop(out TextLine? old) ? old : new TextLine();
            line.Reset(height);
            lines.Add(line);
            return line;
        }
    }
}
