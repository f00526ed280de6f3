using Pomble.Engine.Core;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.UI.Popups;

/// <summary>
/// Stands in for a challenge board under the popups: it gives itself to the back key when it starts
/// and, with nothing open, asks whether to leave, unless its intro or an end screen is playing.
/// </summary>
internal sealed class ChallengeProbe : Component, IBackKeyBoard
{
    /// <summary>True while the intro or an end screen animates.</summary>
    public Func<bool>? IsAnimating;

    /// <summary>Asks whether to leave the running challenge.</summary>
    public Action? LeaveChallenge;

    public override void Start() => AndroidBackButton.Instance?.Board = this;

    public void OnBackKeyWithNothingOpen(AndroidBackButton back)
    {
        if (!(IsAnimating?.Invoke() ?? false))
        {
            LeaveChallenge?.Invoke();
        }
    }
}
