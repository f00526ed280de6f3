using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>The Better Pet stage chips: how many there are and how a chip ahead and the current chip look.</summary>
public sealed class BetterPetChipTable
{
    /// <summary>Chips in the row, one per Better Pet level (level 1 is the first chip).</summary>
    public int count = 5;

    /// <summary>The picture of a chip still ahead (white, tinted with <see cref="tintGreen"/>).</summary>
    public Sprite? imgGreen;

    /// <summary>The picture of the current or a completed chip (white, tinted with <see cref="tintRed"/>).</summary>
    public Sprite? imgRed;

    public string tintGreen = "#8FD16A";
    public string tintRed = "#FF6B57";

    /// <summary>Text colour on a chip still ahead.</summary>
    public string txtGreen = "#2E7D32";

    /// <summary>Text colour on the current or a completed chip.</summary>
    public string txtWhite = "#FFFFFF";

    /// <summary>The chips' pictures and colours as the shop and the offer draw them; a colour that does not parse falls back to a plain one.</summary>
    public BetterPetCount ToLook() => new()
    {
        imgGreen = imgGreen,
        imgRed = imgRed,
        imgGreenTint = Parse(tintGreen, Color.Green),
        imgRedTint = Parse(tintRed, Color.Red),
        txtGreen = Parse(txtGreen, Color.Black),
        txtWhite = Parse(txtWhite, Color.White),
    };

    private static Color Parse(string text, Color fallback) => Color.TryParseHex(text, out Color color) ? color : fallback;
}
