using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;

namespace Pomble.Game.Features;

/// <summary>One world's selection button: dim and locked until the world unlocks.</summary>
public sealed class ButtonMapSelect : Component
{
    public int World;
    public Button? Button;
    public Image? Icon;
    public GameObject? LockIcon;
    public Image? Frame;

    public override void Start()
    {
        Button?.OnClick.AddListener(() => SelectMapManager.Select(World));
        Refresh();
    }

    /// <summary>Unlocks the button: clickable, fully opaque, lock gone.</summary>
    public void Unlock()
    {
        if (Button != null)
        {
            Button.Interactable = true;
        }

        Refresh();
        BoardEffects.Pulse(GameObject);
    }

    /// <summary>Shows the button's state: locked, unlocked, or the world on the board.</summary>
    public void Refresh()
    {
        OpenLandManager? board = OpenLandManager.Instance;
        bool unlocked = board != null && World < board.Lands.Count;
        bool current = board != null && board.World == World;
        if (Button != null)
        {
            Button.Interactable = unlocked;
        }

        Icon?.Color = unlocked ? Color.White : new Color(0.3f, 0.3f, 0.35f, 0.7f);
        LockIcon?.SetActive(!unlocked);
        Frame?.Color = current ? Color.Hex("#FFD84A") : new Color(1, 1, 1, 0.85f);
    }
}
