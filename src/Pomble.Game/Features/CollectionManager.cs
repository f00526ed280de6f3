using System.Collections;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Routines;
using Pomble.Engine.UI;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation;
using Pomble.Game.Board;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>
/// The collection album: one world at a time, twelve stands from small lands to grand ones, and on
/// them the pets discovered so far in that world (the others stay hidden). Arrows step through the
/// unlocked worlds; a tapped pet speaks and hops; sharing saves a picture of the page with the
/// game's logo and counts the day's share quest.
/// </summary>
public sealed partial class CollectionManager : PopupInGame
{
    /// <summary>Seconds from the share press to the sound of the picture being taken, and to the page's return.</summary>
    public const float ShutterSeconds = 1f;
    public const float ShareSeconds = 2f;

    public Image?[] PetPictures = new Image?[AlbumPage.Stands];
    public CollectLandController?[] stands = new CollectLandController?[AlbumPage.Stands];
    public Image? PageBackground;
    public Button? LeftArrow;
    public Button? RightArrow;
    public GameObject?[] shadow = new GameObject?[AlbumPage.Stands];
    public GameObject?[] Crown = new GameObject?[AlbumPage.Stands];
    public Image?[] land = new Image?[AlbumPage.Stands];
    public int World;
    public Image? TopDecoration;
    public GameObject? logo;
    public Sprite? EmptyLand;
    public GameObject? btnLeaderboard;
    public Text? worldName;
    public Text? discovered;

    /// <summary>The challenge's world and target level: the challenge scene's builder gives it, so that its album opens on the challenge's world (the play scene gives none).</summary>
    public Func<(int World, int Target)?>? ChallengeInfo;

    private Routine? _share;

    /// <summary>A share is running (logo on the page).</summary>
    public bool IsSharing => _share != null;

    private static int UnlockedWorlds => Math.Max(1, BoardTables.Lands.Count);

    /// <summary>Opens the album on world <paramref name="position"/>.</summary>
    public override void Initdata(int position)
    {
        logo?.SetActive(false);
        btnLeaderboard?.SetActive(true);
        if (ChallengeInfo?.Invoke() is not { } challenge)
        {
            World = 0;
            StepWorld(position);
        }
        else
        {
            ShowChallengeWorld(challenge.World, challenge.Target);
        }

        Show();
        AnalyticsManager.Instance?.TrackCollectionOpened(AnalyticsManager.ConvertToWorldString(World + 1));
    }

    /// <summary>An arrow: the previous (-1) or next (+1) unlocked world.</summary>
    public void StepWorld(int step)
    {
        int worlds = UnlockedWorlds;
        World = AlbumPage.Step(World, step, worlds);
        SetArrow(LeftArrow, AlbumPage.CanGoBack(World));
        SetArrow(RightArrow, AlbumPage.CanGoOn(World, worlds));
        ShowPet(GamePrefs.GetPetlevelMax(World));
        DrawWorld(World);
        PopupSounds.Click();
        DrawStands(AlbumPage.Play(GamePrefs.GetPetlevelMax(World)));
    }

    /// <summary>Shows world <paramref name="world"/>.</summary>
    public void ShowWorld(int world)
    {
        World = 0;
        StepWorld(world);
    }

    /// <summary>The challenge's page: its world, the pets reached on its board, and its target as a silhouette.</summary>
    public void ShowChallengeWorld(int world, int target)
    {
        World = world;
        SetArrow(LeftArrow, false);
        SetArrow(RightArrow, false);
        int best = DataHelper.GetInt(PrefKeys.PetlevelMaxPrefix, 1);
        ShowPet(best);
        DrawWorld(World);
        PopupSounds.Click();
        DrawStands(AlbumPage.Challenge(best, target));
    }

    /// <summary>Shows the first <paramref name="highestLevel"/> pets of the world on show; the other stands stay empty.</summary>
    public void ShowPet(int highestLevel)
    {
        int shown = AlbumPage.Discovered(highestLevel);
        for (int i = 0; i < AlbumPage.Stands; i++)
        {
            PetPictures[i]?.GameObject.SetActive(false);
            shadow[i]?.SetActive(false);
            Crown[i]?.SetActive(false);
            if (PetPictures[i] is { } picture)
            {
                picture.Color = Color.White;
            }

            stands[i]?.SetData(-1, "", -1);
        }

        for (int i = 0; i < shown; i++)
        {
            stands[i]?.SetData(i, BoardTables.PetName(World, i + 1), World);
            if (PetPictures[i] is { } picture)
            {
                picture.Sprite = BoardTables.PetSprite(World, i + 1);
                picture.GameObject.SetActive(true);
            }

            shadow[i]?.SetActive(true);
        }

        discovered?.Content = shown.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + AlbumPage.Stands.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The share control: a picture of the page with the logo is saved and offered.</summary>
    public void OnShare()
    {
        if (_share != null)
        {
            return;
        }

        PopupSounds.Click();
        AnalyticsManager.Instance?.TrackCollectionShare(AnalyticsManager.ConvertToWorldString(World + 1));
        AdManager.Instance?.HideBanner();
        btnLeaderboard?.SetActive(false);
        logo?.SetActive(true);

        // The picture is taken by a routine of something that lives as long as the scene.
        Component host = (Component?)PopupManager.Instance ?? this;
        host.StartCoroutine(OSHelper.ShareScreenshot(null));
        _share = StartCoroutine(AfterShare());
    }

    public void OnLeaderboard()
    {
    }

    /// <summary>The close button.</summary>
    public void TurnOff() => DestroyData();

    public override void DestroyData()
    {
        base.DestroyData();
        PopupSounds.Close();
    }

    private IEnumerator AfterShare()
    {
        yield return Yielders.Get(ShutterSeconds);
        PopupSounds.Play(s => s.FX_Screenshot, nameof(Sounds.FX_Screenshot));
        yield return Yielders.Get(ShareSeconds - ShutterSeconds);
        btnLeaderboard?.SetActive(true);
        logo?.SetActive(false);
        AdManager.Instance?.ShowBanner();
        PopupManager.Instance?.BoardAs<IRetentionBoard>()?.Quests?.UpdateFast(TypeDailyQuest.ShareCollection);

        _share = null;
    }

    /// <summary>An arrow that cannot step is faded as well as not pressable.</summary>
    private static void SetArrow(Button? arrow, bool on)
    {
        if (arrow == null)
        {
            return;
        }

        arrow.Interactable = on;
        if (arrow.GameObject.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = on ? 1f : 0.35f;
        }
    }

    private void DrawWorld(int world)
    {
        PageBackground?.Sprite = BoardTables.Background(world);
        worldName?.Content = world >= 0 && world <= (int)TypeMap.Universe ? ((TypeMap)world).ToString().ToUpperInvariant() : "";
        Sprite? top = PombleData.Instance?.listMapVip is { } worlds && world >= 0 && world < worlds.Count ? worlds[world].TopShow : null;
        TopDecoration?.GameObject.SetActive(top != null);
        TopDecoration?.Sprite = top;
    }

    private void DrawStands(AlbumStand[] page)
    {
        for (int i = 0; i < page.Length && i < land.Length; i++)
        {
            AlbumStand stand = page[i];
            land[i]?.Sprite = stand.LandLevel == 0 ? EmptyLand : BoardTables.LandSprite(World, stand.LandLevel);
            if (!stand.Silhouette)
            {
                continue;
            }

            // The challenge's target: black, under a crown, not to be tapped.
            Crown[i]?.SetActive(true);
            shadow[i]?.SetActive(true);
            stands[i]?.SetData(-1, "", -1);
            if (PetPictures[i] is { } picture)
            {
                picture.Sprite = BoardTables.PetSprite(World, i + 1);
                picture.Color = Color.Black;
                picture.GameObject.SetActive(true);
            }
        }
    }
}
