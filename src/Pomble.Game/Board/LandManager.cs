using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Game.Board;

/// <summary>
/// One land slot: shows the land's level, holds the pet standing on it, drops and hatches eggs.
/// The saved cell is the truth; the slot only shows it.
/// </summary>
public sealed class LandManager : Component
{
    /// <summary>Where an egg rests on the land, and where it starts its fall.</summary>
    public static readonly Vector2 EggRest = new(0, 20);
    public static readonly Vector2 EggStart = new(0, -200);

    private MainPetController? _CurPet;

    public float ScalePet = 1f;
    public GameObject? MainLand;
    public LandManager? lans;
    public PetManager? PetMNG;
    public int PosLand;
    public Button? btn;
    public int Level;
    public OpenLandManager? OpenLMNG;
    public GameObject? PetStandHere;
    public GameObject? egg;
    public CanvasGroup? Ofegg;
    public Image? ImageOfEgg;
    public bool HaveEgg;
    public Button? BtnOfEgg;
    public Image? ImageLand;
    public GameObject? shadow;
    public Sprite?[] TypeEgg = [];

    /// <summary>The pet standing on the land; setting it switches the land's own button and the shadow.</summary>
    public MainPetController? CurPet
    {
        get => _CurPet;
        set
        {
            _CurPet = value;
            if (btn != null)
            {
                btn.Interactable = value == null;
            }

            shadow?.SetActive(value != null);
        }
    }

    public override void Awake()
    {
        lans ??= this;
        if (Ofegg != null)
        {
            Ofegg.Alpha = 0;
            Ofegg.Interactable = false;
        }
    }

    /// <summary>Shows land level <paramref name="a"/> (0 closed, 1 to 3 bought).</summary>
    public void Setlevel(int a)
    {
        Level = a;
        int world = OpenLMNG?.IDLANDCUR ?? 0;
        if (ImageLand != null)
        {
            ImageLand.Sprite = BoardTables.LandSprite(world, a);
        }
    }

    /// <summary>Puts a standing pet of level <paramref name="a"/> of world <paramref name="map"/> on the land.</summary>
    public void SetPet(int a, int map) => PetMNG?.SpamPet((map * 12) + a - 1, lans ?? this, GameObject, true);

    /// <summary>Drops an egg holding a pet of level <paramref name="a"/>; it can be tapped once it has landed.</summary>
    public void SetTrung(int a, int map, int type)
    {
        if (BtnOfEgg != null)
        {
            BtnOfEgg.Interactable = false;
        }

        if (ImageOfEgg != null && type >= 0 && type < TypeEgg.Length)
        {
            ImageOfEgg.Sprite = TypeEgg[type];
        }

        HaveEgg = true;
        if (egg != null)
        {
            egg.LocalScale = Vector2.One * ScalePet;
            egg.LocalPosition = EggStart;
            egg.SetActive(true);
            Ofegg?.DOFade(1, 0.3f);
            egg.DOLocalMove(EggRest, 0.5f).SetEase(Ease.OutBounce).OnComplete(() =>
            {
                if (BtnOfEgg != null && HaveEgg)
                {
                    BtnOfEgg.Interactable = true;
                }
            });
        }

        PetMNG?.SpamPet((map * 12) + a - 1, lans ?? this, GameObject, false);
        CurPet?.DestroyData();
        BoardSound.Play("Egg_Dropped");
    }

    /// <summary>Hatches the egg: the pet inside starts its coin cycle.</summary>
    public void Daptrung()
    {
        if (!HaveEgg)
        {
            return;
        }

        ClearEgg();
        PetStandHere?.SetActive(true);
        CurPet?.InitData();
        if (CurPet != null)
        {
            BoardEffects.Hatch(this);
        }

        BoardSound.Play("Egg_Broken");
    }

    /// <summary>Records a pet moved onto this land by the board.</summary>
    public void HaveNewPet(MainPetController newpet)
    {
        CurPet = newpet;
        PetStandHere = newpet.GameObject;
    }

    /// <summary>Empties the land: the egg is hidden and the pet (also one inside an egg) removed.</summary>
    public void KillPet()
    {
        ClearEgg();
        if (CurPet != null)
        {
            PetMNG?.DesTroyPet(lans ?? this);
        }

        PetStandHere = null;
        CurPet = null;
    }

    /// <summary>Sets the size of the pet standing here to the row's scale.</summary>
    public void Setsizepet()
    {
        if (PetStandHere != null)
        {
            PetStandHere.LocalScale = Vector2.One * ScalePet;
        }
    }

    /// <summary>A short celebration on the land (a free pet arrived).</summary>
    public void UpDuhiphop() => BoardEffects.Hatch(this);

    private void ClearEgg()
    {
        HaveEgg = false;
        if (egg != null)
        {
            GameObject.Host.Tweens.KillTarget(egg);
            egg.LocalPosition = EggStart;
            egg.SetActive(false);
        }

        if (Ofegg != null)
        {
            GameObject.Host.Tweens.KillTarget(Ofegg);
            Ofegg.Alpha = 0;
            Ofegg.Interactable = false;
        }
    }
}
