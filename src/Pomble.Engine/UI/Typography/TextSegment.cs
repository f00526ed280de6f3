namespace Pomble.Engine.UI.Typography;

/// <summary>Part of a line in one style: a stretch of text or an icon, with its x from the line's start.</summary>
public readonly record struct TextSegment(TextRun Run, float X, float Width);
