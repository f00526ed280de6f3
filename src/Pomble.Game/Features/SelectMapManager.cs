using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>
/// The world strip: a scrolling row of world buttons over the chosen world's backdrop. Choosing
/// another unlocked world remembers it, brings its button forward and into view and slides its
/// backdrop in from the side of its button.
/// </summary>
public sealed partial class SelectMapManager : Component, IWorldStrip
{
    /// <summary>The world buttons, index = world.</summary>
    public ButtonMapSelect?[] WorldButtons = new ButtonMapSelect?[Board.Model.BoardRules.MaxWorlds];

    public ScrollRect? scrollRect;

    /// <summary>The strip's scrolled content.</summary>
    public GameObject? Content;

    /// <summary>The two backdrops: [0] the one shown, [1] the incoming one during a slide.</summary>
    public Image?[] Backdrops = new Image?[2];

    /// <summary>Optional decoration over the backdrop.</summary>
    public Image? TopShowMap;

    /// <summary>The world whose backdrop is shown.</summary>
    public int BackdropWorld;

    private Tween? _tweenMove1;
    private Tween? _tweenMove2;

    /// <summary>A backdrop slide is running.</summary>
    public bool IsSliding => _tweenMove1 != null || _tweenMove2 != null;

    public override void Start()
    {
        int world = WorldStrip.Chosen(GamePrefs.MapSelect, BoardTables.Lands.Count);
        if (Button(world) is { } chosen)
        {
            chosen.GameObject.LocalScale = new Vector2(WorldStrip.ChosenScale, WorldStrip.ChosenScale);

            // The strip opens with the chosen world's button in view.
            Content?.LocalPosition = Content.LocalPosition with { X = ScrollFor(chosen.GameObject) };
        }

        BackdropWorld = 0;
        Backdrops[0]?.Sprite = BoardTables.Background(0);
        Backdrops[0]?.GameObject.SetActive(true);
        Backdrops[1]?.GameObject.SetActive(false);

        // World 0 is already "chosen"; another world runs the whole choice and slides its backdrop
        // in. The start asks for no interstitial: the scene's arrival has just held them off anyway.
        GamePrefs.MapSelect = 0;
        Choose(world);
    }

    /// <summary>Shows the button of a world that just unlocked as unlocked.</summary>
    public void Unlock(int world) => Button(world)?.Unlock();

    /// <summary>Chooses a world as a press of its button does (an unlocked world only).</summary>
    public void Press(int world) => Button(world)?.Press();

    /// <summary>
    /// The choice of <paramref name="world"/>: an interstitial is asked for on every press; choosing
    /// another world remembers it, brings its button forward and into view and slides its backdrop in.
    /// </summary>
    public void OnWorldPressed(int world)
    {
        PopupStack.AskForInterstitialAfterClose();
        Choose(world);
    }

    private void Choose(int world)
    {
        if (world == GamePrefs.MapSelect)
        {
            return;
        }

        foreach (ButtonMapSelect? b in WorldButtons)
        {
            if (b != null)
            {
                b.GameObject.DOKill();
                b.GameObject.DOScale(1f, 0.3f);
                b.darkCover?.SetActive(true);
            }
        }

        GamePrefs.MapSelect = world;
        if (Button(world) is { } chosen)
        {
            SnapTo(chosen.GameObject);
            chosen.darkCover?.SetActive(false);
            chosen.GameObject.DOScale(WorldStrip.ChosenScale, 0.3f);
        }

        SetBackground(world);
        if (PopupManager.Instance?.BoardAs<IRetentionBoard>()?.SceneInitDone == true)
        {
            if (Sounds.PassSound_BtnClicked_OneTime)
            {
                Sounds.PassSound_BtnClicked_OneTime = false;
            }
            else
            {
                PopupSounds.Click();
            }
        }
    }

    /// <summary>Scrolls the strip so that <paramref name="target"/> stands in the middle, as far as the strip goes.</summary>
    public void SnapTo(GameObject target)
    {
        if (Content == null || scrollRect == null)
        {
            return;
        }

        scrollRect.StopMovement();
        Content.DOKill();
        Content.DOLocalMoveX(ScrollFor(target), 0.3f);
    }

    /// <summary>Where the content stands when <paramref name="target"/> is in the middle, kept within the strip's ends.</summary>
    private float ScrollFor(GameObject target)
    {
        float view = (scrollRect?.Viewport ?? scrollRect?.GameObject)?.Size.X ?? 0f;
        float hidden = Math.Max(0f, (Content?.Size.X ?? 0f) - view);
        return Math.Clamp(-target.LocalPosition.X, -hidden / 2, hidden / 2);
    }

    /// <summary>Shows world <paramref name="world"/>'s backdrop, sliding when it changes, and its decoration.</summary>
    public void SetBackground(int world)
    {
        if (world != BackdropWorld)
        {
            MoveBackground(BackdropWorld < world, world);
            BackdropWorld = world;
        }

        ShowDecoration(world);
    }

    /// <summary>
    /// Slides the new backdrop in (from the right for a later world, the left for an earlier one)
    /// while the old one slides out; the buttons wait until the slide is over.
    /// </summary>
    public void MoveBackground(bool forward, int world)
    {
        FinishSlide();
        SetButtonsInteractable(false);
        Image? old = Backdrops[0];
        Image? incoming = Backdrops[1];
        if (old == null || incoming == null)
        {
            SetButtonsInteractable(true);
            return;
        }

        incoming.Sprite = BoardTables.Background(world);
        incoming.GameObject.SetActive(true);
        incoming.GameObject.SetAsLastSibling();
        float from = forward ? WorldStrip.SlideDistance : -WorldStrip.SlideDistance;
        incoming.GameObject.LocalPosition = new Vector2(from, 0);
        old.GameObject.LocalPosition = Vector2.Zero;
        _tweenMove1 = incoming.GameObject.DOLocalMoveX(0f, WorldStrip.SlideSeconds).SetEase(Ease.OutQuad);
        _tweenMove2 = old.GameObject.DOLocalMoveX(-from, WorldStrip.SlideSeconds).SetEase(Ease.OutQuad).OnComplete(FinishSlide);
    }

    /// <summary>Ends a running slide at once: the incoming backdrop becomes the one shown.</summary>
    private void FinishSlide()
    {
        if (_tweenMove1 == null && _tweenMove2 == null)
        {
            return;
        }

        Image? old = Backdrops[0];
        Image? incoming = Backdrops[1];
        old?.GameObject.DOKill();
        incoming?.GameObject.DOKill();
        _tweenMove1 = null;
        _tweenMove2 = null;
        (Backdrops[0], Backdrops[1]) = (incoming, old);
        Backdrops[0]?.GameObject.LocalPosition = Vector2.Zero;
        Backdrops[1]?.GameObject.SetActive(false);
        SetButtonsInteractable(true);
    }

    private void ShowDecoration(int world)
    {
        Pomble.Engine.Rendering.Sprite? top = PombleData.Instance?.listMapVip is { } worlds && world >= 0 && world < worlds.Count ? worlds[world].TopShow : null;
        TopShowMap?.GameObject.SetActive(top != null);
        TopShowMap?.Sprite = top;
    }

    private void SetButtonsInteractable(bool on)
    {
        foreach (ButtonMapSelect? b in WorldButtons)
        {
            if (b?.button != null && b.IsUnlocked)
            {
                b.button.Interactable = on;
            }
        }
    }

    private ButtonMapSelect? Button(int world) => world >= 0 && world < WorldButtons.Length ? WorldButtons[world] : null;
}
