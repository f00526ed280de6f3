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
    /// <summary>Parses <paramref name="text"/> drawn in <paramref name="baseColor"/>; without <paramref name="richText"/> only line breaks count.</summary>
    public static List<TextRun> Parse(string? text, Color baseColor, bool baseBold = false, bool richText = true)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text))
        {
            return runs;
        }

        var colors = new Stack<Color>();
        int boldDepth = 0;
        var pending = new StringBuilder();
        Color Current() => colors.Count > 0 ? colors.Peek() : baseColor;
        bool Bold() => baseBold || boldDepth > 0;
        void Flush()
        {
            if (pending.Length > 0)
            {
                runs.Add(new TextRun(pending.ToString(), Current(), Bold()));
                pending.Clear();
            }
        }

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
                Flush();
                runs.Add(TextRun.Break(Current()));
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
            if (!Apply(tag, colors, ref boldDepth, Flush, runs, Current, Bold))
            {
                pending.Append(text, i, close - i + 1);
            }

            i = close + 1;
        }

        Flush();
        return runs;
    }

    /// <summary>The characters a player would read (tags removed, icons and breaks left out).</summary>
    public static string PlainText(string? text) =>
        string.Concat(Parse(text, Color.White).Select(r => r.IsLineBreak ? "\n" : r.Text));

    private static bool Apply(string tag, Stack<Color> colors, ref int boldDepth, Action flush, List<TextRun> runs, Func<Color> current, Func<bool> bold)
    {
        string lower = tag.ToLowerInvariant();
        switch (lower)
        {
            case "b":
                flush();
                boldDepth++;
                return true;
            case "/b":
                if (boldDepth == 0)
                {
                    return false;
                }

                flush();
                boldDepth--;
                return true;
            case "/color":
                if (colors.Count == 0)
                {
                    return false;
                }

                flush();
                colors.Pop();
                return true;
            case "br":
            case "br/":
            case "br /":
                flush();
                runs.Add(TextRun.Break(current()));
                return true;
        }

        if (lower.StartsWith("color=", StringComparison.Ordinal))
        {
            if (!TryColor(Unquote(tag["color=".Length..]), out Color color))
            {
                return false;
            }

            flush();
            colors.Push(color);
            return true;
        }

        if (lower.StartsWith("sprite", StringComparison.Ordinal))
        {
            Sprite? icon = ResolveSprite(tag);
            if (icon == null)
            {
                return false;
            }

            flush();
            runs.Add(new TextRun("", current(), bold(), icon));
            return true;
        }

        return false;
    }
}
