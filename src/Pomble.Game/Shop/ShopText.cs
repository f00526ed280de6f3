using Pomble.Engine.UI;

namespace Pomble.Game.Shop;

/// <summary>Keeps the shops' names and prices inside their boxes.</summary>
internal static class ShopText
{
    /// <summary>
    /// Gives <paramref name="text"/> its <paramref name="size"/> again, then shrinks it (down to six
    /// tenths) until its widest line fits <paramref name="width"/>.
    /// </summary>
    public static void Fit(Text text, float width, float size)
    {
        text.FontSize = size;
        float wide = text.PreferredSize.X;
        if (wide > width && wide > 0)
        {
            text.FontSize = MathF.Max(size * 0.6f, MathF.Floor(size * width / wide));
        }
    }
}
