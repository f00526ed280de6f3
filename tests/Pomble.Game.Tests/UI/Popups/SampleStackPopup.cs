namespace Pomble.Game.Tests.UI.Popups;

/// <summary>A bare popup of the stack-based base.</summary>
internal sealed class SampleStackPopup : Game.UI.Popups.Popups
{
    public override void NextStep(object value)
    {
    }
}
