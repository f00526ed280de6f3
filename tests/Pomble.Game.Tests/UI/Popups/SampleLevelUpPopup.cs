using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.UI.Popups;

/// <summary>A level-up-like sample popup that records what it was opened with.</summary>
internal sealed class SampleLevelUpPopup : PopupInGame
{
    public List<(int Level, bool NewMap)> Opened { get; } = [];

    public override void Initdata(int level, bool newWorld)
    {
        Opened.Add((level, newWorld));
        Show();
    }
}
