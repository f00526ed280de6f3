using System.Globalization;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.View;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Challenge;

/// <summary>
/// The best pet of the running challenge on the HUD: its picture on a land that grows richer with the
/// level (the world's second land picture up to level 4, the third up to 7, the fourth from 8), its
/// level, and a crown that bobs above it. A best reached by a merge bursts as the merge did.
/// </summary>
public sealed class BestPetDisplay : Component
{
    public const string ObjectName = "Best Pet";

    public Image? Pet;
    public Image? Land;
    public Text? Level;
    public GameObject? Crown;

    /// <summary>The layer the burst of a merged best is drawn on.</summary>
    public GameObject? EffectLayer;

    /// <summary>The level shown.</summary>
    public int Shown { get; private set; }

    /// <summary>Which land picture a best of <paramref name="level"/> stands on: 1 up to 4, 2 up to 7, 3 from 8.</summary>
    public static int LandPictureOf(int level) => level switch
    {
        <= 4 => 1,
        <= 7 => 2,
        _ => 3,
    };

    public override void Start()
    {
        if (Crown != null)
        {
            Crown.DOLocalMoveY(Crown.LocalPosition.Y + 30f, 1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }
    }

    /// <summary>Shows the best <paramref name="level"/> of <paramref name="world"/>; with <paramref name="byMerge"/> the merge's burst plays over it.</summary>
    public void SetImage(int world, int level, bool byMerge)
    {
        Shown = level;
        if (Pet != null)
        {
            Pet.Sprite = BoardTables.PetSprite(world, level);
            if (byMerge && EffectLayer != null)
            {
                BoardEffects.Burst(EffectLayer, Pet.GameObject.WorldPosition);
                BoardEffects.Pulse(Pet.GameObject);
            }
        }

        Land?.Sprite = BoardTables.LandSprite(world, LandPictureOf(level));
        Level?.Content = level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Builds the display under <paramref name="parent"/> at <paramref name="at"/>: a land tile, the pet on it, the crown above and the level on a ribbon below.</summary>
    public static BestPetDisplay Create(GameObject parent, Vector2 at)
    {
        var root = new GameObject(ObjectName, parent) { Size = new Vector2(190, 190), LocalPosition = at };
        BestPetDisplay display = root.AddComponent<BestPetDisplay>();
        display.Land = PopupLayout.AddPicture(root, "Land", null, new Vector2(170, 170), Vector2.Zero);
        display.Pet = PopupLayout.AddPicture(root, "Pet", null, new Vector2(140, 140), new Vector2(0, -8));
        display.Pet.PreserveAspect = true;
        display.Crown = PopupLayout.AddPicture(root, "Crown", Sprite.TryLoad("art/icons/crown.png"), new Vector2(86, 86), new Vector2(0, -118)).GameObject;
        var ribbon = new GameObject("Level", root) { Size = new Vector2(150, 56), LocalPosition = new Vector2(0, 88) };
        Image back = ribbon.AddComponent<Image>();
        back.Sprite = PopupStyle.Button;
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.Color = PopupStyle.TitleOutline;
        back.RaycastTarget = false;
        PopupLayout.AddLabel(ribbon, "Lv", "LV", 28, new Vector2(50, 50), new Vector2(-32, -2));
        display.Level = PopupLayout.AddLabel(ribbon, "Digit", "1", 42, new Vector2(70, 54), new Vector2(24, -3));
        return display;
    }
}
