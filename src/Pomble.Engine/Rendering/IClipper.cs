namespace Pomble.Engine.Rendering;

/// <summary>A component that clips its object's subtree to its rectangle (a mask).</summary>
public interface IClipper
{
    bool IsClipping { get; }
}
