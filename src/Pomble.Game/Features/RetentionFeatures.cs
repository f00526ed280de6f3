using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.Session;
using Pomble.Game.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>
/// Puts the retention features into the play scene being built: the day's quests the board reports
/// to, the quest character, the album button and the world strip on the HUD, and the quest,
/// greeting, album and new-pet popups in the registry.
/// </summary>
public static class RetentionFeatures
{
    /// <summary>Width of the world strip, and its centre's x: it leaves the right end of its row to the daily challenge's button.</summary>
    public const float StripWidth = 760f;
    public const float StripX = -60f;

    /// <summary>
    /// The sky row under the top bar, measured from the canvas top: the shop and the album button at
    /// the left, the quest character in the middle, the wheel at the right.
    /// </summary>
    public const float SkyRowY = 280f;

    /// <summary>The album button's centre, left of the middle.</summary>
    public const float AlbumX = -230f;

    /// <summary>
    /// Installs the features. The world strip runs across the HUD at <paramref name="stripY"/> from the
    /// canvas centre, just above the board; the quest character and the album button stand in the sky
    /// row; the strip's backdrops go under <paramref name="backdrops"/>. The quests' challenge row
    /// leads to <paramref name="challenge"/>.
    /// </summary>
    /// <returns>The day's quests, which the board reports its steps to, and the world strip.</returns>
    public static (DailyQuests Quests, IWorldStrip Strip) Install(PopupManager registry, GameObject hud, GameObject backdrops, FallingTv? tv, float stripY, IChallengeEntry? challenge = null)
    {
        DailyQuests quests = DailyQuests.ForPlayer();
        registry.Register(PopupKey.DailyQuests, layer => DailyQuestManager.Create(layer, quests, challenge));
        registry.Register(PopupKey.TvText, PopupTvText.Create);
        registry.Register(PopupKey.Collection, CollectionManager.Create);
        registry.Register(PopupKey.NewPet, PopupPlayNewPet.Create);

        PlayButtonQuest quest = PlayButtonQuest.Create(hud, new Vector2(0, SkyRowY), quests);
        quest.GameObject.Anchor = new Vector2(0.5f, 0);
        registry.QuestButton = quest.GameObject.GetComponent<Engine.UI.Button>();
        PlayButtonCollection.Create(hud, new Vector2(AlbumX, SkyRowY)).GameObject.Anchor = new Vector2(0.5f, 0);
        IWorldStrip strip = SelectMapManager.Create(hud, backdrops, new Vector2(StripX, stripY), StripWidth);
        tv?.PickGreeting = Greetings.Pick;
        return (quests, strip);
    }
}
