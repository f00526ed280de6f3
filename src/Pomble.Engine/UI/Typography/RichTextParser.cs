using System.Text;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.UI.Typography;

/// <summary>
/// Splits rich text into runs. It knows <c>&lt;color=#RRGGBB&gt;</c> (also #RRGGBBAA, #RGB and
/// named colours) with <c>&lt;/color&gt;</c>, <c>&lt;b&gt;</c> with <c>&lt;/b&gt;</c>,
/// <c>&lt;br&gt;</c>, "\n" and inline icons <c>&lt;sprite="Set" index=n&gt;</c>. Anything else
/// between angle brackets, a closing tag with nothing open, or a tag that is not closed is shown
/// as the characters it is: a typo in a text never hides the text or throws.
/// </summary>
public static partial class RichTextParser
{
    // The colour stack and the pending characters of one parse, kept between parses so that a
    // text whose content changes every few frames (a countdown) is parsed without allocating
    // anything but its runs' strings.
    [ThreadStatic]
    private static ParseState? _state;

    /// <summary>Parses <paramref name="text"/> drawn in <paramref name="baseColor"/>; without <paramref name="richText"/> only line breaks count.</summary>
    public static List<TextRun> Parse(string? text, Color baseColor, bool baseBold = false, bool richText = true)
    {
        var runs = new List<TextRun>();
        ParseInto(runs, text, baseColor, baseBold, richText);
        return runs;
    }

    /// <summary>Like <see cref="Parse"/>, into a list that is cleared first (a text reuses its own).</summary>
    public static void ParseInto(List<TextRun> runs, string? text, Color baseColor, bool baseBold = false, bool richText = true)
    {
        runs.Clear();
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        // Most texts are one plain line: their single run is the content itself.
        if (text.AsSpan().IndexOfAny(richText ? "<\r\n" : "\r\n") < 0)
        {
            runs.Add(new TextRun(text, baseColor, baseBold));
            return;
        }

        ParseState s = _state ??= new ParseState();
        s.Begin(runs, baseColor, baseBold);
        try
        {
            Scan(s, text, richText);
        }
        finally
        {
            s.End();
        }
    }

    /// <summary>The characters a player would read (tags removed, icons and breaks left out).</summary>
    public static string PlainText(string? text) =>
        string.Concat(Parse(text, Color.White).Select(r => r.IsLineBreak ? "\n" : r.Text));

    private static void Scan(ParseState s, string text, bool richText)
    {
        StringBuilder pending = s.Pending;
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\r')
            {
                i++;
                continue;
            }

            if (c == '\n')
            {
                s.Flush();
                s.Runs.Add(TextRun.Break(s.Current));
                i++;
                continue;
            }

            if (c != '<' || !richText)
            {
                pending.Append(c);
                i++;
                continue;
            }

            int close = text.IndexOf('>', i + 1);
            int nextOpen = text.IndexOf('<', i + 1);
            if (close < 0 || (nextOpen >= 0 && nextOpen < close))
            {
                pending.Append(c);
                i++;
                continue;
            }

            string tag = text.Substring(i + 1, close - i - 1).Trim();
            if (!Apply(tag, s))
            {
                pending.Append(text, i, close - i + 1);
            }

            i = close + 1;
        }

        s.Flush();
    }

    private static bool Apply(string tag, ParseState s)
    {
        string lower = tag.ToLowerInvariant();
        switch (lower)
        {
            case "b":
                s.Flush();
                s.BoldDepth++;
                return true;
            case "/b":
                if (s.BoldDepth == 0)
                {
                    return false;
                }

                s.Flush();
                s.BoldDepth--;
                return true;
            case "/color":
                if (s.Colors.Count == 0)
                {
                    return false;
                }

                s.Flush();
                s.Colors.Pop();
                return true;
            case "br":
            case "br/":
            case "br /":
                s.Flush();
                s.Runs.Add(TextRun.Break(s.Current));
                return true;
        }

        if (lower.StartsWith("color=", StringComparison.Ordinal))
        {
            if (!TryColor(Unquote(tag["color=".Length..]), out Color color))
            {
                return false;
            }

            s.Flush();
            s.Colors.Push(color);
            return true;
        }

        if (lower.StartsWith("sprite", StringComparison.Ordinal))
        {
            Sprite? icon = ResolveSprite(tag);
            if (icon == null)
            {
                return false;
            }

            s.Flush();
            s.Runs.Add(new TextRun("", s.Current, s.Bold, icon));
            return true;
        }

        return false;
    }
}
