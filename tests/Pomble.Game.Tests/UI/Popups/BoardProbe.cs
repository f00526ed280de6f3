using Pomble.Engine.Core;
using Pomble.Engine.Input;

namespace Pomble.Game.Tests.UI.Popups;

/// <summary>Stands in for the board under the popups: counts the presses that reach it.</summary>
internal sealed class BoardProbe : Component, IPointerDownHandler
{
    public int Presses;

    public void OnPointerDown(PointerEventData data) => Presses++;
}
