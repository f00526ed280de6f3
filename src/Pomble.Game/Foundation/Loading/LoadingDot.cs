using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;

namespace Pomble.Game.Foundation.Loading;

/// <summary>The three loading dots: each swells to 1.5 times its size and back, for ever, one after the other.</summary>
public sealed class LoadingDot : Component
{
    /// <summary>When each dot starts, in seconds after the scene start.</summary>
    public static readonly float[] Delays = [0f, 0.7f, 1.4f];

    /// <summary>The three dot objects.</summary>
    public GameObject[] Dot3 = [];

    public override void Start()
    {
        for (int i = 0; i < Dot3.Length && i < Delays.Length; i++)
        {
            if (Dot3[i] is { IsDestroyed: false } dot)
            {
                dot.DOScale(new Vector2(1.5f, 1.5f), 1f).SetLoops(-1, LoopType.Yoyo).SetDelay(Delays[i]);
            }
        }
    }
}
