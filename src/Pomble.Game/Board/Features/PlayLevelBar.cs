/*
 * Keeps the x2 badge in step with an experience factor. Follow only subscribes and leaves the
 * badge alone; Start applies the factor held at that moment, so Follow has to come first for the
 * opening state to show. Later changes arrive through the event. Both paths end in Animate2xExp or
 * Stop2xExp, which share _pulsing.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Features;

/// <summary>The player-level bar: a pulsing x2 badge while experience is doubled; a tap opens the power-up shop.</summary>
public sealed class PlayLevelBar : Component
{
    public const float PulseScale = 0.6909166f;
    public const float RestScale = 0.5912217f;
    public const float RestAlpha = 0.6784314f;

    /// <summary>The x2 badge.</summary>
    public GameObject? X2Badge;

    private bool _pulsing;

    /// <summary>Whether the badge pulses.</summary>
    public bool IsPulsing => _pulsing;

    private BoostFactors? _factors;

    /// <summary>Follows <paramref name="factors"/>' experience factor: the badge pulses above 1 and rests at 1.</summary>
    public void Follow(BoostFactors factors)
    {
        // Dropping the earlier subscription first keeps the handler attached once, even when the
        // same factors are followed again.
        Unfollow();
        _factors = factors;
        factors.ExperienceChanged += OnX2ExpChanged;
    }

    public override void Start()
    {
        if (_factors?.Experience > 1f)
        {
            Animate2xExp();
        }
        else
        {
            Stop2xExp();
        }
    }

    public override void OnDestroy() => Unfollow();

    private void Unfollow()
    {
        if (_factors is { } factors)
        {
            factors.ExperienceChanged -= OnX2ExpChanged;
            _factors = null;
        }
    }

    private void OnX2ExpChanged(float factor)
    {
        if (IsDestroyed)
        {
            return;
        }

        if (factor != 1f)
        {
            Animate2xExp();
        }
        else
        {
            Stop2xExp();
        }
    }

    public void Animate2xExp()
    {
        if (X2Badge == null)
        {
            return;
        }

        X2Badge.SetActive(true);
        // The tweens loop without end, so a repeated change, say from 2 to 3, must not start a
        // second pair on the badge.
        if (_pulsing)
        {
            return;
        }

        _pulsing = true;
        X2Badge.DOScale(PulseScale, 0.5f).SetLoops(-1, LoopType.Yoyo);
        if (X2Badge.GetComponent<Image>() is { } image)
        {
            image.DOFade(1f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        }
    }

    public void Stop2xExp()
    {
        // Cleared even without a badge, so that a later Animate2xExp can start the tweens again.
        _pulsing = false;
        if (X2Badge == null)
        {
            return;
        }

        // The tweens must die before the rest values are set, or their next step would overwrite
        // them. The image's fade is killed separately, on its own target.
        X2Badge.DOKill();
        if (X2Badge.GetComponent<Image>() is { } image)
        {
            image.DOKill();
            image.Color = new Color(1, 1, 1, RestAlpha);
        }

        X2Badge.LocalScale = new Vector2(RestScale, RestScale);
        X2Badge.SetActive(false);
    }

    /// <summary>The bar's tap: the power-up shop.</summary>
    public void OnClicked()
    {
        BoardSound.Play("Btn_Clicked");
        PopupManager.Instance?.ShowPopupShopIap();
        AnalyticsManager.Instance?.TrackPlayButton_Level();
    }
}
