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
        var lines = new List<TextLine> { new() { Height = fontSize } };
        foreach (TextRun run in runs)
        {
            if (run.IsLineBreak)
            {
                lines.Add(new TextLine { Height = fontSize });
                continue;
            }

            if (run.Icon != null)
            {
                float w = IconWidth(run.Icon, fontSize);
                if (wrapWidth is float limit && lines[^1].Width > 0 && lines[^1].Width + w > limit)
                {
                    lines.Add(new TextLine { Height = fontSize });
                }

                Add(lines[^1], run, w);
                continue;
            }

            foreach (string token in Tokens(run.Text))
            {
                PlaceToken(lines, run, token, fontSize, measurer, wrapWidth);
            }
        }

        return lines;
    }

    /// <summary>Icons are as tall as the font and keep their proportions.</summary>
    public static float IconWidth(Sprite icon, float fontSize) =>
        icon.PixelSize.Y > 0 ? fontSize * icon.PixelSize.X / icon.PixelSize.Y : fontSize;

    /// <summary>The size of the whole block: the widest line and the lines' heights with their spacing.</summary>
    public static Vector2 Measure(IReadOnlyList<TextLine> lines, float fontSize, float lineSpacing)
    {
        float width = 0;
        foreach (TextLine l in lines)
        {
            width = MathF.Max(width, l.Width);
        }

        float height = (lines.Count * fontSize * (1 + lineSpacing)) - (fontSize * lineSpacing);
        return new Vector2(width, MathF.Max(0, height));
    }

    private static void PlaceToken(List<TextLine> lines, TextRun run, string token, float size, ITextMeasurer measurer, float? wrapWidth)
    {
        run = run with { Text = token };
        TextLine line = lines[^1];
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
            line = new TextLine { Height = size };
            lines.Add(line);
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
                line = new TextLine { Height = size };
                lines.Add(line);
            }
        }
    }

    private static void Add(TextLine line, TextRun run, float width)
    {
        if (line.Pieces.Count > 0 && run.Icon == null)
        {
            TextPiece last = line.Pieces[^1];
            if (last.Run.Icon == null && last.Run.Color == run.Color && last.Run.Bold == run.Bold)
            {
                line.Pieces[^1] = last with { Run = last.Run with { Text = last.Run.Text + run.Text }, Width = last.Width + width };
                line.Width += width;
                return;
            }
        }

        line.Pieces.Add(new TextPiece(run, line.Width, width));
        line.Width += width;
    }

    /// <summary>Words with their trailing spaces, so a line can break after any space.</summary>
    private static IEnumerable<string> Tokens(string text)
    {
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ' && (i + 1 == text.Length || text[i + 1] != ' '))
            {
                yield return text[start..(i + 1)];
                start = i + 1;
            }
        }

        if (start < text.Length)
        {
            yield return text[start..];
        }
    }
}
