using Pomble.Engine.Core;
using Pomble.Engine.Input;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.UI.Popups;

/// <summary>
/// Stands in for the board under the popups: counts the presses that reach it and, as the play
/// board does, answers the back key with nothing open by the quit question.
/// </summary>
internal sealed class BoardProbe : Component, IPointerDownHandler, IBackKeyBoard
{
    public int Presses;

    /// <summary>Set when the scene is built: whether it gives itself to the back key as the play board.</summary>
    public bool AnswersBackKey;

    public void OnPointerDown(PointerEventData data) => Presses++;

    public override void Start()
    {
        if (AnswersBackKey)
        {
            AndroidBackButton.Instance?.Board = this;
        }
    }

    public void OnBackKeyWithNothingOpen(AndroidBackButton back) => back.AskToQuit();
}
