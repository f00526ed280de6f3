/*
 * Sets up the gallery's motion samples, a particle burst, an animator clip and an endless tween,
 * and draws a dotted curve for each easing. Motion only prepares its objects; the frames Build
 * steps afterwards move them. Easings lays out the cells and hands each to Plot, whose dots stay
 * still.
 */
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Particles;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Desktop.Tests.Gallery;

internal static partial class WidgetGallery
{
    private static void Motion(GameObject panel)
    {
        GameObject fx = Box(panel, "Particles", 190, 200, 1, 1);
        ParticleSystem burst = fx.AddComponent<ParticleSystem>();
        burst.Sprite = Art("art/ui/star_particle.png");
        burst.Count = 24;
        burst.Gravity = 300;
        burst.StartSize = 40;
        burst.EndSize = 16;
        // Equal bounds give one fixed life of 2 s, longer than the third of a second Build runs,
        // so the burst is still in the picture.
        burst.LifetimeMin = burst.LifetimeMax = 2f;
        burst.Play();
        Label(panel, "particle burst", 20, 300, 340, 30, 24);

        GameObject egg = Box(panel, "Animated", 120, 360, 140, 140);
        Image eggImage = egg.AddComponent<Image>();
        Animator animator = egg.AddComponent<Animator>();
        // Three pictures at 5 a second fill the 0.6 s clip, so they loop in step with the swing
        // from -10 to 10 degrees.
        var clip = new AnimationClip("grow", 0.6f, loop: true)
            .Frames(eggImage, 5, Art("art/pets/w0_l1.png"), Art("art/pets/w0_l2.png"), Art("art/pets/w0_l3.png"))
            .Tween(0f, 0.6f, t => egg.LocalRotation = -10 + (20 * t), Ease.InOutSine);
        animator.AddState("grow", clip);
        Label(panel, "animator state", 20, 510, 340, 30, 24);

        GameObject spinner = Box(panel, "Tweened", 290, 420, 60, 60);
        spinner.AddComponent<Image>().Sprite = Art("art/icons/coin.png");
        spinner.DOLocalRotate(360, 1f).SetLoops(-1);
    }

    private static void Easings(GameObject panel)
    {
        Ease[] eases = Enum.GetValues<Ease>();
        const int columns = 4;
        const float cellW = 150;
        const float cellH = 80;
        for (int i = 0; i < eases.Length; i++)
        {
            // Remainder is column, quotient is row: i = 5 gives x = 170, y = 132. Seven rows (28
            // curves) fit the panel's 640 height.
            float x = 14 + ((i % columns) * (cellW + 6));
            float y = 48 + ((i / columns) * (cellH + 4));
            GameObject cell = Box(panel, eases[i].ToString(), x, y, cellW, cellH);
            cell.AddComponent<Image>().Color = Color.Hex("#EEE8FB");
            Plot(cell, eases[i], cellW, cellH);
            Label(cell, eases[i].ToString(), 2, 0, cellW - 4, 20, 16, TextAnchor.UpperLeft);
        }
    }

    private static void Plot(GameObject cell, Ease ease, float w, float h)
    {
        const int samples = 30;
        float top = 24;
        float plotH = h - top - 12;
        for (int s = 0; s <= samples; s++)
        {
            float t = s / (float)samples;
            float v = Easing.Evaluate(ease, t);
            float px = 6 + (t * (w - 12));
            // y grows downwards, so v is flipped: in an 80 high cell 0 lands at 68 and 1 at 24; an
            // overshoot rises into the caption.
            float py = top + ((1 - v) * plotH);
            Fill(cell, "dot", px - 2, py - 2, 4, 4, Ink);
        }
    }
}
