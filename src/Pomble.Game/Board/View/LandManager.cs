using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Game.Board.View;

/// <summary>
/// One land slot: shows its cell's land level, holds the pet standing on it, drops and hatches
/// eggs. The board's model is the truth; the slot shows it and tells the model when an egg is laid
/// on it, hatches or goes.
/// </summary>
public sealed class LandManager : Component
{
    /// <summary>Where an egg rests on the land, and where it starts its fall.</summary>
    public static readonly Vector2 EggRest = new(0, 20);
    public static readonly Vector2 EggStart = new(0, -200);

    private MainPetController? _pet;
    private bool _hasEgg;

    /// <summary>The size of a pet on this land (the row's scale is on the land itself).</summary>
    public float PetScale = 1f;

    /// <summary>The object pets stand under (the slot's own object unless set).</summary>
    public GameObject? PetHolder;

    public PetManager? Spawner;

    /// <summary>The cell this slot shows (row × 4 + column).</summary>
    public int Cell;

    /// <summary>The land's own button: buys or upgrades it while no pet stands on it.</summary>
    public Button? Button;

    /// <summary>The land level shown, 0 closed to 3.</summary>
    public int Level;

    /// <summary>The board the land belongs to.</summary>
    public IBoard? Board;

    /// <summary>The object of the pet standing here (also one waiting inside an egg).</summary>
    public GameObject? PetObject;

    public GameObject? Egg;
    public CanvasGroup? EggFade;
    public Image? EggPicture;
    public Button? EggButton;
    public Image? Picture;
    public GameObject? Shadow;

    /// <summary>The egg pictures: 0 for the egg timer's eggs, 1 for free eggs.</summary>
    public Sprite?[] EggSprites = [];

    /// <summary>The pet standing on the land; setting it switches the land's own button and the shadow.</summary>
    public MainPetController? Pet
    {
        get => _pet;
        set
        {
            _pet = value;
            if (Button != null)
            {
                Button.Interactable = value == null;
            }

            Shadow?.SetActive(value != null);
        }
    }

    /// <summary>Whether the land shows an egg that has not hatched.</summary>
    public bool HasEgg => _hasEgg;

    public override void Awake()
    {
        if (EggFade != null)
        {
            EggFade.Alpha = 0;
            EggFade.Interactable = false;
        }
    }

    /// <summary>Shows land level <paramref name="level"/> (0 closed, 1 to 3 bought).</summary>
    public void ShowLevel(int level)
    {
        Level = level;
        int world = Board?.Model.World ?? 0;
        if (Picture != null)
        {
            Picture.Sprite = BoardTables.LandSprite(world, level);
        }
    }

    /// <summary>Puts a standing pet of <paramref name="level"/> of world <paramref name="world"/> on the land.</summary>
    public void SetPet(int level, int world) => Spawner?.Spawn(world, level, this, true);

    /// <summary>Drops an egg holding a pet of <paramref name="level"/>, with egg picture <paramref name="picture"/>; it can be tapped once it has landed.</summary>
    public void SetEgg(int level, int world, int picture)
    {
        if (EggButton != null)
        {
            EggButton.Interactable = false;
        }

        if (EggPicture != null && picture >= 0 && picture < EggSprites.Length)
        {
            EggPicture.Sprite = EggSprites[picture];
        }

        MarkEgg(true);
        if (Egg != null)
        {
            Egg.LocalScale = Vector2.One * PetScale;
            Egg.LocalPosition = EggStart;
            Egg.SetActive(true);
            EggFade?.DOFade(1, 0.3f);
            Egg.DOLocalMove(EggRest, 0.5f).SetEase(Ease.OutBounce).OnComplete(() =>
            {
                if (EggButton != null && _hasEgg)
                {
                    EggButton.Interactable = true;
                }
            });
        }

        Spawner?.Spawn(world, level, this, false);
        Pet?.DestroyData();
        BoardSound.Play("Egg_Dropped");
    }

    /// <summary>Hatches the egg: the pet inside starts its coin cycle.</summary>
    public void Hatch()
    {
        if (!_hasEgg)
        {
            return;
        }

        ClearEgg();
        PetObject?.SetActive(true);
        Pet?.InitData();
        if (Pet != null)
        {
            BoardEffects.Hatch(this);
        }

        BoardSound.Play("Egg_Broken");
    }

    /// <summary>Records a pet moved onto this land by the board.</summary>
    public void TakePet(MainPetController pet)
    {
        Pet = pet;
        PetObject = pet.GameObject;
    }

    /// <summary>Empties the land: the egg is hidden and the pet (also one inside an egg) removed.</summary>
    public void KillPet()
    {
        ClearEgg();
        if (Pet != null)
        {
            Spawner?.RemovePet(this);
        }

        PetObject = null;
        Pet = null;
    }

    /// <summary>Sets the size of the pet standing here to the row's scale.</summary>
    public void FitPet()
    {
        if (PetObject != null)
        {
            PetObject.LocalScale = Vector2.One * PetScale;
        }
    }

    /// <summary>A short celebration on the land (a free pet arrived).</summary>
    public void Celebrate() => BoardEffects.Hatch(this);

    private void ClearEgg()
    {
        MarkEgg(false);
        if (Egg != null)
        {
            GameObject.Host.Tweens.KillTarget(Egg);
            Egg.LocalPosition = EggStart;
            Egg.SetActive(false);
        }

        if (EggFade != null)
        {
            GameObject.Host.Tweens.KillTarget(EggFade);
            EggFade.Alpha = 0;
            EggFade.Interactable = false;
        }
    }

    // The board's model counts eggs as pets that cannot merge or be dropped on yet.
    private void MarkEgg(bool egg)
    {
        _hasEgg = egg;
        Board?.Model.SetEgg(Cell, egg);
    }
}
