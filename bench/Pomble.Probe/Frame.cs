using Pomble.Engine.Rendering;

namespace Pomble.Probe;

/// <summary>A picture read back from the screen (RGB bytes, top row first) and the few ways the probes compare them.</summary>
internal sealed record Frame(int Width, int Height, byte[] Rgb)
{
    /// <summary>The share of pixels whose channels all lie within <paramref name="tolerance"/> of the other picture's.</summary>
    public double Match(Frame other, int tolerance = 24)
    {
        if (other.Width != Width || other.Height != Height)
        {
            return 0;
        }

        int same = 0;
        int n = Width * Height;
        for (int i = 0; i < n; i++)
        {
            int o = i * 3;
            if (Math.Abs(Rgb[o] - other.Rgb[o]) <= tolerance && Math.Abs(Rgb[o + 1] - other.Rgb[o + 1]) <= tolerance && Math.Abs(Rgb[o + 2] - other.Rgb[o + 2]) <= tolerance)
            {
                same++;
            }
        }

        return (double)same / n;
    }

    /// <summary>The spread of brightness: near 0 for a window cleared to one colour.</summary>
    public double Spread()
    {
        double sum = 0;
        double squares = 0;
        int n = Width * Height;
        for (int i = 0; i < n; i++)
        {
            double y = Brightness(i);
            sum += y;
            squares += y * y;
        }

        double mean = sum / n;
        return Math.Sqrt(Math.Max(0, (squares / n) - (mean * mean)));
    }

    /// <summary>
    /// Whether this looks like the loading screen: its pink sky across the top and its green hills
    /// along the bottom (the same test the window test makes of the game's screenshot).
    /// </summary>
    public bool LooksLikeLoadingScreen()
    {
        (double r, double g, double b) sky = Average(0.05, 0.12);
        (double r, double g, double b) hills = Average(0.90, 0.97);
        return sky.r > 200 && sky.r > sky.g + 15 && sky.r > sky.b && hills.g > hills.r + 10 && hills.g > hills.b + 10;
    }

    private (double R, double G, double B) Average(double from, double to)
    {
        double r = 0, g = 0, b = 0;
        int n = 0;
        for (int y = (int)(from * Height); y < (int)(to * Height); y++)
        {
            for (int x = 0; x < Width; x++)
            {
                int o = ((y * Width) + x) * 3;
                r += Rgb[o];
                g += Rgb[o + 1];
                b += Rgb[o + 2];
                n++;
            }
        }

        return n == 0 ? (0, 0, 0) : (r / n, g / n, b / n);
    }

    /// <summary>The share of pixels that are plain white (every channel above 240).</summary>
    public double WhiteShare()
    {
        int white = 0;
        int n = Width * Height;
        for (int i = 0; i < n; i++)
        {
            int o = i * 3;
            if (Rgb[o] > 240 && Rgb[o + 1] > 240 && Rgb[o + 2] > 240)
            {
                white++;
            }
        }

        return (double)white / n;
    }

    public void SavePng(string path)
    {
        var texture = new Texture2D(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                int o = ((y * Width) + x) * 3;
                texture.SetPixel(x, Height - 1 - y, Color.FromBytes(Rgb[o], Rgb[o + 1], Rgb[o + 2], 255));
            }
        }

        File.WriteAllBytes(path, texture.EncodeToPNG());
    }

    private double Brightness(int i) => (0.3 * Rgb[i * 3]) + (0.59 * Rgb[(i * 3) + 1]) + (0.11 * Rgb[(i * 3) + 2]);
}
