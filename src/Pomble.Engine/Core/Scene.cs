namespace Pomble.Engine.Core;

/// <summary>A scene being built: its name, and a root object to hang its objects under if wanted.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;
}
