namespace Pomble.Engine.UI.Layout;

/// <summary>Children stacked top to bottom.</summary>
public sealed class VerticalLayoutGroup : ListLayoutGroup
{
    protected override bool Vertical => true;
}
