using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>
/// One world's button on the world strip: bright, with its coin and name, once the world is
/// unlocked; darkened and locked, with the level that opens it, before. Pressing it chooses the world.
/// </summary>
public sealed class ButtonMapSelect : Component
{
    public static readonly Color LockedLabel = new(234 / 255f, 234 / 255f, 234 / 255f, 1f);
    public static readonly Color LockedIcon = new(0.55f, 0.58f, 0.68f, 1f);

    /// <summary>The world of the button.</summary>
    public int World;
    public SelectMapManager? SelectMapManager;

    /// <summary>The button's group: interactable and opaque once unlocked.</summary>
    public CanvasGroup? button;
    public Button? click;
    public GameObject? fxCoin;
    public GameObject? darkCover;
    public Image? imgIcon;
    public GameObject? lockIcon;
    public Text? label;

    /// <summary>The label's backing (shown with the label).</summary>
    public GameObject? labelBox;
    public string worldName = "";

    private bool _started;

    /// <summary>The world is unlocked (its button can be pressed).</summary>
    public bool IsUnlocked { get; private set; }

    public override void Start()
    {
        int unlocked = BoardTables.Lands.Count;
        if (WorldStrip.IsUnlocked(World, unlocked))
        {
            ShowUnlocked();
        }
        else
        {
            ShowLocked();
        }

        darkCover?.SetActive(GamePrefs.MapSelect != World);
        _started = true;
    }

    /// <summary>Shows the button as unlocked: pressable, opaque, the world's picture and its coin.</summary>
    public void Unlock()
    {
        bool wasLocked = !IsUnlocked;
        ShowUnlocked();
        if (wasLocked && _started)
        {
            // A world that just opened greets the player with a little pop.
            GameObject.DOKill();
            GameObject.LocalScale = Vector2.One * 0.7f;
            GameObject.DOScale(GamePrefs.MapSelect == World ? WorldStrip.ChosenScale : 1f, 0.45f).SetEase(Ease.OutBack);
        }
    }

    private void ShowUnlocked()
    {
        IsUnlocked = true;
        if (button != null)
        {
            button.Interactable = true;
            button.BlocksRaycasts = true;
            button.Alpha = 1f;
        }

        imgIcon?.Color = Color.White;
        lockIcon?.SetActive(false);
        fxCoin?.SetActive(true);
        labelBox?.SetActive(true);
        label?.Content = worldName;
        label?.Color = Color.White;
    }

    /// <summary>The press: chooses this world and shows it on the board.</summary>
    public void Press()
    {
        if (!WorldStrip.IsUnlocked(World, BoardTables.Lands.Count))
        {
            return;
        }

        if (!IsUnlocked)
        {
            Unlock();
        }

        SelectMapManager?.OnWorldPressed(World);
        PopupManager.Instance?.BoardAs<IRetentionBoard>()?.ChangeMap(World);
    }

    private void ShowLocked()
    {
        IsUnlocked = false;
        if (button != null)
        {
            button.Interactable = false;
        }

        fxCoin?.SetActive(false);
        lockIcon?.SetActive(true);
        imgIcon?.Color = LockedIcon;
        string? text = WorldStrip.LockLabel(World, BoardTables.LevelNewMap);
        labelBox?.SetActive(text != null);
        label?.Content = text ?? "";
        label?.Color = LockedLabel;
    }
}
