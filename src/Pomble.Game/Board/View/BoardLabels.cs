using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board.View;

/// <summary>
/// A board's own HUD texts and their only writer: the buy button's price and the board's coins per
/// second. The board tells them what to show; a text that would read the same is left as it is.
/// </summary>
public sealed class BoardLabels : Component
{
    // "$", a float in full (up to 40 characters below 100) or a money text, and " / s".
    private const int PerSecondMaxLength = 64;

    /// <summary>The buy button's price ("$" and the short money text).</summary>
    public Text? PetPriceText;

    /// <summary>The board's coins per second.</summary>
    public Text? IncomeText;

    private long _shownPrice = long.MinValue;

    /// <summary>Writes the buy button's price.</summary>
    public void ShowPetPrice(long price)
    {
        if (price != _shownPrice && PetPriceText != null)
        {
            _shownPrice = price;
            PetPriceText.Content = "$" + CurrencyHelper.ConvertToTycoonString(price, 0);
        }
    }

    /// <summary>Writes the coins per second.</summary>
    public void ShowIncome(float perSecond) => ShowPerSecond(IncomeText, perSecond);

    /// <summary>Writes <paramref name="perSecond"/> into <paramref name="text"/> as the income texts read; the same text is not made twice.</summary>
    public static void ShowPerSecond(Text? text, float perSecond)
    {
        if (text == null)
        {
            return;
        }

        Span<char> buffer = stackalloc char[PerSecondMaxLength];
        text.SetContent(buffer[..FormatPerSecond(perSecond, buffer)]);
    }

    /// <summary>"$0.5 / s", "$150 / s", "$1.2K / s".</summary>
    public static string PerSecondText(float v)
    {
        Span<char> buffer = stackalloc char[PerSecondMaxLength];
        return new string(buffer[..FormatPerSecond(v, buffer)]);
    }

    private static int FormatPerSecond(float v, Span<char> destination)
    {
        destination[0] = '$';
        int n = 1;
        if (v < 100)
        {
            v.TryFormat(destination[n..], out int written, "0.#", CultureInfo.InvariantCulture);
            n += written;
        }
        else
        {
            n += CurrencyHelper.FormatTycoon(SafeMath.ToLong(v), 0, destination[n..]);
        }

        " / s".CopyTo(destination[n..]);
        return n + 4;
    }
}
