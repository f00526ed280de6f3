using System.Collections;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Routines;
using Pomble.Engine.Tweens;
using Pomble.Game.Foundation;
using Pomble.Engine.UI;

namespace Pomble.Game.Features;

/// <summary>
/// The bonus chest's pulse while it can be claimed: two quick beats that flash its pictures red,
/// then a second's rest, over and over. It runs and resets only while its popup is on screen.
/// </summary>
public sealed class BigRewardAnimation : Component
{
    private static readonly Vector2 Big = new(1.175f, 1.175f);

    /// <summary>The popup's group: nothing happens while its alpha is exactly 0.</summary>
    public CanvasGroup? RootCanvasGroup;

    /// <summary>The chest that beats.</summary>
    public GameObject? root;

    /// <summary>The pictures that flash.</summary>
    public List<Image> images = [];

    /// <summary>Multiplies every step's time.</summary>
    public float durationFactor = 1f;

    public Color colorRed = new(1, 0, 0, 1);

    private Tween? _anim;
    private Routine? _rest;

    /// <summary>A pulse is running.</summary>
    public bool IsPulsing => _anim != null;

    public void Animate()
    {
        if (_anim != null || root == null || RootCanvasGroup == null || RootCanvasGroup.Alpha == 0f)
        {
            return;
        }

        float t = 0.1f * durationFactor;
        GameObject chest = root;
        _anim = chest.DOScale(Big, t).SetEase(Ease.InCirc).OnComplete(() =>
            chest.DOScale(1f, t).OnComplete(() =>
                chest.DOScale(Big, t).OnComplete(() =>
                    chest.DOScale(1f, t).OnComplete(() =>
                    {
                        _anim = null;
                        _rest = StartCoroutine(RestThenAnimate());
                    }))));
        foreach (Image image in images)
        {
            Image picture = image;
            picture.DOColor(colorRed, t).OnComplete(() =>
                picture.DOColor(Color.White, t).OnComplete(() =>
                    picture.DOColor(colorRed, t).OnComplete(() =>
                        picture.DOColor(Color.White, t))));
        }
    }

    public void Reset()
    {
        if (RootCanvasGroup == null || RootCanvasGroup.Alpha == 0f)
        {
            return;
        }

        if (_rest != null)
        {
            StopCoroutine(_rest);
            _rest = null;
        }

        _anim = null;
        if (root != null)
        {
            root.DOKill();
            root.LocalScale = Vector2.One;
        }

        foreach (Image image in images)
        {
            image.DOKill();
            image.Color = Color.White;
        }
    }

    private IEnumerator RestThenAnimate()
    {
        yield return Yielders.Get(1f);
        _rest = null;
        Animate();
    }
}
