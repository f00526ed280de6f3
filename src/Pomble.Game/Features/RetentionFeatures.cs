using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Game.Board;
using Pomble.Game.Board.Features;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>
/// Puts the retention features into the play scene being built: the day's quests the board reports
/// to, the quest character, the album button and the world strip on the HUD, and the quest,
/// greeting, album and new-pet popups in the registry.
/// </summary>
public static class RetentionFeatures
{
    /// <summary>Width of the world strip between the quest character and the album button.</summary>
    public const float StripWidth = 690f;

    /// <summary>
    /// Installs the features. The quest character, the strip and the album button stand in one row
    /// at <paramref name="rowY"/> of the <paramref name="hud"/>; the strip's backdrops go under
    /// <paramref name="backdrops"/>.
    /// </summary>
    public static DailyQuests Install(PopupManager registry, GameObject hud, GameObject backdrops, OpenLandManager board, TVdown? tv, float rowY)
    {
        DailyQuests quests = DailyQuests.ForPlayer();
        board.DailyQuests = quests;
        registry.Register(PopupKey.DailyQuests, layer => DailyquestManager.Create(layer, quests));
        registry.Register(PopupKey.TvText, PopupTiviText.Create);
        registry.Register(PopupKey.Collection, ColectionManager.Create);
        registry.Register(PopupKey.NewPet, PopupPlayNewPet.Create);

        PlayButtonQuest quest = PlayButtonQuest.Create(hud, new Vector2(-448, rowY), quests);
        registry.QuestButton = quest.GameObject.GetComponent<Engine.UI.Button>();
        PlayButtonCollection.Create(hud, new Vector2(458, rowY));
        board.WorldSelect = SelectMapManager.Create(hud, backdrops, new Vector2(8, rowY), StripWidth);
        tv?.PickGreeting = Greetings.Pick;

        return quests;
    }
}
