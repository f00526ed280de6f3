namespace Pomble.Game.Foundation.Tables;

/// <summary>Holder of the pet table, the land tables and the world descriptions the world selection reads.</summary>
public sealed class PombleData : Singleton<PombleData>
{
    public PetGame listPet = new();
    public MapDatabase? listMap;

    /// <summary>One entry per world.</summary>
    public List<MapGame> listMapVip = [];
    public float timeBonus;

    /// <summary>
    /// A number written across two quoted texts: the part of <paramref name="wholeText"/> after its
    /// first double quote, a point, and the part of <paramref name="fractionText"/> before its first
    /// double quote, read as a real number in the invariant culture (<c>x"12</c> and <c>5"y</c> give
    /// 12.5). A text without the quote, or pieces that make no number, are a format error.
    /// </summary>
    public static float NumberFromQuotedParts(string wholeText, string fractionText)
    {
        ArgumentNullException.ThrowIfNull(wholeText);
        ArgumentNullException.ThrowIfNull(fractionText);
        string[] whole = wholeText.Split('"');
        if (whole.Length < 2)
        {
            throw new FormatException($"'{wholeText}' holds no double quote before its number.");
        }

        string number = whole[1] + "." + fractionText.Split('"')[0];
        return float.Parse(number, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture);
    }
}
