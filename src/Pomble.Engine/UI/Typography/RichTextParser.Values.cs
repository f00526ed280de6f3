/*
 * Turns the contents of colour and sprite tags into values for Apply: TryColor reads a name or
 * hex, while ResolveSprite matches the tag, picks a set and then an icon in it. Whatever cannot be
 * resolved comes back as false or null, and Apply then leaves the tag in the text as typed. Sets
 * come from the current host, so a tag resolves only after its set is registered.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.UI.Typography;

public static partial class RichTextParser
{
    // Looked through in turn, ignoring case: a handful of names, read only when a colour tag names one.
    private static readonly (string Name, Color Color)[] NamedColors =
    [
        ("black", Color.Hex("#000000")),
        ("white", Color.Hex("#FFFFFF")),
        ("red", Color.Hex("#FF0000")),
        ("green", Color.Hex("#00FF00")),
        ("blue", Color.Hex("#0000FF")),
        ("yellow", Color.Hex("#FFFF00")),
        ("orange", Color.Hex("#FF8000")),
        ("purple", Color.Hex("#A020F0")),
        ("cyan", Color.Hex("#00FFFF")),
        ("magenta", Color.Hex("#FF00FF")),
        ("grey", Color.Hex("#808080")),
        ("gray", Color.Hex("#808080")),
        ("brown", Color.Hex("#A52A2A")),
        ("lime", Color.Hex("#00FF00")),
    ];

    /// <summary>A colour by hex (#RRGGBB, #RRGGBBAA, #RGB) or by name.</summary>
    public static bool TryColor(string value, out Color color)
    {
        foreach ((string name, Color named) in NamedColors)
        {
            if (string.Equals(name, value, StringComparison.OrdinalIgnoreCase))
            {
                color = named;
                return true;
            }
        }

        if (value.Length == 4 && value[0] == '#')
        {
            // Doubles each digit of the short form: "#F80" becomes "#FF8800".
            value = string.Concat("#", value[1], value[1], value[2], value[2], value[3], value[3]);
        }

        // Set first because the && can skip TryParseHex, and an out parameter needs a value on
        // every path.
        color = default;
        return value.StartsWith('#') && Color.TryParseHex(value, out color);
    }

    // <sprite=3>, <sprite index=3>, <sprite="Set" index=3>, <sprite name="coin">, <sprite="Set" name="coin">
    [GeneratedRegex("""^sprite(?:\s*=\s*(?:"(?<set>[^"]*)"|'(?<set>[^']*)'|(?<bare>[^\s"']+)))?(?<attrs>(?:\s+\w+\s*=\s*(?:"[^"]*"|'[^']*'|[^\s"']+))*)\s*/?$""", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, 100)]
    private static partial Regex SpriteTag();

    [GeneratedRegex("""(?<key>\w+)\s*=\s*(?:"(?<v>[^"]*)"|'(?<v>[^']*)'|(?<v>[^\s"']+))""", RegexOptions.CultureInvariant, 100)]
    private static partial Regex Attribute();

    private static Sprite? ResolveSprite(string tag)
    {
        // Both patterns carry a 100 ms match limit; running over it counts as an unresolved tag,
        // so parsing goes on.
        try
        {
            return ResolveSpriteTag(tag);
        }
        catch (RegexMatchTimeoutException)
        {
            return null;
        }
    }

    private static Sprite? ResolveSpriteTag(string tag)
    {
        Match m = SpriteTag().Match(tag);
        if (!m.Success)
        {
            return null;
        }

        string? setName = m.Groups["set"].Success ? m.Groups["set"].Value : null;
        int? index = null;
        string? name = null;
        if (m.Groups["bare"].Success)
        {
            // Digits alone are an index, anything else a set name: "3" gives index 3, while "-1"
            // is looked up as a set because NumberStyles.None accepts no sign.
            if (int.TryParse(m.Groups["bare"].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int bareIndex))
            {
                index = bareIndex;
            }
            else
            {
                setName = m.Groups["bare"].Value;
            }
        }

        // Read after the bare value, so <sprite=3 index=5> ends with index 5; unknown keys are
        // ignored.
        foreach (Match a in Attribute().Matches(m.Groups["attrs"].Value))
        {
            string key = a.Groups["key"].Value.ToLowerInvariant();
            string v = a.Groups["v"].Value;
            if (key == "index")
            {
                if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int parsed))
                {
                    return null;
                }

                index = parsed;
            }
            else if (key == "name")
            {
                name = v;
            }
        }

        // A set that is named but not found does not fall back to the default.
        SpriteAsset? asset = setName != null ? SpriteAsset.Find(setName) : SpriteAsset.Default;
        if (asset == null)
        {
            return null;
        }

        // A name wins over an index, even when no icon has that name.
        if (name != null)
        {
            return asset.Named(name);
        }

        return index is int n ? asset.At(n) : null;
    }

    private static string Unquote(string value)
    {
        value = value.Trim();
        // The length check keeps a lone quote from counting as both ends, where the slice would
        // throw.
        if (value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0])
        {
            return value[1..^1];
        }

        return value;
    }
}
