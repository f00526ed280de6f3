using System.Globalization;

namespace Pomble.Desktop.Hosting;

/// <summary>A window size in pixels, written "540x1000" on the command line and in the remembered size's file.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>The smallest window the game opens or lets the player shrink it to.</summary>
    public static readonly WindowSize Smallest = new(180, 240);

    /// <summary>Sizes above this are no window size anyone has.</summary>
    private const int Largest = 16384;

    /// <summary>Reads "WxH"; null when the text is no size the game can open.</summary>
    public static WindowSize? Parse(string? text)
    {
        string[] parts = (text ?? "").Trim().Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            || w < Smallest.Width || h < Smallest.Height || w > Largest || h > Largest)
        {
            return null;
        }

        return new WindowSize(w, h);
    }

    /// <summary>
    /// The size shrunk, keeping its shape, until it fits a monitor of <paramref name="monitorWidth"/>
    /// by <paramref name="monitorHeight"/> (a monitor of no known size leaves it as it is).
    /// </summary>
    public WindowSize FitInto(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0 || (Width <= monitorWidth && Height <= monitorHeight))
        {
            return this;
        }

        float scale = Math.Min((float)monitorWidth / Width, (float)monitorHeight / Height);
        return new WindowSize(Math.Max(1, (int)(Width * scale)), Math.Max(1, (int)(Height * scale)));
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");
}
