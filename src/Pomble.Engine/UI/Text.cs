using System.Numerics;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI.Typography;

namespace Pomble.Engine.UI;

/// <summary>
/// Text in the game's font, aligned in its rectangle. Rich text is on by default: colour and bold
/// tags, line breaks ("\n" or &lt;br&gt;) and inline icons from a registered <see cref="SpriteAsset"/>.
/// Each stretch of one style on a line becomes one draw command; icons are sprite commands.
/// </summary>
public partial class Text : Graphic
{
    private string _content = "";
    private readonly List<TextRun> _runs = [];
    private (string Content, Color Color, bool Bold, bool Rich)? _parsedFor;
    private int _runsVersion;
    private readonly List<TextLine> _layout = [];
    private readonly Stack<TextLine> _spareLines = new();
    private int _layoutVersion = -1;
    private ITextMeasurer? _layoutMeasurer;
    private float _layoutSize;
    private float? _layoutWrap;
    private float _layoutSpacing;
    private float _layoutHeight;

    public Text() => RaycastTarget = false;

    public string Content
    {
        get => _content;
        set => _content = value ?? "";
    }

    /// <summary>
    /// Shows <paramref name="chars"/>, making a string only when they differ from the content:
    /// a counter formats into a buffer and pays for a string only when what it shows changes.
    /// </summary>
    /// <returns>Whether the content changed.</returns>
    public bool SetContent(ReadOnlySpan<char> chars)
    {
        if (chars.SequenceEqual(_content.AsSpan()))
        {
            return false;
        }

        _content = new string(chars);
        return true;
    }

    public float FontSize { get; set; } = 40f;

    public bool Bold { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Extra space between lines, as a fraction of the font size.</summary>
    public float LineSpacing { get; set; } = 0.15f;

    /// <summary>Whether tags are read (off: every character is shown as typed).</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Whether lines break between words to stay inside the rectangle's width.</summary>
    public bool WordWrap { get; set; }

    public Color OutlineColor { get; set; } = Color.Clear;

    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; }

    /// <summary>What a player reads: the content without its tags.</summary>
    public string PlainText => RichText ? RichTextParser.PlainText(Content) : Content;

    /// <summary>
    /// The parsed runs of the content in the text's own colour. The list is the text's own and is
    /// filled again when the content or style changes.
    /// </summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            (string, Color, bool, bool) key = (Content, Color, Bold, RichText);
            if (_parsedFor != key)
            {
                RichTextParser.ParseInto(_runs, Content, Color, Bold, RichText);
                _parsedFor = key;
                _runsVersion++;
            }

            return _runs;
        }
    }

    /// <summary>The lines as they are laid out now, in local units (before the object's scale).</summary>
    public List<TextLine> LayoutLines() =>
        TextLayout.Build(Runs, FontSize, GameObject.Host.TextMeasurer, WordWrap ? MathF.Max(1f, GameObject.Size.X) : null);

    /// <summary>The size the text needs in local units (for layouts and fitting).</summary>
    public Vector2 PreferredSize => TextLayout.Measure(LayoutLines(), FontSize, LineSpacing);

    public override void Emit(DrawList list, in RenderContext context)
    {
        if (Content.Length == 0)
        {
            return;
        }

        // Each run's command starts from the text's own colour and the inherited clip; the rest is
        // the run's own.
        Color color = EffectiveColor(context);
        if (color.A <= 0.001f)
        {
            return;
        }

        float scale = MathF.Abs(GameObject.WorldScale.Y);
        float size = FontSize * scale;
        if (size <= 0)
        {
            return;
        }

        (Vector2 min, Vector2 max) = GameObject.WorldBounds;
        float? wrap = WordWrap ? MathF.Max(1f, max.X - min.X) : null;
        List<TextLine> lines = CachedLayout(size, wrap, out float blockHeight);
        float lineHeight = size * (1 + LineSpacing);
        float top = VerticalStart(min.Y, max.Y, blockHeight);
        for (int i = 0; i < lines.Count; i++)
        {
            TextLine line = lines[i];
            float left = HorizontalStart(min.X, max.X, line.Width);
            float y = top + (i * lineHeight);
            List<TextSegment> pieces = line.Pieces;
            for (int p = 0; p < pieces.Count; p++)
            {
                TextSegment piece = pieces[p];
                ref DrawCommand cmd = ref list.Append();
                cmd.Source = GameObject;
                cmd.Color = color;
                context.ApplyClip(ref cmd);
                FillPiece(ref cmd, piece, new Vector2(left + piece.X, y), size, scale, context);
            }
        }
    }

    // The layout of the last frame, kept while the runs, size, wrap width and measurer stay the same:
    // a text that does not change is then drawn every frame without building its lines again, and
    // one that does (a countdown) is laid out again in its own lines.
    private List<TextLine> CachedLayout(float size, float? wrap, out float blockHeight)
    {
        IReadOnlyList<TextRun> runs = Runs;
        ITextMeasurer measurer = GameObject.Host.TextMeasurer;
        if (_layoutVersion != _runsVersion || _layoutSize != size || _layoutWrap != wrap
            || _layoutSpacing != LineSpacing || !ReferenceEquals(_layoutMeasurer, measurer))
        {
            TextLayout.BuildInto(_layout, _spareLines, runs, size, measurer, wrap);
            _layoutHeight = TextLayout.Measure(_layout, size, LineSpacing).Y;
            _layoutVersion = _runsVersion;
            _layoutSize = size;
            _layoutWrap = wrap;
            _layoutSpacing = LineSpacing;
            _layoutMeasurer = measurer;
        }

        blockHeight = _layoutHeight;
        return _layout;
    }

    private void FillPiece(ref DrawCommand cmd, TextSegment piece, Vector2 at, float size, float scale, in RenderContext context)
    {
        Color templateColor = cmd.Color;
        cmd.Position = at;
        cmd.Pivot = Vector2.Zero;
        cmd.Rotation = 0;
        cmd.Size = new Vector2(piece.Width, size);
        if (piece.Run.Icon != null)
        {
            cmd.Kind = DrawKind.Sprite;
            cmd.Sprite = piece.Run.Icon;
            cmd.ImageType = ImageType.Simple;
            cmd.FillAmount = 1f;
            cmd.IsInlineIcon = true;
            cmd.Color = Tinted(Color.White with { A = Color.A }, context);
            return;
        }

        cmd.Kind = DrawKind.Text;
        cmd.Text = piece.Run.Text;
        cmd.FontSize = size;
        cmd.Bold = piece.Run.Bold;

        // A tag's colour replaces the text colour, but fading the text fades it too.
        Color own = piece.Run.Color;
        cmd.Color = own == Color ? templateColor : Tinted(own with { A = own.A * Color.A }, context);
        float alpha = context.Alpha;
        cmd.OutlineColor = OutlineColor with { A = OutlineColor.A * alpha };
        cmd.OutlineWidth = OutlineWidth * scale;
        cmd.ShadowColor = ShadowColor with { A = ShadowColor.A * alpha };
        cmd.ShadowOffset = ShadowOffset * scale;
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
