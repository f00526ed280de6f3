namespace Pomble.Engine.UI.Typography;

/// <summary>One laid-out line: its pieces left to right, its width and its height.</summary>
public sealed class TextLine
{
    public List<TextSegment> Pieces { get; } = [];

    public float Width { get; internal set; }

    public float Height { get; internal set; }

    internal void Reset(float height)
    {
        Pieces.Clear();
        Width = 0;
        Height = height;
    }
}
