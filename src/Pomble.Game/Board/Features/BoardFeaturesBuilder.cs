using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Features;

/// <summary>
/// Builds the board's living pieces into the play scene: the falling TV, the egg button, the
/// auto-merge button, the boost ticker, the level bar's badge and tap, and the free-upgrade offer.
/// </summary>
public static partial class BoardFeaturesBuilder
{
    private static readonly Color ButtonTint = Color.Hex("#FFB03B");
    private static readonly Color RingTint = Color.Hex("#7CE0FF");
    private static readonly Color StripTint = new(0.16f, 0.2f, 0.36f, 0.78f);

    /// <summary>
    /// Adds every piece of <paramref name="board"/>, each wired to the board and its session:
    /// <paramref name="hud"/> is the HUD object, <paramref name="tvBoard"/> keeps the TV's countdown,
    /// and the registry gets the board's popups. A world drawn on the board starts the egg timer's
    /// first steps and the TV's countdown again.
    /// </summary>
    public static BoardFeatures Build(GameObject root, GameObject hud, BoardView board, ITvBoard tvBoard, PopupManager registry)
    {
        FallingTv tv = BuildTv(root, tvBoard);
        EggSpawner eggs = BuildEggButton(hud, board, registry);
        AutoMerge merge = BuildAutoMerge(hud, board);
        BoostTicker ticker = BuildTicker(root, board.Session);
        BuildLevelBar(hud, board.Session);
        BuildPopups(registry);
        StartOverOnWorldShown(board, eggs, tv, tvBoard);
        return new BoardFeatures(tv, eggs, merge, ticker);
    }

    /// <summary>A world drawn on <paramref name="board"/> starts the egg timer's first steps and the TV's countdown again.</summary>
    public static void StartOverOnWorldShown(BoardView board, EggSpawner eggs, FallingTv tv, ITvBoard tvBoard) =>
        board.WorldShown += () =>
        {
            eggs.StartUpSteps = 2;
            tvBoard.SecondsToTv = TvRules.ResetSeconds;
            tv.Hide();
        };

    /// <summary>The falling TV over the board, on a layer above the HUD and below the popups, answering to <paramref name="board"/>.</summary>
    public static FallingTv BuildTv(GameObject root, ITvBoard board)
    {
        // Above the board, the whole HUD and the shop button, below every popup's dim (and the open fan's).
        var layer = new GameObject("TV layer", root) { SortingOrder = PopupLayers.FallingTv };
        layer.Stretch();
        // Drawn a little smaller than its art so that a fall at the edge of its range keeps the TV
        // and its gift badge on the screen.
        var tivi = new GameObject("Tivi", layer) { Size = new Vector2(300, 300), LocalPosition = new Vector2(0, TvRules.StartY), LocalScale = new Vector2(0.8f, 0.8f) };
        var glow = Picture(tivi, "Glow", "art/ui/glow.png", new Vector2(440, 440), Vector2.Zero);
        glow.Color = new Color(1f, 0.95f, 0.6f, 0.8f);
        Image body = Picture(tivi, "Body", "art/icons/tv.png", new Vector2(300, 300), Vector2.Zero);
        body.RaycastTarget = true;
        Image pet = Picture(tivi, "Pet", null, new Vector2(130, 130), new Vector2(0, 8));
        pet.PreserveAspect = true;
        GameObject gift = Badge(tivi, "Reward pet", "art/icons/gift.png", null);
        GameObject d50 = Badge(tivi, "Reward 50", "art/icons/diamond.png", "50");
        GameObject d100 = Badge(tivi, "Reward 100", "art/icons/diamond.png", "100");

        // A diamond TV shows its diamonds on the screen where a pet TV shows its pet.
        foreach (GameObject badge in (GameObject[])[d50, d100])
        {
            Picture(badge, "Screen", "art/icons/diamond.png", new Vector2(120, 120), new Vector2(0, 8) - badge.LocalPosition);
        }
        Picture(tivi, "Video", "art/icons/video.png", new Vector2(90, 90), new Vector2(-110, -115));
        var bubble = new GameObject("Greeting", tivi) { Size = new Vector2(300, 150), LocalPosition = new Vector2(-20, -230) };
        Picture(bubble, "Bubble", "art/ui/speech_bubble_wide.png", bubble.Size, Vector2.Zero).PreserveAspect = false;
        Text line = PopupLayout.AddLabel(bubble, "Text", string.Empty, 46, new Vector2(270, 80), new Vector2(0, -14));
        line.Color = Color.Hex("#D2436E");
        line.OutlineColor = Color.White;
        line.RichText = false;
        bubble.SetActive(false);
        CanvasGroup group = tivi.AddComponent<CanvasGroup>();
        FallingTv tv = tivi.AddComponent<FallingTv>();
        (tv.GreetingBubble, tv.GreetingText) = (bubble, line);
        (tv.TvObject, tv.PetPicture, tv.Group, tv.Board) = (tivi, pet, group, board);
        (tv.PetBadge, tv.Diamond50Badge, tv.Diamond100Badge) = (gift, d50, d100);
        Button button = tivi.AddComponent<Button>();
        button.TargetGraphic = body;
        button.OnClick.AddListener(tv.OnClicked);
        return tv;
    }

    private static GameObject Badge(GameObject tivi, string name, string icon, string? amount)
    {
        var badge = new GameObject(name, tivi) { Size = new Vector2(110, 110), LocalPosition = new Vector2(110, 105) };
        Picture(badge, "Icon", icon, new Vector2(100, 100), Vector2.Zero);
        if (amount != null)
        {
            PopupLayout.AddLabel(badge, "Amount", amount, 44, new Vector2(140, 60), new Vector2(0, 48));
        }

        badge.SetActive(false);
        return badge;
    }

    /// <summary>The egg button at the dock's left, with its timer laying eggs on <paramref name="board"/>.</summary>
    public static EggSpawner BuildEggButton(GameObject hud, BoardView board, PopupManager registry)
    {
        GameObject button = RoundButton(hud, "Btn Egg", new Vector2(-345, -170), out Button click);
        GameObject egg = new("EggIcon", button) { Size = new Vector2(104, 104), LocalPosition = new Vector2(0, -26) };
        Picture(egg, "Picture", "art/icons/egg.png", new Vector2(104, 104), Vector2.Zero);
        Text label = PopupLayout.AddLabel(button, "Time", string.Empty, 40, new Vector2(190, 56), new Vector2(0, 58));
        EggSpawner spawner = button.AddComponent<EggSpawner>();
        (spawner.LabelText, spawner.Board, spawner.Egg) = (label, board, egg);
        click.OnClick.AddListener(spawner.OnClicked);
        registry.EggButton = click;
        return spawner;
    }

    private static AutoMerge BuildAutoMerge(GameObject hud, BoardView board)
    {
        GameObject button = RoundButton(hud, "Btn AutoMerge", new Vector2(345, -170), out Button click);
        var auto = new GameObject("Auto", button) { Size = button.Size };
        Image ring = Picture(auto, "Ring", "art/ui/ring.png", new Vector2(176, 176), Vector2.Zero);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.Color = RingTint;
        ring.FillAmount = 0f;
        PopupLayout.AddLabel(auto, "Label", "AUTO", 34, new Vector2(190, 50), new Vector2(0, 64));
        var icon = new GameObject("Magnet", button) { Size = new Vector2(110, 110), LocalPosition = new Vector2(0, -8) };
        Picture(icon, "Picture", "art/icons/magnet.png", new Vector2(110, 110), Vector2.Zero);
        GameObject plus = Picture(button, "Plus", "art/icons/plus.png", new Vector2(56, 56), new Vector2(62, -62)).GameObject;
        AutoMerge merge = button.AddComponent<AutoMerge>();
        (merge.Icon, merge.Ring, merge.AutoParts, merge.PlusBadge) = (icon, ring, auto, plus);
        merge.Board = board;
        merge.Face = button.GetComponent<Image>();
        click.OnClick.AddListener(merge.OnClicked);
        return merge;
    }

    // The banner's lane: along the top of the dock, between its rim (which ends 341 units above the
    // screen's foot) and the tops of the egg, buy and auto-merge buttons (265 units above it), where
    // no button, counter or land lies on any canvas: the dock keeps to the foot of the screen.
    private const float TickerFromFoot = -303;
    private const float TickerHeight = 60;

    /// <summary>The boost ticker along the dock's top, following the boosts of <paramref name="session"/>.</summary>
    public static BoostTicker BuildTicker(GameObject root, BoardSession session)
    {
        // The banner carries its own backing, so nothing shows while no boost runs. It goes over the
        // dock and under everything after it (the trash, dragged pets, the falling TV, the HUD).
        var strip = new GameObject("Ticker", root) { Anchor = new Vector2(0.5f, 1), Size = new Vector2(1080, TickerHeight), LocalPosition = new Vector2(0, TickerFromFoot) };
        if (root.FindChild("Dock") is { } dock)
        {
            strip.SetSiblingIndex(dock.SiblingIndex + 1);
        }

        var banner = new GameObject("Banner", strip) { Size = new Vector2(940, TickerHeight), LocalPosition = new Vector2(BoostTicker.EdgeX, 0) };
        Image back = banner.AddComponent<Image>();
        back.Sprite = BoardTables.Panel();
        back.Type = ImageType.Sliced;

        // Corners half the banner's height: round ends, not the whole panel squeezed flat.
        back.PixelsPerUnitMultiplier = TickerHeight / 2 / 48;
        back.Color = StripTint;
        Picture(banner, "Clock", "art/icons/stopwatch.png", new Vector2(54, 54), new Vector2(-440, 0));
        Text fake = PopupLayout.AddLabel(banner, "Shadow", string.Empty, 36, banner.Size, new Vector2(0, 3));
        fake.Color = new Color(0, 0, 0, 0.35f);
        fake.OutlineWidth = 0;
        Text real = PopupLayout.AddLabel(banner, "Text", string.Empty, 36, banner.Size, Vector2.Zero);
        real.Color = Color.Hex("#FFF6C8");
        BoostTicker ticker = banner.AddComponent<BoostTicker>();
        (ticker.ShadowText, ticker.TitleText, ticker.Banner) = (fake, real, banner);
        if (session.Boosts is { } boosts)
        {
            ticker.Follow(boosts);
        }

        // A tap on the passing banner opens the power-up shop, where the boost it names can be kept.
        Button tap = banner.AddComponent<Button>();
        tap.PressedScale = 1f;
        tap.OnClick.AddListener(ticker.OnClicked);
        return ticker;
    }

    private static void BuildLevelBar(GameObject hud, BoardSession session)
    {
        GameObject? bar = hud.FindChild("LevelBar");
        if (bar == null)
        {
            return;
        }

        // Inside the bar's left end, as tall as the bar: the top band has no room around it.
        float side = bar.Size.Y;
        var badge = new GameObject("x2", bar) { Size = new Vector2(side, side), LocalPosition = new Vector2((-bar.Size.X / 2) + (side / 2), 0) };
        Image picture = badge.AddComponent<Image>();
        picture.Sprite = BoardTables.Art("art/icons/x2.png");
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        PlayLevelBar level = bar.AddComponent<PlayLevelBar>();
        level.X2Badge = badge;
        level.Follow(session.Factors);
        if (bar.GetComponent<Image>() is { } frame)
        {
            frame.RaycastTarget = true;
        }

        bar.AddComponent<Button>().OnClick.AddListener(level.OnClicked);
    }

    /// <summary>A round dock button of the board's look at <paramref name="at"/> from the foot of the screen.</summary>
    public static GameObject RoundButton(GameObject hud, string name, Vector2 at, out Button click)
    {
        click = PopupLayout.AddRoundButton(hud, name, ButtonTint, 190, at);
        click.GameObject.Anchor = new Vector2(0.5f, 1);
        return click.GameObject;
    }

    private static Image Picture(GameObject parent, string name, string? sprite, Vector2 size, Vector2 at) =>
        PopupLayout.AddPicture(parent, name, sprite == null ? null : BoardTables.Art(sprite), size, at);
}
