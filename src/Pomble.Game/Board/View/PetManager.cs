using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;

namespace Pomble.Game.Board.View;

/// <summary>The pet spawner of one land: makes a pet object, wires it to the land and starts it.</summary>
public sealed class PetManager : Component
{
    private static readonly Color RingBack = new(0, 0, 0, 0.28f);
    private static readonly Color RingFill = Color.Hex("#FFD84A");
    private static readonly Color CountDownBack = new(0.12f, 0.16f, 0.3f, 0.55f);

    /// <summary>The layer above the lands that a dragged pet moves to.</summary>
    public GameObject? Top;

    /// <summary>Places a pet of <paramref name="level"/> of world <paramref name="world"/> on <paramref name="land"/>: standing when <paramref name="standing"/>, else waiting inside an egg.</summary>
    public void Spawn(int world, int level, LandManager land, bool standing)
    {
        if (land.PetObject != null)
        {
            // A replaced pet must not keep paying: stop it before it goes.
            land.Pet?.DestroyData();
            Discard(land.PetObject);
            land.PetObject = null;
        }

        world = Math.Max(0, world);
        level = BoardRules.ClampLevel(level);
        GameObject pet = Build(land.PetHolder ?? land.GameObject, world, level);
        land.PetObject = pet;
        pet.LocalScale = Vector2.One * land.PetScale;
        MainPetController controller = pet.GetComponent<MainPetController>()!;
        land.Pet = controller;
        controller.Land = land;
        // The pet pays what its board's tables say (a challenge pays its own rows in the world's pictures).
        controller.Row = land.Board is { } board && board.Model.World == world ? board.Model.Data.Pet(level) : BoardTables.PetOrDefault(world, level);
        controller.World = world;
        controller.Top = Top;
        controller.LandObject = land.GameObject;
        controller.Board = land.Board;
        controller.Cell = land.Cell;
        controller.InitData();
        pet.SetActive(standing);
    }

    /// <summary>Removes the pet object of <paramref name="land"/>.</summary>
    public void RemovePet(LandManager land)
    {
        if (land.PetObject == null)
        {
            return;
        }

        land.Pet?.DestroyData();
        Discard(land.PetObject);
        land.PetObject = null;
    }

    private static void Discard(GameObject pet)
    {
        pet.SetActive(false);
        GameObject.Destroy(pet);
    }

    private static GameObject Build(GameObject parent, int world, int level)
    {
        PetView view = BuildView(parent, $"Pet w{world} l{level}", BoardTables.PetSprite(world, level));
        MainPetController controller = view.Root.AddComponent<MainPetController>();
        controller.Body = view.Body;
        controller.Picture = view.Picture;
        controller.Ring = view.Ring;
        controller.CountdownText = view.Countdown;
        return view.Root;
    }

    /// <summary>
    /// A pet's look on its land, without its behaviour: the picture (which hops and swaps) on a body
    /// a little above the land's middle, the payout ring at its shoulder and the seconds to the next
    /// payout on a small pill at the land's foot.
    /// </summary>
    public static PetView BuildView(GameObject parent, string name, Sprite? sprite)
    {
        var pet = new GameObject(name, parent) { Size = new Vector2(BoardLayout.Pet, BoardLayout.Pet) };
        var body = new GameObject("Body", pet) { Size = pet.Size, LocalPosition = new Vector2(0, -14) };
        Image picture = body.AddComponent<Image>();
        picture.Sprite = sprite;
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
        return new PetView(pet, body, picture, ringBack, fill, pill, countdown);
    }
}
