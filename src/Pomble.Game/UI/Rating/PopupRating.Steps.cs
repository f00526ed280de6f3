using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.UI.Rating;

public sealed partial class PopupRating
{
    /// <summary>The wait on the greeting before the hearts.</summary>
    public const float GreetingSeconds = 2f;

    /// <summary>The wait between a choice and the next panel.</summary>
    public const float StepSeconds = 1f;

    /// <summary>How long the store request stands before the store page opens, and the thank-you before the close.</summary>
    public const float HoldSeconds = 2f;

    private static readonly Color Opaque = Color.White;
    private static readonly Color Transparent = Color.White with { A = 0f };

    /// <summary>
    /// Moves the steps on: the greeting to the hearts; the hearts (<paramref name="value"/> of them,
    /// none counting 0) to the feedback form for 1 to 3 and to the store request otherwise; the
    /// store request, once the player left for the store, to the thank-you ("RateDone" is written);
    /// a sent mail to the thank-you. At the thank-you it does nothing.
    /// </summary>
    public void NextStep(int? value = null)
    {
        switch (_CurrentStep)
        {
            case RateStep.WaitFirst:
                OpenRating();
                break;
            case RateStep.Rating:
                if (value is >= 1 and <= 3)
                {
                    OpenFeedback();
                }
                else
                {
                    OpenReviewStore();
                }

                break;
            case RateStep.ReviewOnStore:
                OpenThankYou(false);
                GamePrefs.RateDone = true;
                break;
            case RateStep.Feedback:
                OpenThankYou(true);
                break;
        }
    }

    /// <summary>The greeting, at full strength from the start, then the hearts after a moment.</summary>
    public void OpenWaitFirst()
    {
        _CurrentStep = RateStep.WaitFirst;
        SetTitle(Title);
        ShowOnly(WaitFirst);
        SetAlpha(WaitFirstCanvas, 1f);
        if (panelGa != null)
        {
            panelGa.Color = Opaque;
            panelGa.GameObject.SetActive(true);
        }

        After(GreetingSeconds, () => NextStep());
    }

    /// <summary>The feedback form at once, without the greeting and the hearts.</summary>
    public void OpenFeedbackImmediately()
    {
        _CurrentStep = RateStep.Feedback;
        SetTitle(FeedbackRibbon);
        ShowOnly(Feedback);
        SetAlpha(FeedbackCanvas, 0f);
        _UI?.ResetFeedback();
        FadeTo(FeedbackCanvas, 1f);
        if (panelGa != null)
        {
            panelGa.Color = Transparent;
            panelGa.GameObject.SetActive(false);
        }
    }

    private void OpenRating()
    {
        _CurrentStep = RateStep.Rating;
        Activate(Rating, RatingCanvas);
        FadeTo(WaitFirstCanvas, 0f, () => FadeTo(RatingCanvas, 1f, () =>
        {
            if (_UI?.CloseButton is { } close)
            {
                close.Interactable = true;
            }
        }));
    }

    private void OpenFeedback() => After(StepSeconds, () =>
    {
        _CurrentStep = RateStep.Feedback;
        Activate(Feedback, FeedbackCanvas);
        _UI?.ResetFeedback();
        if (panelGa != null)
        {
            panelGa.DOFade(0f, FadeSeconds).OnComplete(() => panelGa.GameObject.SetActive(false));
        }

        FadeTo(RatingCanvas, 0f, () => FadeTo(FeedbackCanvas, 1f));
    });

    private void OpenReviewStore()
    {
        if (ReviewStoreTxt != null)
        {
            ReviewStoreTxt.Content = ReviewText;
        }

        After(StepSeconds, () =>
        {
            _CurrentStep = RateStep.ReviewOnStore;
            Activate(ReviewStore, ReviewStoreCanvas);
            FadeTo(RatingCanvas, 0f, () => FadeTo(ReviewStoreCanvas, 1f, () => After(HoldSeconds, () =>
            {
                _isAppstoreOpened = true;
                OSHelper.OpenAppstore();
            })));
        });
    }

    private void OpenThankYou(bool isActivePanelGa) => After(StepSeconds, () =>
    {
        _CurrentStep = RateStep.ThankYou;
        Activate(ThankYou, ThankYouCanvas);
        if (isActivePanelGa && panelGa != null)
        {
            panelGa.Color = Transparent;
            panelGa.GameObject.SetActive(true);
        }

        if (ReviewStore is { ActiveSelf: true })
        {
            FadeTo(ReviewStoreCanvas, 0f, () =>
            {
                if (isActivePanelGa)
                {
                    panelGa?.DOFade(1f, FadeSeconds);
                }

                FadeTo(ThankYouCanvas, 1f, () => After(HoldSeconds, () =>
                {
                    DestroyData();
                    GamePrefs.RateTarget += 5;
                }));
            });
        }
        else if (Feedback is { ActiveSelf: true })
        {
            if (isActivePanelGa)
            {
                panelGa?.DOFade(1f, FadeSeconds);
            }

            FadeTo(FeedbackCanvas, 0f, () => FadeTo(ThankYouCanvas, 1f, () => After(HoldSeconds, DestroyData)));
        }
    });

    private void SetTitle(string title)
    {
        if (TitleText != null)
        {
            TitleText.Content = title;
        }
    }

    private void ShowOnly(Pomble.Engine.Core.GameObject? panel)
    {
        foreach (Pomble.Engine.Core.GameObject? p in (Pomble.Engine.Core.GameObject?[])[WaitFirst, Rating, ReviewStore, ThankYou, Feedback])
        {
            p?.SetActive(p == panel);
        }
    }

    private static void Activate(Pomble.Engine.Core.GameObject? panel, CanvasGroup? group)
    {
        panel?.SetActive(true);
        SetAlpha(group, 0f);
    }

    private static void SetAlpha(CanvasGroup? group, float alpha)
    {
        if (group != null)
        {
            group.Alpha = alpha;
        }
    }

    private static void FadeTo(CanvasGroup? group, float alpha, Action? then = null)
    {
        if (group == null)
        {
            then?.Invoke();
            return;
        }

        group.DOKill();
        group.DOFade(alpha, FadeSeconds).SetEase(Ease.Linear).OnComplete(() => then?.Invoke());
    }
}
