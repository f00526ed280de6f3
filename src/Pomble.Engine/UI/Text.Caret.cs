using System.Numerics;

namespace Pomble.Engine.UI;

public partial class Text
{
    /// <summary>
    /// The canvas x of the gap before character <paramref name="index"/> and the top and bottom of the
    /// line, for a one-line text shown as typed (an input field's text).
    /// </summary>
    public (float X, float Top, float Bottom) CaretPlace(int index)
    {
        float size = FontSize * MathF.Abs(GameObject.WorldScale.Y);
        var measurer = GameObject.Host.TextMeasurer;
        string shown = Content.Replace("\n", " ", StringComparison.Ordinal);
        index = Math.Clamp(index, 0, shown.Length);
        (Vector2 min, Vector2 max) = GameObject.WorldBounds;
        float left = HorizontalStart(min.X, max.X, measurer.Measure(shown, size, Bold).X);
        float top = VerticalStart(min.Y, max.Y, size);
        return (left + measurer.Measure(shown[..index], size, Bold).X, top, top + size);
    }

    /// <summary>The character gap nearest to a canvas x on a one-line text.</summary>
    public int IndexAt(float canvasX)
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i <= Content.Length; i++)
        {
            float d = MathF.Abs(CaretPlace(i).X - canvasX);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }

        return best;
    }
}
