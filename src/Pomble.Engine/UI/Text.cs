using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.UI;

/// <summary>Text in the game's font, aligned in its rectangle; lines break at "\n".</summary>
public class Text : Graphic
{
    private readonly List<string> _lines = [];

    public Text() => RaycastTarget = false;

    public string Content { get; set; } = "";

    public float FontSize { get; set; } = 40f;

    public bool Bold { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Extra space between lines, as a fraction of the font size.</summary>
    public float LineSpacing { get; set; } = 0.15f;

    public Color OutlineColor { get; set; } = Color.Clear;

    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; }

    public override void Emit(DrawList list, in RenderContext context)
    {
        if (string.IsNullOrEmpty(Content))
        {
            return;
        }

        DrawCommand template = BaseCommand(context);
        if (template.Color.A <= 0.001f)
        {
            return;
        }

        ITextMeasurer measurer = GameObject.Host.TextMeasurer;
        float scale = MathF.Abs(GameObject.WorldScale.Y);
        float size = FontSize * scale;
        _lines.Clear();
        _lines.AddRange(Content.Split('\n'));
        float lineHeight = size * (1 + LineSpacing);
        float blockHeight = (lineHeight * _lines.Count) - (size * LineSpacing);
        (Vector2 min, Vector2 max) = GameObject.WorldBounds;
        float top = VerticalStart(min.Y, max.Y, blockHeight);
        for (int i = 0; i < _lines.Count; i++)
        {
            string line = _lines[i];
            Vector2 measured = measurer.Measure(line, size, Bold);
            float left = HorizontalStart(min.X, max.X, measured.X);
            DrawCommand cmd = template;
            cmd.Kind = DrawKind.Text;
            cmd.Text = line;
            cmd.FontSize = size;
            cmd.Bold = Bold;
            cmd.Position = new Vector2(left, top + (i * lineHeight));
            cmd.Size = measured;
            cmd.Pivot = Vector2.Zero;
            cmd.Rotation = 0;
            cmd.OutlineColor = OutlineColor with { A = OutlineColor.A * context.Alpha };
            cmd.OutlineWidth = OutlineWidth * scale;
            cmd.ShadowColor = ShadowColor with { A = ShadowColor.A * context.Alpha };
            cmd.ShadowOffset = ShadowOffset * scale;
            list.Add(cmd);
        }
    }

    private float HorizontalStart(float minX, float maxX, float width) => Alignment switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => minX,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => maxX - width,
        _ => ((minX + maxX) / 2) - (width / 2),
    };

    private float VerticalStart(float minY, float maxY, float height) => Alignment switch
    {
        TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => minY,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => maxY - height,
        _ => ((minY + maxY) / 2) - (height / 2),
    };
}
