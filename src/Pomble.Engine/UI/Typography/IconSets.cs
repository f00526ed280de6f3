namespace Pomble.Engine.UI.Typography;

/// <summary>The icon sets one host registered for inline icons in rich text.</summary>
public sealed class IconSets
{
    internal Dictionary<string, SpriteAsset> ByName { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The set used by tags that name none.</summary>
    public SpriteAsset? Default { get; set; }
}
