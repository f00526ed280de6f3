using System.Numerics;
using Pomble.Engine.Tweens;

namespace Pomble.Game.UI.Popups;

public abstract partial class PopupInGame
{
    /// <summary>How dark the dim gets behind an open popup.</summary>
    public const float DimAlpha = 0.6f;

    private Vector2? _frameScale;

    /// <summary>
    /// The opening: the dim fades in and the frame pops up from a little smaller. Only the children
    /// move; the root group is fully shown at once, so everything that reads the popup's state sees
    /// it open from the first frame.
    /// </summary>
    protected virtual void PlayOpenAnimation()
    {
        if (dimImage != null)
        {
            GameObject.Host.Tweens.KillTarget(dimImage);
            dimImage.Color = dimImage.Color with { A = 0f };
            dimImage.DOFade(DimAlpha, 0.15f).SetEase(Ease.Linear).SetUpdate(true);
        }

        if (frameObject != null)
        {
            GameObject.Host.Tweens.KillTarget(frameObject);
            _frameScale ??= frameObject.LocalScale;
            Vector2 to = _frameScale.Value;
            frameObject.LocalScale = to * 0.7f;
            frameObject.DOScale(to, 0.35f).SetEase(Ease.OutBack).SetUpdate(true);
        }
    }
}
