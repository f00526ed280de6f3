using Pomble.Engine.Rendering;

namespace Pomble.Game.Features;

/// <summary>The colours and button text of a quest row in one of its states.</summary>
public readonly record struct QuestRowLook(Color Background, Color Title, Color Reward, Color Button, Color IconBack, Color Diamond, string ButtonText);
