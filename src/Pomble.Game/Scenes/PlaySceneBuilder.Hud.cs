using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.Play;
using Pomble.Game.Board.View;
using Pomble.Game.Features;

namespace Pomble.Game.Scenes;

public static partial class PlaySceneBuilder
{
    // In the sky row between the quest character's chat bubble and the spin button.
    private const float SettingsX = 280;

    // At the right end of the world strip's row, under the spin button; its time tag hangs below its face.
    private static readonly Vector2 ChallengeButtonAt = new(408, BoardKit.WorldStripY - 10);

    // The play HUD: the kit's money pills, buy button and spin button, with the play board's level
    // bar between them and the settings button in the sky row.
    private static GameObject BuildHud(GameObject root, BoardView view)
    {
        GameObject hud = BoardKit.BuildHud(root, view);
        PlayBoardBuilder.AddHud(hud, view);
        BoardKit.BuildMoneyPills(hud, view);
        (Image fill, Text level) = BoardKit.BuildLevelBarView(hud);
        PlayBoardBuilder.ShowLevelOn(view, fill, level);
        BoardKit.BuildBuyButton(hud, view);
        BoardKit.BuildSpinButton(hud);
        BuildSettingsButton(hud);
        return hud;
    }

    private static void BuildSettingsButton(GameObject hud)
    {
        var settings = new GameObject("Btn Settings", hud) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(146, 146), LocalPosition = new Vector2(SettingsX, RetentionFeatures.SkyRowY) };
        Image face = settings.AddComponent<Image>();
        face.Sprite = BoardTables.Art("art/ui/button_round.png");
        face.Color = Color.Hex("#6F86F2");
        settings.AddComponent<Button>();
        var icon = new GameObject("Icon", settings) { Size = new Vector2(94, 94), LocalPosition = new Vector2(0, -12) };
        Image gear = icon.AddComponent<Image>();
        gear.Sprite = BoardTables.Art("art/icons/gear.png");
        gear.PreserveAspect = true;
        gear.RaycastTarget = false;
        BoardKit.Label(settings, "Label", new Vector2(0, 50), new Vector2(160, 44), 28, Color.White, new Vector2(0.5f, 0.5f)).Content = "SETTINGS";
    }
}
