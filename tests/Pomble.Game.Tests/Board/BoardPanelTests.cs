using Pomble.Engine.Core;
using Pomble.Game.Board;
using Pomble.Game.UI.BackKey;

namespace Pomble.Game.Tests.Board;

/// <summary>Board panels (world list, quest list) hold the board and close by the back key through the board.</summary>
public class BoardPanelTests
{
    [Fact]
    public void APanelOpenedOnTheBoardHoldsItAndTheBackKeyClosesItWithItsOwnEntry()
    {
        using var scene = new BoardScene();
        var panel = new GameObject("Panel");
        panel.SetActive(false);
        AndroidBackButton back = AndroidBackButton.Instance!;
        int entriesBefore = back.Listpopup.Count;

        scene.Board.Active(panel);
        scene.Step();
        Assert.True(OpenLandManager.IsPopupOpen);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(entriesBefore + 1, back.Listpopup.Count);

        scene.Sounds.Sounds.Clear();
        scene.Host.Input.BackKey();
        scene.Step(2);
        Assert.False(panel.ActiveSelf);
        Assert.False(OpenLandManager.IsPopupOpen);
        Assert.Equal(entriesBefore, back.Listpopup.Count);
        Assert.Contains("Btn_Close", scene.Sounds.Sounds);
    }
}
