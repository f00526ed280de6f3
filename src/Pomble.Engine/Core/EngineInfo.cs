namespace Pomble.Engine.Core;
/// <summary>Placeholder.</summary>
public static class EngineInfo { public const string Name = "Pomble.Engine"; }
