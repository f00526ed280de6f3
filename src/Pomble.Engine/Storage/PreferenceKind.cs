namespace Pomble.Engine.Storage;

/// <summary>The kind of value a preference entry holds.</summary>
public enum PreferenceKind
{
    Int = 0,
    Float = 1,
    String = 2,
}
