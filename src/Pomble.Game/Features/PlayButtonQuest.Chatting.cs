using System.Collections;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.Tweens;
using Pomble.Game.Foundation;

namespace Pomble.Game.Features;

public sealed partial class PlayButtonQuest
{
    /// <summary>Times the dots run through ".", ".." and "..." before the bubble closes.</summary>
    public const int DotRounds = 4;

    private Routine? _chattingTextCoroutine;
    private Routine? _reopen;

    /// <summary>Pops the chat bubble open; its dots start once it is open.</summary>
    public void ShowChatting()
    {
        if (chattingCanvas == null)
        {
            return;
        }

        GameObject bubble = chattingCanvas.GameObject;
        bubble.DOKill();
        chattingCanvas.DOKill();
        bubble.LocalScale = System.Numerics.Vector2.Zero;
        chattingCanvas.Alpha = 0f;
        chattingCanvas.Interactable = true;
        chattingCanvas.BlocksRaycasts = true;
        SetDots(0);
        bubble.DOScale(1f, 0.5f).SetEase(Ease.OutBack).OnComplete(AnimateChattingText);
        chattingCanvas.DOFade(1f, 0.15f);
    }

    /// <summary>Shrinks the chat bubble away; its dots stop once it is closed.</summary>
    public void CloseChatting()
    {
        if (chattingCanvas == null)
        {
            return;
        }

        GameObject bubble = chattingCanvas.GameObject;
        bubble.DOKill();
        chattingCanvas.DOKill();
        bubble.DOScale(0f, 0.5f).SetEase(Ease.InBack).OnComplete(StopAnimateChattingText);
        chattingCanvas.DOFade(0f, 0.15f).SetDelay(0.15f);
    }

    /// <summary>Starts the bubble's dots (after stopping dots already running).</summary>
    public void AnimateChattingText()
    {
        StopAnimateChattingText();
        _chattingTextCoroutine = StartCoroutine(Dots());
    }

    public void StopAnimateChattingText()
    {
        if (_chattingTextCoroutine != null)
        {
            StopCoroutine(_chattingTextCoroutine);
            _chattingTextCoroutine = null;
        }
    }

    private IEnumerator Dots()
    {
        SetDots(0);
        yield return Yielders.Get(1f);
        for (int round = 0; round < DotRounds; round++)
        {
            if (round > 0)
            {
                SetDots(0);
                yield return Yielders.Get(0.5f);
                yield return Yielders.Get(1f);
            }

            for (int dots = 1; dots <= 3; dots++)
            {
                SetDots(dots);
                yield return Yielders.Get(1f);
            }
        }

        _chattingTextCoroutine = null;
        CloseChatting();

        // The reopening is its own routine: the close's end stops only the dots.
        if (_reopen != null)
        {
            StopCoroutine(_reopen);
        }

        _reopen = StartCoroutine(ReopenLater());
    }

    private IEnumerator ReopenLater()
    {
        yield return new WaitForSeconds(CosmeticRandom.Range(2, 10));
        _reopen = null;
        ShowChatting();
    }

    /// <summary>Shows the first <paramref name="count"/> dots of the bubble.</summary>
    private void SetDots(int count)
    {
        // By colour rather than by switching them on and off: the dots change every second.
        for (int i = 0; i < chattingDots.Length; i++)
        {
            chattingDots[i]?.Color = chattingDots[i]!.Color with { A = i < count ? 1f : 0f };
        }
    }
}
