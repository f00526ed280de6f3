using System.Globalization;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>Number texts, array and text helpers, enumeration parsing and the language tables.</summary>
public static partial class VokConstants
{
    private static readonly (string Key, string Value)[] LanguageNames =
    [
        ("id", "Indonesia"), ("in", "Hindi"), ("ta", "Tamil"), ("te", "Telugu"), ("ko", "Korean"),
        ("bn", "Bengali"), ("es", "Spanish"), ("it", "Italy"), ("tr", "Turkish"), ("ru", "Russian"),
        ("za", "Swahili"), ("pa", "Punjabi"), ("mr", "Marathi"), ("fr", "French"), ("de", "Germany"),
        ("jp", "Japanese"), ("pt", "Portguese"),
    ];

    private static readonly (string Key, string Value)[] LanguageCodes =
    [
        ("ID", "in"), ("IN", "hi"), ("TA", "ta"), ("TE", "te"), ("KO", "ko"), ("BN", "bn"), ("ES", "es"),
        ("IT", "it"), ("TR", "tr"), ("RU", "ru"), ("ZA", "sw"), ("PA", "pa"), ("MR", "mr"), ("FR", "fr"),
        ("DE", "de"), ("JP", "ja"), ("PT", "pt"),
    ];

    private static readonly (string Key, string Value)[] CountryCodes =
    [
        ("IN", "ID"), ("HI", "IN"), ("TA", "TA"), ("TE", "TE"), ("KO", "KO"), ("BN", "BN"), ("ES", "ES"),
        ("IT", "IT"), ("TR", "TR"), ("RU", "RU"), ("SW", "ZA"), ("PA", "PA"), ("MR", "MR"), ("FR", "FR"),
        ("DE", "DE"), ("JA", "JP"), ("PT", "PT"), ("EN", "EN"),
    ];

    /// <summary>The language's name by its code (any case), or "NA".</summary>
    public static string GetLanguageName(string languageCode) => Lookup(LanguageNames, languageCode.ToLowerInvariant());

    /// <summary>The language code of a flag's country code (any case), or "NA".</summary>
    public static string LanguageCodeFromCountryCode(string FlagTag) => Lookup(LanguageCodes, FlagTag.ToUpperInvariant());

    /// <summary>The country code of an upper-case language code, or "NA" (the case is not changed).</summary>
    public static string CountryCodeFromLanguageCode(string CountryCode) => Lookup(CountryCodes, CountryCode);

    /// <summary>The number as text; shortened, 1.5K, 2M or 1.23B with at most two decimals, rounded.</summary>
    public static string ToString(int value, bool isShortened)
    {
        CultureInfo culture = CultureInfo.InvariantCulture;
        if (!isShortened)
        {
            return value.ToString(culture);
        }

        double x = value;
        return x switch
        {
            >= 1e9 => string.Format(culture, "{0:0.##}B", x / 1e9),
            >= 1e6 => string.Format(culture, "{0:0.##}M", x / 1e6),
            >= 1e3 => string.Format(culture, "{0:0.##}K", x / 1e3),
            _ => value.ToString(culture),
        };
    }

    /// <summary>The two arrays interleaved, then the rest of the longer one; either array alone when the other is null.</summary>
    public static object[]? ShuffleArraySequence(object[]? array1, object[]? array2)
    {
        if (array1 is null)
        {
            return array2;
        }

        if (array2 is null)
        {
            return array1;
        }

        var result = new List<object>(array1.Length + array2.Length);
        int shorter = Math.Min(array1.Length, array2.Length);
        for (int i = 0; i < shorter; i++)
        {
            result.Add(array1[i]);
            result.Add(array2[i]);
        }

        result.AddRange(array1.Length > shorter ? array1[shorter..] : array2[shorter..]);
        return [.. result];
    }

    /// <summary>The text cut into pieces of <paramref name="len"/> characters; the last piece may be shorter.</summary>
    public static List<string> SubStringLimitLength(string target, int len)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(len, 1);
        var pieces = new List<string>();
        string rest = target;
        while (rest.Length > len)
        {
            pieces.Add(rest[..len]);
            rest = rest[len..];
        }

        if (rest.Length > 0)
        {
            pieces.Add(rest);
        }

        return pieces;
    }

    /// <summary>
    /// The member of <typeparamref name="T"/> named <paramref name="value"/>, ignoring case; an argument
    /// error otherwise. Only a member's own name counts: a number ("99") or a list of names
    /// ("Visit,Merge") names no member and is refused.
    /// </summary>
    public static T ParseEnum<T>(string value)
        where T : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(value);
        foreach (string name in Enum.GetNames<T>())
        {
            if (string.Equals(name, value, StringComparison.OrdinalIgnoreCase))
            {
                return Enum.Parse<T>(name);
            }
        }

        throw new ArgumentException($"'{value}' names no member of {typeof(T).Name}.", nameof(value));
    }

    private static string Lookup((string Key, string Value)[] table, string key)
    {
        foreach ((string k, string v) in table)
        {
            if (k == key)
            {
                return v;
            }
        }

        return "NA";
    }
}
