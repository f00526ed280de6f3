using System.Text.RegularExpressions;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>The e-mail pattern of the feedback form.</summary>
public static partial class OSHelper
{
    // Letters beyond ASCII that addresses may hold.
    private const string Extended = @"\u00A0-\uD7FF\uF900-\uFDCF\uFDF0-\uFFEF";
    private const string AtomChar = "[a-z\\d" + Extended + @"!#$%&'*+\-/=?^_`{|}~]";
    private const string DotAtom = AtomChar + @"+(?:\." + AtomChar + "+)*";
    private const string FoldingWhiteSpace = @"(?:[ \t]*\r\n)?[ \t]+";
    private const string QuotedText = @"[\x01-\x08\x0B\x0C\x0E-\x1F\x7F\x21\x23-\x5B\x5D-\x7E" + Extended + "]";
    private const string QuotedPair = @"\\[\x01-\x09\x0B\x0C\x0D-\x7F" + Extended + "]";
    private const string QuotedString =
        "\"(?:(?:" + FoldingWhiteSpace + ")?(?:" + QuotedText + "|" + QuotedPair + "))*(?:" + FoldingWhiteSpace + ")?\"";

    private const string LabelEdge = "[a-z\\d" + Extended + "]";
    private const string LabelInner = "[a-z\\d" + Extended + @"\-._~]";
    private const string Label = "(?:" + LabelEdge + "|" + LabelEdge + LabelInner + "*" + LabelEdge + ")";
    private const string LastEdge = "[a-z" + Extended + "]";
    private const string LastLabel = "(?:" + LastEdge + "|" + LastEdge + LabelInner + "*" + LastEdge + ")";

    private const string Pattern =
        @"\A(?:" + DotAtom + "|" + QuotedString + ")@(?:" + Label + @"\.)+" + LastLabel + @"\.?\z";

    /// <summary>
    /// The feedback form's e-mail pattern, matched against the whole text and case-sensitively.
    /// Its domain part is ambiguous ("." both inside and between labels), which makes a
    /// backtracking matcher take exponential time on crafted input; the non-backtracking engine
    /// answers in time linear in the input, so typing cannot freeze the game. It is built on first
    /// use: building it takes milliseconds and most of a megabyte, which the board should not pay
    /// for when it merely asks whether the network is up.
    /// </summary>
    public static Regex MailValidator => LazyMailValidator.Value;

    // A regular expression never changes once built, so one serves every game in the process.
    private static readonly Lazy<Regex> LazyMailValidator =
        new(() => new Regex(Pattern, RegexOptions.CultureInvariant | RegexOptions.NonBacktracking));
}
