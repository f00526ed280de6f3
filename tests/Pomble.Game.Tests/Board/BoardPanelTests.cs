using Pomble.Engine.Core;
using Pomble.Game.Board.Play;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Board;

/// <summary>
/// Board panels (world list, quest list) hold the board and close by the back key through the board;
/// with nothing open, the play board answers the back key with the quit question.
/// </summary>
public class BoardPanelTests
{
    [Fact]
    public void APanelOpenedOnTheBoardHoldsItAndTheBackKeyClosesItWithItsOwnEntry()
    {
        using var scene = new BoardScene();
        var panel = new GameObject("Panel");
        panel.SetActive(false);
        PopupStack stack = PopupStack.Instance!;
        int entriesBefore = stack.Entries.Count;

        scene.Board.Active(panel);
        scene.Step();
        Assert.True(OpenLandManager.IsPopupOpen);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(entriesBefore + 1, stack.Entries.Count);

        scene.Sounds.Sounds.Clear();
        scene.Host.Input.BackKey();
        scene.Step(2);
        Assert.False(panel.ActiveSelf);
        Assert.False(OpenLandManager.IsPopupOpen);
        Assert.Equal(entriesBefore, stack.Entries.Count);
        Assert.Contains("Btn_Close", scene.Sounds.Sounds);
    }

    [Fact]
    public void WithNothingOpenThePlayBoardAnswersTheBackKeyWithTheQuitQuestion()
    {
        using var scene = new BoardScene();
        Assert.Same(scene.Board.View, AndroidBackButton.Instance!.Board);

        scene.Host.Input.BackKey();
        scene.Step(2);

        var message = PopupManager.Instance!.Built(PopupKey.Message) as PopupConfirm;
        Assert.True(message is { IsShown: true }, "The back key asked nothing.");
        Assert.Equal(AndroidBackButton.QuitTitle, message.txtTitle!.Content);
    }
}
