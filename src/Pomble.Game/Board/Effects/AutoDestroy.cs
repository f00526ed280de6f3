using Pomble.Engine.Core;

namespace Pomble.Game.Board.Effects;

/// <summary>End-of-effect hooks for animation events: remove or hide the effect's object.</summary>
public sealed class AutoDestroy : Component
{
    public void DestroyMyself() => GameObject.Destroy(GameObject);

    public void DeactivateMyself() => GameObject.SetActive(false);
}
