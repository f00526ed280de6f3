using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board.Effects;

namespace Pomble.Game.Board.View;

/// <summary>The board's short visual effects: the merge burst, the hatch pop, the floating rewards.</summary>
public static class BoardEffects
{
    private static readonly Color Gold = Color.Hex("#FFE066");

    /// <summary>The burst on a land where two pets became one.</summary>
    public static void Merge(LandManager land)
    {
        if (land.Board?.Top is { } layer)
        {
            Burst(layer, land.GameObject.WorldPosition);
        }
    }

    /// <summary>The merge's burst of glow and stars at <paramref name="at"/> (canvas position), drawn on <paramref name="layer"/>.</summary>
    public static void Burst(GameObject layer, Vector2 at)
    {
        GameObject glow = Sprite(layer, "art/ui/glow.png", at, 120, Gold);
        glow.DOScale(2.4f, 0.45f).SetEase(Ease.OutQuad);
        glow.GetComponent<Image>()!.DOFade(0, 0.45f).OnComplete(() => GameObject.Destroy(glow));
        int sparks = 6;
        for (int i = 0; i < sparks; i++)
        {
            float angle = (i * MathF.Tau / sparks) + CosmeticRandom.Range(0f, 0.5f);
            GameObject star = Sprite(layer, "art/ui/star_particle.png", at, 46, Color.White);
            Vector2 to = at + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * CosmeticRandom.Range(110f, 160f));
            star.DOMove(to, 0.5f).SetEase(Ease.OutCubic);
            star.DOLocalRotate(180, 0.5f);
            star.GetComponent<Image>()!.DOFade(0, 0.5f).SetEase(Ease.InQuad).OnComplete(() => GameObject.Destroy(star));
        }
    }

    /// <summary>The pop of an egg hatching (and of a free pet's arrival).</summary>
    public static void Hatch(LandManager land)
    {
        if (land.PetObject is { } pet)
        {
            pet.LocalScale = Vector2.One * 0.6f * land.PetScale;
            pet.DOScale(land.PetScale, 0.35f).SetEase(Ease.OutBack);
        }
    }

    /// <summary>A short pulse of an object.</summary>
    public static void Pulse(GameObject target)
    {
        Vector2 rest = target.LocalScale;
        target.DOScale(rest * 1.15f, 0.2f).SetLoops(4, LoopType.Yoyo).OnComplete(() => target.LocalScale = rest);
    }

    /// <summary>The amount a pet just paid, rising and fading above it.</summary>
    public static void FloatReward(MainPetController pet, string text, Color color, bool diamond)
    {
        GameObject? layer = pet.Board?.Top;
        if (layer == null)
        {
            return;
        }

        // It starts over the pet's head and stays within the pet's own land as it rises, at the
        // board's scale, clear of the land above and of the countdown chips.
        float scale = MathF.Abs(pet.GameObject.WorldScale.Y);
        Vector2 at = pet.GameObject.WorldPosition - new Vector2(0, 20 * scale);
        Sprite? icon = BoardTables.Art(diamond ? "art/icons/diamond.png" : "art/icons/coin.png");
        FloatingReward.Show(layer, at, text, color, icon, scale);
    }

    private static GameObject Sprite(GameObject layer, string path, Vector2 at, float size, Color color)
    {
        var o = new GameObject("Effect", layer) { Size = new Vector2(size, size) };
        o.WorldPosition = at;
        Image img = o.AddComponent<Image>();
        img.Sprite = BoardTables.Art(path);
        img.Color = color;
        img.RaycastTarget = false;
        return o;
    }
}
