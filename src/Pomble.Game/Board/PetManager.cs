using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;

namespace Pomble.Game.Board;

/// <summary>The pet spawner of one land: makes a pet object, wires it to the land and starts it.</summary>
public sealed class PetManager : Component
{
    private static readonly Color RingBack = new(0, 0, 0, 0.28f);
    private static readonly Color RingFill = Color.Hex("#FFD84A");
    private static readonly Color CountDownBack = new(0.12f, 0.16f, 0.3f, 0.55f);

    public GameObject? TOP;
    public OpenLandManager? OpenLMNG;

    /// <summary>Places a pet of flat table index <paramref name="IDPet"/> on <paramref name="land"/>; standing when <paramref name="Noegg"/>, else waiting in an egg.</summary>
    public void SpamPet(int IDPet, LandManager land, GameObject Parent, bool Noegg)
    {
        if (land.PetStandHere != null)
        {
            // A replaced pet must not keep paying: stop it before it goes.
            land.CurPet?.DestroyData();
            Discard(land.PetStandHere);
            land.PetStandHere = null;
        }

        int world = Math.Max(0, IDPet) / 12;
        int level = (Math.Max(0, IDPet) % 12) + 1;
        GameObject pet = Build(land.MainLand ?? land.GameObject, world, level);
        land.PetStandHere = pet;
        pet.LocalScale = Vector2.One * land.ScalePet;
        MainPetController controller = pet.GetComponent<MainPetController>()!;
        land.CurPet = controller;
        controller.curParent = land;
        controller.petGame = BoardTables.PetOrDefault(world, level);
        controller.map = IDPet;
        controller.Top = TOP;
        controller.Parent = Parent;
        controller.OpenLMNG = OpenLMNG;
        controller.PosLand = land.PosLand;
        controller.InitData();
        pet.SetActive(Noegg);
    }

    /// <summary>Removes the pet object of <paramref name="land"/>.</summary>
    public void DesTroyPet(LandManager land)
    {
        if (land.PetStandHere == null)
        {
            return;
        }

        land.CurPet?.DestroyData();
        Discard(land.PetStandHere);
        land.PetStandHere = null;
    }

    private static void Discard(GameObject pet)
    {
        pet.SetActive(false);
        GameObject.Destroy(pet);
    }

    private static GameObject Build(GameObject parent, int world, int level)
    {
        var pet = new GameObject($"Pet w{world} l{level}", parent) { Size = new Vector2(BoardLayout.Pet, BoardLayout.Pet) };
        var body = new GameObject("Body", pet) { Size = pet.Size, LocalPosition = new Vector2(0, -14) };
        Image picture = body.AddComponent<Image>();
        picture.Sprite = BoardTables.PetSprite(world, level);
        picture.PreserveAspect = true;

        var ringBack = new GameObject("RingBack", pet) { Size = new Vector2(58, 58), LocalPosition = new Vector2(76, 64) };
        Image back = ringBack.AddComponent<Image>();
        back.Sprite = BoardTables.Art("art/ui/circle.png");
        back.Color = RingBack;
        back.RaycastTarget = false;
        var ring = new GameObject("Ring", ringBack) { Size = new Vector2(52, 52) };
        Image fill = ring.AddComponent<Image>();
        fill.Sprite = BoardTables.Art("art/ui/ring.png");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.Color = RingFill;
        fill.RaycastTarget = false;

        // The seconds to the next payout sit on a small dark pill at the foot of the land, left of
        // the ring, large enough to read at a glance.
        var pill = new GameObject("CountDownBack", pet) { Size = new Vector2(88, 40), LocalPosition = new Vector2(-4, 92) };
        Image pillImage = pill.AddComponent<Image>();
        pillImage.Sprite = BoardTables.Panel();
        pillImage.Type = ImageType.Sliced;
        pillImage.PixelsPerUnitMultiplier = 0.4f;
        pillImage.Color = CountDownBack;
        pillImage.RaycastTarget = false;
        var label = new GameObject("CountDown", pill) { Size = pill.Size, LocalPosition = new Vector2(0, -1) };
        Text countdown = label.AddComponent<Text>();
        countdown.FontSize = 32;
        countdown.Bold = true;
        countdown.OutlineColor = new Color(0.12f, 0.15f, 0.25f, 0.7f);
        countdown.OutlineWidth = 2f;

        MainPetController controller = pet.AddComponent<MainPetController>();
        controller.mainObject = body;
        controller.thisimage = picture;
        controller.ImTime = fill;
        controller.CountDown = countdown;
        return pet;
    }
}
