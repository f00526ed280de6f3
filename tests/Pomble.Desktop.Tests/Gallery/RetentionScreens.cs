/*
 * Puts the real play scene into a known state, draws one of its screens to a PNG and writes the
 * rectangles of chosen parts to a text file beside it, which RetentionScreensTests uses to find
 * its pixels. Render fixes the save folder, clock, preferences and random seeds, loads the scene,
 * clears the popups that greet a start, and hands over to the Prepare method for the screen. Those
 * methods change game state, step the host until the screen has settled, and mark parts. Much of
 * this state is static and is not put back, which suits a process that draws one screen and ends.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Pomble.Desktop.Rendering;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Board.Play;
using Pomble.Game.Features;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Features.Spin;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;
using Pomble.Game.UI.Popups;

namespace Pomble.Desktop.Tests.Gallery;

/// <summary>
/// Draws screens of the real play scene with the game's own renderer and fonts: the quest popup, the
/// collection album and the world strip, each from a prepared game. Beside each picture goes a text
/// file with the canvas rectangles of the parts the test looks at.
/// </summary>
internal static class RetentionScreens
{
    /// <summary>
    /// Renders <paramref name="screen"/> to <paramref name="path"/>: "quests", "album", "strip", or
    /// "hud-H", the play screen's top band on a canvas H units tall with a greeting in mid-flight
    /// (and the boosts' banner passing along the dock).
    /// </summary>
    public static void RenderTo(string screen, string path) =>
        HiddenWindow.With(540, 960, "Pomble screens", (fonts, renderer) => Render(screen, path, fonts, renderer));

    /// <summary>
    /// Sets up the game, prepares the named screen and saves picture and marks. The order matters:
    /// static state first, then the scene, then the screen's own preparation.
    /// </summary>
    private static void Render(string screen, string path, FontSet fonts, DrawListRenderer renderer)
    {
        string folder = Path.Combine(Path.GetTempPath(), "pomble-screens-" + Guid.NewGuid().ToString("N"));
        try
        {
            // "quests-1350" becomes "quests" on a canvas 1350 tall, while "hud-2520" keeps its
            // full name and "quests" alone gets 1920. A suffix that is not a number throws here,
            // before the folder is made.
            int dash = screen.IndexOf('-', StringComparison.Ordinal);
            int height = dash > 0 ? int.Parse(screen[(dash + 1)..], CultureInfo.InvariantCulture) : 1920;
            screen = dash > 0 && !screen.StartsWith("hud", StringComparison.Ordinal) ? screen[..dash] : screen;
            var host = new GameHost(1080, height) { TextMeasurer = fonts, ThrowOnScriptError = true };
            Directory.CreateDirectory(folder);
            // From here to the scene load, everything the game reads at its start is replaced, so
            // the result depends neither on this machine's saves nor on today's date. Moving any
            // of it below LoadNow would let the scene start from other values.
            DataFolder.Use(folder);
            // This clock stands still unless told to advance; stepping the host moves animations
            // but not the date. Its day must stay one day after the last claim date set for the
            // gift screen.
            var clock = new FakeTimeProvider(new DateTimeOffset(2026, 5, 10, 12, 0, 0, TimeSpan.Zero));
            clock.SetLocalTimeZone(TimeZoneInfo.Utc);
            WallClock.Provider = clock;
            PlayerPrefs.Store = new MemoryPreferenceStore();
            // Both generators get a fixed seed, so that repeated runs make the same random
            // choices.
            GameRandom.Seed(7);
            CosmeticRandom.Seed(7);
            GamePrefs.First = 1;
            GamePrefs.SetPetlevelMax(0, 7);
            GamePrefs.CheckLevel = 3;
            host.Scenes.Register("Play", PlaySceneBuilder.Build);
            host.Scenes.LoadNow("Play");
            Step(host, 1);
            PopupManager registry = PopupManager.Instance!;
            if (screen == "gift")
            {
                // Two days claimed in a row, the last yesterday: today's gift is the third step.
                PlayerPrefs.SetInt(DailyGiftLadder.DayMaxKey, 3);
                PlayerPrefs.SetInt(DailyGiftLadder.StreakKey, 2);
                PlayerPrefs.SetString(DailyGiftLadder.LastClaimDateKey, "2026-05-09");
            }

            // Done for the gift screen too: PrepareGift then opens the popup again itself, after
            // the claim history above has been written.
            CloseDailyGift(host, registry);
            var marks = new StringBuilder();
            switch (screen)
            {
                case "quests":
                    PrepareQuests(host, registry, marks);
                    break;
                case "album":
                    PrepareAlbum(host, registry, marks);
                    break;
                case "gift":
                    PrepareGift(host, registry, marks);
                    break;
                case "wheel":
                    PrepareWheel(host, registry, marks);
                    break;
                // "hud-2520" and "hud-1350" match by their height; "hud-1920" has the default
                // height and is therefore named. A plain "strip" falls through to the default.
                case var _ when height != 1920 || screen == "hud-1920":
                    PrepareHud(host, marks);
                    break;
                default:
                    PrepareStrip(host, marks);
                    break;
            }

            // No frame is stepped between marking and this capture, so the rectangles fit the
            // picture exactly.
            new CanvasCapture(host, renderer).SaveTo(path);
            File.WriteAllText(Path.ChangeExtension(path, ".txt"), marks.ToString());
        }
        finally
        {
            // The folder is missing when the height could not be parsed, and deleting it then
            // would hide the real error.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>
    /// Brings quests into the three states whose button colours the test compares: finished but
    /// unclaimed, claimed, and still open.
    /// </summary>
    private static void PrepareQuests(GameHost host, PopupManager registry, StringBuilder marks)
    {
        var quests = (DailyQuests)OpenLandManager.Instance!.DailyQuests!;
        quests.UpdateFast(TypeDailyQuest.ShareCollection);
        quests.UpdateFast(TypeDailyQuest.TryPowerUp);
        // The press claims the reward, so it has to follow the update that finishes this quest.
        quests.Press((int)TypeDailyQuest.TryPowerUp);
        for (int i = 0; i < 37; i++)
        {
            quests.UpdateFast(TypeDailyQuest.Touch);
        }

        // Twelve merges must stay below this quest's goal, since its button is marked as the open
        // one.
        for (int i = 0; i < 12; i++)
        {
            quests.UpdateFast(TypeDailyQuest.Merge);
        }

        // Opened only after the progress is made, so the rows show it; the 90 frames give the
        // popup 1.5 seconds to finish opening.
        registry.Get(PopupKey.DailyQuests)!.Initdata();
        Step(host, 90);
        var popup = (DailyQuestManager)registry.Built(PopupKey.DailyQuests)!;
        Mark(marks, "claim", popup.MissionRows[(int)TypeDailyQuest.ShareCollection].button!.GameObject);
        Mark(marks, "go", popup.MissionRows[(int)TypeDailyQuest.Merge].button!.GameObject);
        Mark(marks, "claimed", popup.MissionRows[(int)TypeDailyQuest.TryPowerUp].button!.GameObject);
    }

    /// <summary>
    /// Marks two stands, each as a pet and its land. The test compares their average colours: they
    /// must differ at index 0, where the pet is discovered, and nearly agree at index 9.
    /// </summary>
    private static void PrepareAlbum(GameHost host, PopupManager registry, StringBuilder marks)
    {
        UnlockWorlds(3);
        registry.ShowCollection(0);
        Step(host, 90);
        var album = (CollectionManager)registry.Built(PopupKey.Collection)!;
        Mark(marks, "found", album.PetPictures[0]!.GameObject);
        Mark(marks, "foundLand", album.land[0]!.GameObject);
        Mark(marks, "hidden", album.PetPictures[9]!.GameObject);
        Mark(marks, "hiddenLand", album.land[9]!.GameObject);
    }

    private static void PrepareStrip(GameHost host, StringBuilder marks)
    {
        // Four worlds open, the third chosen: the next start of the board opens on it.
        UnlockWorlds(4);
        // Counted from zero, so 2 is the third world. The choice and the unlocked worlds are saved
        // before the scene is loaded again, which replaces the running board.
        GamePrefs.MapSelect = 2;
        GameDataSave.Instance!.SaveNow();
        host.Scenes.LoadNow("Play");
        Step(host, 1);
        // Instance is read afresh here because the reload has built the scene anew.
        CloseDailyGift(host, PopupManager.Instance!);
        Step(host, 150);
        var strip = (SelectMapManager)OpenLandManager.Instance!.WorldSelect!;
        Mark(marks, "chosen", strip.WorldButtons[2]!.imgIcon!.GameObject);
        Mark(marks, "open", strip.WorldButtons[1]!.imgIcon!.GameObject);
        // With four worlds open, index 4 is the first locked one.
        Mark(marks, "locked", strip.WorldButtons[4]!.lockIcon!);
    }

    /// <summary>
    /// Indexes count from zero: day 1 is received, day 3 is today's claim and day 4 is still to
    /// come, matching the streak of two set in Render.
    /// </summary>
    private static void PrepareGift(GameHost host, PopupManager registry, StringBuilder marks)
    {
        registry.ShowDaily();
        Step(host, 90);
        var gift = (DailyGiftManager)registry.Built(PopupKey.DailyGift)!;
        Mark(marks, "received", gift.Received[0]!);
        Mark(marks, "today", gift.BtnDay[2]!.GameObject);
        Mark(marks, "later", gift.Day[3]!.GameObject);
    }

    private static void PrepareWheel(GameHost host, PopupManager registry, StringBuilder marks)
    {
        registry.ShowSpin();
        Step(host, 90);
        var wheel = (PopupSpin)registry.Built(PopupKey.Spin)!;
        Mark(marks, "disc", wheel.WheelDisc!);
        Mark(marks, "diamondSpin", wheel.DiamondSpin!.GameObject);
        Mark(marks, "videoSpin", wheel.FreeSpin!.GameObject);
    }

    /// <summary>
    /// The step counts add up: the boost's banner moves through all three waits, so changing one
    /// shifts where it is caught.
    /// </summary>
    private static void PrepareHud(GameHost host, StringBuilder marks)
    {
        // Seven worlds open, so the strip is full; the character greets to its left and is caught at
        // the greeting's highest, fully shown moment. A boost runs, its banner nearly across the dock.
        OpenLandManager.Instance!.Boosts!.GrantX2Coin(false, 300);
        Step(host, 92);
        UnlockWorlds(7);
        Step(host, 60);
        GameObject hud = GameObject.Find("HUD")!;
        var quest = hud.FindChild("Btn Quest")!.GetComponent<PlayButtonQuest>()!;
        quest.PickGreetingLine();
        quest.SayHiLeft();
        // FadeOutAt is in seconds; at 60 frames a second this stops one frame before the fade
        // begins. A value of 2 would give 119 frames.
        Step(host, (int)(FloatingGreeting.FadeOutAt * 60) - 1);
        foreach (string name in new[] { "Coins", "Diamonds", "LevelBar", "MoneyPerSecond", "Btn Quest", "Btn Collection", "Btn Spin", "World Strip" })
        {
            // The test splits each line at spaces, so "Btn Quest" is written as "Btn_Quest".
            Mark(marks, name.Replace(' ', '_'), hud.FindChild(name)!);
        }

        Mark(marks, "Btn_Shop", GameObject.Find("Btn Shop")!);
        Mark(marks, "Banner", GameObject.Find("Banner")!);
        // Inactive greetings may share the name, so only an active one counts; First throws if
        // none is showing, which fails the run.
        GameObject greeting = hud.FindChild("Btn Quest")!.FindChild("Greetings")!.Children.First(c => c.ActiveSelf && c.Name == "Hi");
        Mark(marks, "Greeting", greeting);
    }

    /// <summary>Closes the day's gift, which greets a new day's first start, and an interstitial its close may bring.</summary>
    private static void CloseDailyGift(GameHost host, PopupManager registry)
    {
        // Half a second for the gift to appear by itself before looking for it.
        Step(host, 30);

        if (registry.Built(PopupKey.DailyGift) is { IsShown: true } gift)
        {
            gift.DestroyData();
        }

        // Loops because another overlay may be on top once one is closed; it ends when Top is
        // null.
        while (Pomble.Game.Services.Ads.Local.AdOverlay.Top is { } overlay)
        {
            overlay.Close();
        }

        Step(host, 1);
    }

    /// <summary>Unlocks worlds as the level-ups would.</summary>
    private static void UnlockWorlds(int count)
    {
        // Adds one world per pass and does nothing when enough are open. From one world to three,
        // it calls Unlock(1) and then Unlock(2). The loop relies on newMap growing the list, and a
        // strip that does not exist yet is skipped.
        OpenLandManager board = OpenLandManager.Instance!;
        while (DataManager.userData.lands!.Count < count)
        {
            DataManager.userData.newMap(DataManager.userData.lands);
            board.Lands = DataManager.userData.lands;
            board.WorldSelect?.Unlock(board.Lands.Count - 1);
        }
    }

    /// <summary>
    /// Advances the game in fixed sixtieths of a second, however long drawing takes, so 90 frames
    /// are always 1.5 seconds of animation.
    /// </summary>
    private static void Step(GameHost host, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            host.Step(1f / 60f);
        }
    }

    private static void Mark(StringBuilder marks, string name, GameObject o)
    {
        (Vector2 min, Vector2 max) = o.WorldBounds;
        // One line a part: name, left, top, right, bottom, in whole canvas units. Names must be
        // unique and free of spaces, as the test splits the line and uses the name as a dictionary
        // key.
        marks.Append(CultureInfo.InvariantCulture, $"{name} {min.X:0} {min.Y:0} {max.X:0} {max.Y:0}\n");
    }
}
