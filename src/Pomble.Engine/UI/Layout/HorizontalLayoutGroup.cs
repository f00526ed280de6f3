namespace Pomble.Engine.UI.Layout;

/// <summary>Children in a row, left to right.</summary>
public sealed class HorizontalLayoutGroup : ListLayoutGroup
{
    protected override bool Vertical => false;
}
