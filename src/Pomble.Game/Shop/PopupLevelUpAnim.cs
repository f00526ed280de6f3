using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.Tweens;
using Pomble.Game.Foundation.Audio;

namespace Pomble.Game.Shop;

/// <summary>
/// The "Level UP Star" celebration: the star drops in and pops, the rays turn, the level and the
/// reward bounce in. Its moments raise the sound events of the animation: 2 come in, 3 scale in,
/// 4 scale out, 5 come out.
/// </summary>
public sealed class PopupLevelUpAnim : Component
{
    public const string StateName = "Level UP Star";

    public GameObject? star;
    public GameObject? rays;
    public GameObject? level;
    public GameObject? reward;
    public GameObject? sparkles;

    /// <summary>The state playing, or null while the animation is off.</summary>
    public string? State { get; private set; }

    /// <summary>Plays the clip of an animation event; other ids play nothing.</summary>
    public static void AnimatorPlaySound(int id)
    {
        switch (id)
        {
            case 2: ShopSounds.Play(s => s.Object_Come_In, nameof(Sounds.Object_Come_In)); break;
            case 3: ShopSounds.Play(s => s.Object_Scale_In, nameof(Sounds.Object_Scale_In)); break;
            case 4: ShopSounds.Play(s => s.Object_Scale_Out, nameof(Sounds.Object_Scale_Out)); break;
            case 5: ShopSounds.Play(s => s.Object_Come_Out, nameof(Sounds.Object_Come_Out)); break;
        }
    }

    /// <summary>Plays the celebration from its start.</summary>
    public void Play()
    {
        Stop();
        State = StateName;
        StartCoroutine(Timeline());
    }

    /// <summary>Stops the celebration where it is (the popup is hidden).</summary>
    public void Stop()
    {
        State = null;
        StopAllCoroutines();
        foreach (GameObject? obj in (GameObject?[])[star, rays, level, reward, sparkles])
        {
            obj?.DOKill();
        }

        foreach (GameObject child in sparkles?.Children ?? [])
        {
            child.DOKill();
        }
    }

    private System.Collections.IEnumerator Timeline()
    {
        Prepare(star, 0f);
        Prepare(level, 0f);
        Prepare(reward, 0f);
        if (rays != null)
        {
            rays.LocalRotation = 0f;
            rays.DOLocalRotate(360f, 10f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetUpdate(true);
        }

        AnimatorPlaySound(2);
        star?.DOScale(1.25f, 0.35f).SetEase(Ease.OutBack).SetUpdate(true);
        yield return new WaitForSecondsRealtime(0.35f);
        AnimatorPlaySound(3);
        star?.DOScale(1f, 0.2f).SetEase(Ease.OutQuad).SetUpdate(true);
        level?.DOScale(1f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true);
        Twinkle();
        yield return new WaitForSecondsRealtime(0.25f);
        reward?.DOScale(1f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true);
        yield return new WaitForSecondsRealtime(0.4f);
        star?.DOScale(1.06f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
    }

    private void Twinkle()
    {
        int i = 0;
        foreach (GameObject child in sparkles?.Children ?? [])
        {
            child.LocalScale = new Vector2(0.3f, 0.3f);
            child.DOScale(1.1f, 0.6f).SetEase(Ease.InOutSine).SetDelay(i++ * 0.15f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        }
    }

    private static void Prepare(GameObject? obj, float scale)
    {
        if (obj != null)
        {
            obj.LocalScale = new Vector2(scale, scale);
        }
    }
}
