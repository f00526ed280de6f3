using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Game.Board.Features;
using Pomble.Game.Features;
using Pomble.Game.Tests.Board;
using Pomble.Game.Tests.Screens;
using Pomble.Game.UI.Fitting;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Features;

/// <summary>
/// The play screen's top band in a window of each of the seven screen shapes: counters, buttons,
/// the world strip and the board each keep their own room, every button is large enough to tap,
/// the quest character's greetings float clear of the counters, and the boosts' banner passes clear
/// of every button, counter and land.
/// </summary>
public sealed class TopBandLayoutTests
{
    private static readonly string[] Counters = ["Coins", "Diamonds", "MoneyPerSecond", "LevelBar"];
    private static readonly string[] Buttons = ["Btn Shop", "Btn Collection", "Btn Quest", "Btn Settings", "Btn Spin", "Btn Challenge"];
    private static readonly string[] DockButtons = ["Btn Egg", "BuyButton", "BuyShadow", "Btn AutoMerge"];

    [Theory]
    [MemberData(nameof(BucketWindows.Buckets), MemberType = typeof(BucketWindows))]
    public void Nothing_in_the_top_band_overlaps_and_every_button_is_comfortable(ShapeBucket bucket)
    {
        using BoardScene scene = SceneIn(bucket, out float height);
        scene.Step(30);
        Dictionary<string, Box> parts = TopBandParts(scene);

        foreach ((string a, Box ra) in parts)
        {
            Assert.True(ra.Min.X >= 0 && ra.Max.X <= 1080 && ra.Min.Y >= 0 && ra.Max.Y <= height, $"{a} {ra} leaves the {height} canvas.");
            foreach ((string b, Box rb) in parts.Where(p => string.CompareOrdinal(p.Key, a) > 0))
            {
                Assert.False(ra.Overlaps(rb), $"{a} {ra} overlaps {b} {rb} on the {height} canvas.");
            }
        }

        foreach (string name in Buttons)
        {
            Box r = parts[name];
            Assert.True(r.Size.X >= 100 && r.Size.Y >= 100, $"{name} is {r.Size} on the {height} canvas: too small to tap.");
        }

        // The settings button stands clear of the quest character's chat bubble too.
        GameObject chat = GameObject.Find("Btn Quest")!.FindChild("Chatting")!;
        chat.LocalScale = Vector2.One;
        Box bubble = Rect(chat);
        Assert.False(bubble.Overlaps(parts["Btn Settings"]), $"The chat bubble {bubble} covers the settings button {parts["Btn Settings"]} on the {height} canvas.");

        // The double-experience badge stays on the level bar while it pulses.
        GameObject.Find("LevelBar")!.GetComponent<Pomble.Game.Board.Features.PlayLevelBar>()!.Animate2xExp();
        scene.Step(20);
        Box bar = parts["LevelBar"];
        Box badge = Rect(GameObject.Find("LevelBar")!.FindChild("x2")!);
        Assert.True(badge.Min.X >= bar.Min.X && badge.Max.X <= bar.Max.X && badge.Min.Y >= bar.Min.Y - 0.5f && badge.Max.Y <= bar.Max.Y + 0.5f, $"The x2 badge {badge} leaves the level bar {bar}.");

        // Lifted above a popup that deals in money, the counters keep their place and their size.
        scene.WalletCounters.SetNewParent();
        scene.Step();
        Assert.Equal(parts["Coins"].ToString(), Rect(GameObject.Find("Coins")!).ToString());
        Assert.Equal(parts["Diamonds"].ToString(), Rect(GameObject.Find("Diamonds")!).ToString());
    }

    [Theory]
    [MemberData(nameof(BucketWindows.Buckets), MemberType = typeof(BucketWindows))]
    public void The_boosts_banner_passes_clear_of_every_button_counter_and_land_and_answers_a_tap(ShapeBucket bucket)
    {
        using BoardScene scene = SceneIn(bucket, out float height);
        scene.Step(30);
        Dictionary<string, Box> parts = TopBandParts(scene);
        foreach (string name in DockButtons)
        {
            // With everything drawn on a button, shown or not yet (the auto-merge's plus badge).
            GameObject o = GameObject.Find(name)!;
            parts[name] = o.Children.Select(Rect).Aggregate(Rect(o), Join);
        }

        scene.Board.Boosts!.GrantX2Coin(false, 300);
        GameObject banner = scene.Board.Features!.Ticker.Banner!;
        Box? path = null;
        bool tapped = false;
        for (int frame = 0; frame < BoostTicker.PassSeconds * 60; frame += 15)
        {
            scene.Step(15);
            Box at = Union(banner);
            path = path is { } p ? Join(p, at) : at;

            // Mid-screen, a tap on the banner lands on it (nothing lies over it) and opens the power-ups.
            if (!tapped && at.Min.X > 0 && at.Max.X < 1080)
            {
                GameObject? hit = scene.Host.Input.Raycast((at.Min + at.Max) / 2);
                Assert.True(hit != null && IsIn(hit, banner), $"A tap on the banner at {at} lands on {hit?.Name ?? "nothing"} on the {height} canvas.");
                tapped = true;
            }
        }

        Assert.True(tapped, "The banner never crossed the canvas whole.");
        Box lane = path!.Value;
        Assert.True(lane.Min.X < 0 && lane.Max.X > 1080, $"The banner's pass {lane} does not cross the whole {height} canvas.");
        Assert.True(lane.Min.Y >= 0 && lane.Max.Y <= height, $"The banner's pass {lane} leaves the {height} canvas.");
        foreach ((string name, Box r) in parts)
        {
            Assert.False(lane.Overlaps(r), $"The banner's pass {lane} crosses {name} {r} on the {height} canvas.");
        }

        // Where the banner passes the trash (a full board), the trash stays on top, and a pet
        // dragged to it is drawn over both and over the dock.
        GameObject trash = scene.Board.Trash!;
        trash.SetActive(true);
        banner.LocalPosition = banner.LocalPosition with { X = Rect(trash).Min.X - Rect(banner.Parent!).Min.X };
        scene.Step();
        scene.Host.Render();
        int DrawnAt(GameObject o) => Array.FindIndex(scene.Host.DrawList.Commands.ToArray(), c => c.Source == o);
        Assert.True(DrawnAt(banner) >= 0 && DrawnAt(banner) < DrawnAt(trash), "The banner is drawn over the trash.");
        GameObject top = scene.Board.Top!;
        Assert.True(top.SiblingIndex > trash.SiblingIndex && top.SiblingIndex > GameObject.Find("Dock")!.SiblingIndex, "Dragged pets are drawn under the dock or the trash.");

        scene.Board.Features!.Ticker.OnClicked();
        scene.Step(40);
        Assert.True(PopupManager.Instance!.Get(PopupKey.BoostShop)!.IsShown, "A tap on the banner does not open the power-up shop.");
    }

    [Theory]
    [MemberData(nameof(BucketWindows.Buckets), MemberType = typeof(BucketWindows))]
    public void The_tallest_popups_keep_their_panel_and_close_button_on_the_canvas(ShapeBucket bucket)
    {
        using BoardScene scene = SceneIn(bucket, out float height);
        scene.Step(30);
        foreach (PopupKey key in new[] { PopupKey.Spin, PopupKey.DailyQuests, PopupKey.DailyGift, PopupKey.Collection, PopupKey.TvText })
        {
            PopupInGame popup = PopupManager.Instance!.Get(key)!;
            popup.Show();
            scene.Step(40);
            foreach (string part in new[] { "Panel", "Close" })
            {
                GameObject o = part == "Panel" ? popup.GameObject.FindChild("Panel")! : popup.GameObject.FindChild("Panel")!.FindChild("Close")!;
                Box r = Rect(o);
                Assert.True(r.Min.Y >= 0 && r.Max.Y <= height && r.Min.X >= 0 && r.Max.X <= 1080, $"{key}'s {part} {r} leaves the {height} canvas.");
            }

            popup.DestroyData();
            scene.Step(40);
        }
    }

    [Theory]
    [InlineData(2520f, "Good Day")]
    [InlineData(1920f, "Hi")]
    [InlineData(1920f, "Good Day")]
    [InlineData(1920f, "^_^")]
    [InlineData(1920f, "WWWWWWWWWW")] // the longest line the editor takes, in the widest letters
    [InlineData(1350f, "Good Day")]
    public void A_greeting_floats_clear_of_the_counters_on_either_side(float height, string line)
    {
        using var scene = new BoardScene(canvasHeight: height);
        scene.Step(30);
        var quest = GameObject.Find("Btn Quest")!.GetComponent<PlayButtonQuest>()!;
        GameObject node = quest.nodeFX!;
        Box[] counters = [.. Counters.Select(n => Rect(GameObject.Find(n)!))];
        GreetingsAre(quest, line);

        foreach (bool left in new[] { true, false })
        {
            Box highest = default;
            bool floated = false;
            if (left)
            {
                quest.SayHiLeft();
            }
            else
            {
                quest.SayHiRight();
            }

            for (int frame = 0; frame < 50; frame++)
            {
                scene.Step();
                GameObject? hi = node.Children.FirstOrDefault(c => c.ActiveSelf && c.Name == "Hi");
                if (hi == null)
                {
                    break;
                }

                floated = true;
                Box ink = Ink(hi);
                foreach (Box c in counters)
                {
                    Assert.False(ink.Overlaps(c), $"\"{line}\" floating {(left ? "left" : "right")} at {ink} covers a counter at {c} on the {height} canvas.");
                }

                highest = ink;
            }

            Assert.True(floated, "No greeting floated.");

            // It rises above the character's head, into the top band's clear column.
            Assert.True(highest.Max.Y < Rect(quest.GameObject).Min.Y + 40, $"The greeting stopped at {highest}.");
        }
    }

    /// <summary>The play scene in a window of <paramref name="bucket"/>'s shape, on the canvas the desktop host makes for it.</summary>
    private static BoardScene SceneIn(ShapeBucket bucket, out float height)
    {
        (int w, int h) = BucketWindows.Window(bucket);
        height = BucketWindows.CanvasHeight(bucket);
        return new BoardScene(canvasHeight: height, beforeLoad: () => GameHost.Current!.Services.Set(ScreenShape.ForWindow(w, h)));
    }

    /// <summary>The counters and buttons of the top band, the world strip's buttons and the board's frame, on the canvas.</summary>
    private static Dictionary<string, Box> TopBandParts(BoardScene scene)
    {
        var parts = Counters.Concat(Buttons).ToDictionary(n => n, n => Rect(GameObject.Find(n)!));

        // The world strip's buttons at rest, the chosen one at its larger size, and the board's frame.
        var strip = (SelectMapManager)scene.Board.WorldSelect!;
        strip.WorldButtons[0]!.GameObject.LocalScale = new Vector2(1.2f, 1.2f);
        scene.Step();
        // The strip scrolls sideways inside its own width, so only its buttons' height is theirs.
        Box view = Rect(strip.GameObject);
        Box buttons = strip.WorldButtons.Where(b => b != null).Select(b => Union(b!.GameObject)).Aggregate(Join);
        parts["World buttons"] = new Box(new Vector2(view.Min.X, buttons.Min.Y), new Vector2(view.Max.X, buttons.Max.Y));
        parts["Board"] = Rect(GameObject.Find("Board")!.FindChild("Frame")!);
        return parts;
    }

    private static void GreetingsAre(PlayButtonQuest quest, string line)
    {
        Pomble.Engine.Storage.PlayerPrefs.SetString(Greetings.Keys[0], line);
        Pomble.Engine.Storage.PlayerPrefs.SetString(Greetings.Keys[1], "");
        Pomble.Engine.Storage.PlayerPrefs.SetString(Greetings.Keys[2], "");
        quest.RefreshGreetingLines();
        quest.PickGreetingLine();
    }

    /// <summary>The canvas rectangle a greeting's letters take: its text measured at its size, turned with it.</summary>
    private static Box Ink(GameObject hi)
    {
        var text = hi.GetComponent<Pomble.Engine.UI.Text>()!;
        Vector2 size = hi.Host.TextMeasurer.Measure(text.Content, text.FontSize, text.Bold);
        Vector2 half = size / 2;
        Vector2[] corners = [new(-half.X, -half.Y), new(half.X, -half.Y), new(-half.X, half.Y), new(half.X, half.Y)];
        Vector2[] onCanvas = [.. corners.Select(c => Vector2.Transform(c, hi.WorldMatrix))];
        return new Box(
            new Vector2(onCanvas.Min(p => p.X), onCanvas.Min(p => p.Y)),
            new Vector2(onCanvas.Max(p => p.X), onCanvas.Max(p => p.Y)));
    }

    private static bool IsIn(GameObject o, GameObject ancestor)
    {
        for (GameObject? p = o; p != null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static Box Rect(GameObject o)
    {
        (Vector2 min, Vector2 max) = o.WorldBounds;
        return new Box(min, max);
    }

    /// <summary>A button with everything drawn on it (its coin, its label).</summary>
    private static Box Union(GameObject o) =>
        o.Children.Where(c => c.ActiveSelf).Select(Rect).Aggregate(Rect(o), Join);

    private static Box Join(Box a, Box b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public Vector2 Size => Max - Min;

        public bool Overlaps(Box o) => Min.X < o.Max.X && o.Min.X < Max.X && Min.Y < o.Max.Y && o.Min.Y < Max.Y;

        public override string ToString() => $"({Min.X:0},{Min.Y:0})-({Max.X:0},{Max.Y:0})";
    }
}
