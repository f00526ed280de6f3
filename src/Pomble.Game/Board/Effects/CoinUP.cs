using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Game.Board.Effects;

/// <summary>
/// A decorative pair of coins: each time the object comes on screen, the first coin rises half a
/// world unit while it brightens and dims, and the second does the same half a second later.
/// Leaving the screen stops the rise where it is; the next appearance rises on from there.
/// </summary>
public sealed class CoinUP : Component
{
    private const float Rise = 0.5f * EffectUnits.WorldUnit;

    public GameObject? coin1;

    public GameObject? coin2;

    // The numbers of the running tweens of each coin, cancelled when the object leaves the screen.

    public int RiseTween;

    public int RiseTween2;

    public int PulseTween;

    public int PulseTween2;

    private bool _visible;

    public override void Update()
    {
        bool visible = IsOnScreen();
        if (visible == _visible)
        {
            return;
        }

        _visible = visible;
        if (visible)
        {
            OnBecameVisible();
        }
        else
        {
            OnBecameInvisible();
        }
    }

    public override void OnDisable()
    {
        if (_visible)
        {
            _visible = false;
            OnBecameInvisible();
        }
    }

    private void OnBecameVisible()
    {
        if (coin1 != null)
        {
            RiseTween = coin1.DOMoveY(coin1.WorldPosition.Y - Rise, 1f).SetEase(Ease.Linear).UniqueId;
            PulseTween = Pulse(coin1, 0f, id => PulseTween = id);
        }

        if (coin2 != null)
        {
            RiseTween2 = coin2.DOMoveY(coin2.WorldPosition.Y - Rise, 1f).SetDelay(0.5f).SetEase(Ease.Linear).UniqueId;
            PulseTween2 = Pulse(coin2, 0.5f, id => PulseTween2 = id);
        }
    }

    private void OnBecameInvisible()
    {
        Tween.Cancel(RiseTween);
        Tween.Cancel(RiseTween2);
        Tween.Cancel(PulseTween);
        Tween.Cancel(PulseTween2);
    }

    /// <summary>Brightens a coin to full in 0.5 s, then dims it to 0.2 in 0.5 s; the running part's number is kept.</summary>
    private static int Pulse(GameObject coin, float delay, Action<int> keepId)
    {
        Graphic? g = coin.GetComponent<Graphic>();
        if (g == null)
        {
            return 0;
        }

        Tween up = g.DOFade(1f, 0.5f).SetDelay(delay).SetEase(Ease.Linear);
        up.OnComplete(() => keepId(g.DOFade(0.2f, 0.5f).SetEase(Ease.Linear).UniqueId));
        return up.UniqueId;
    }

    private bool IsOnScreen()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return false;
        }

        (Vector2 min, Vector2 max) = GameObject.WorldBounds;
        return max.X >= 0 && max.Y >= 0 && min.X <= Screen.Width && min.Y <= Screen.Height;
    }
}
