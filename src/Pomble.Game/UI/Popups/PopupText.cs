/*
 * Wraps text greedily: words join the current line until its measured width would pass the limit,
 * and the next word then opens a new line. Line breaks already in the message stay, since each
 * paragraph is wrapped by itself.
 */
using System.Text;
using System.Text.RegularExpressions;
using Pomble.Engine.Rendering;

namespace Pomble.Game.UI.Popups;

/// <summary>Breaks a message into lines that fit its box; colour tags are kept and take no room.</summary>
internal static partial class PopupText
{
    public static string Wrap(string text, float fontSize, float maxWidth, ITextMeasurer measurer)
    {
        if (string.IsNullOrEmpty(text) || maxWidth <= 0)
        {
            return text;
        }

        var result = new StringBuilder(text.Length + 8);
        string[] paragraphs = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        for (int p = 0; p < paragraphs.Length; p++)
        {
            if (p > 0)
            {
                result.Append('\n');
            }

            var line = new StringBuilder();
            foreach (string word in paragraphs[p].Split(' '))
            {
                string candidate = line.Length == 0 ? word : line + " " + word;
                // The first word of a line is taken without measuring, so a word wider than the
                // box stays whole and overflows.
                if (line.Length > 0 && Width(candidate, fontSize, measurer) > maxWidth)
                {
                    result.Append(line).Append('\n');
                    line.Clear().Append(word);
                }
                else
                {
                    line.Clear().Append(candidate);
                }
            }

            // The paragraph's last line is still in the buffer, because the loop writes a line out
            // only when another word overflows it.
            result.Append(line);
        }

        return result.ToString();
    }

    private static float Width(string text, float fontSize, ITextMeasurer measurer) =>
        measurer.Measure(Tags().Replace(text, ""), fontSize, false).X;

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
