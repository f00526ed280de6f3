using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;

namespace Pomble.Game.Board.Effects;

/// <summary>
/// The amount a pet just paid, rising and fading above it: it fades in from 0.2 to full over
/// 0.6 s and back to 0.2 over 0.3 s, grows to 1.1 and back the same way, and rises 40 units (at
/// the board's scale) over 0.9 s: within the pet's own land, clear of the land above and of the
/// pets' countdown chips, and no wider than a land. Sixteen pets pay every few seconds, so a finished reward is hidden and kept for the next
/// one instead of being destroyed, and it animates itself rather than through tweens: a steady
/// board then allocates nothing for its rewards.
/// </summary>
public sealed class FloatingReward : Component
{
    private const float Rise = 40f;
    private const float InTime = 0.6f;
    private const float OutTime = 0.3f;
    private const float FadedAlpha = 0.2f;
    private const float GrownScale = 1.1f;

    private static readonly Color Outline = new(0.25f, 0.16f, 0.05f, 0.9f);
    // The running game's finished rewards, last finished at the end.
    private static List<FloatingReward> Idle => HostList<FloatingReward>.Current;

    private Text? _label;
    private Image? _icon;
    private CanvasGroup? _group;
    private Vector2 _from;
    private float _scale = 1f;
    private float _elapsed;

    /// <summary>Shows a reward in <paramref name="layer"/> at a canvas point, reusing a finished one when there is one.</summary>
    public static FloatingReward Show(GameObject layer, Vector2 at, string text, Color color, Sprite? icon, float scale = 1f)
    {
        FloatingReward reward = TakeIdle(layer) ?? Create(layer);
        reward.Play(at, text, color, icon, scale);
        return reward;
    }

    /// <summary>Rewards waiting for reuse (tests).</summary>
    public static int IdleCount => Idle.Count;

    public override void LateUpdate()
    {
        // Late, so that the reward moves in the same frame as the tweens it replaces.
        _elapsed += Time.DeltaTime;
        float total = InTime + OutTime;
        float t = MathF.Min(_elapsed, total);
        float grow = t < InTime
            ? Easing.Evaluate(Ease.OutQuad, t / InTime)
            : 1f - Easing.Evaluate(Ease.OutQuad, (t - InTime) / OutTime);
        _group!.Alpha = FadedAlpha + ((1f - FadedAlpha) * grow);
        GameObject.LocalScale = Vector2.One * (_scale * (1f + ((GrownScale - 1f) * grow)));
        GameObject.WorldPosition = _from - new Vector2(0, Rise * _scale * Easing.Evaluate(Ease.OutQuad, t / total));
        if (_elapsed >= total)
        {
            GameObject.SetActive(false);
            Idle.Add(this);
        }
    }

    private static FloatingReward? TakeIdle(GameObject layer)
    {
        List<FloatingReward> idle = Idle;
        while (idle.Count > 0)
        {
            FloatingReward r = idle[^1];
            idle.RemoveAt(idle.Count - 1);

            // One from an earlier scene is left to go with its scene.
            if (!r.IsDestroyed && !r.GameObject.IsDestroyed && r.GameObject.Parent == layer)
            {
                return r;
            }
        }

        return null;
    }

    private static FloatingReward Create(GameObject layer)
    {
        var holder = new GameObject("Reward", layer) { Size = new Vector2(210, 48) };
        var label = new GameObject("Amount", holder) { Size = new Vector2(166, 48), LocalPosition = new Vector2(-18, 0) };
        Text t = label.AddComponent<Text>();
        t.FontSize = 34;
        t.Bold = true;
        t.Alignment = TextAnchor.MiddleRight;
        t.OutlineColor = Outline;
        t.OutlineWidth = 3;
        var iconObject = new GameObject("Icon", holder) { Size = new Vector2(36, 36), LocalPosition = new Vector2(86, 0) };
        Image i = iconObject.AddComponent<Image>();
        i.RaycastTarget = false;
        var group = holder.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        FloatingReward reward = holder.AddComponent<FloatingReward>();
        reward._label = t;
        reward._icon = i;
        reward._group = group;
        return reward;
    }

    private void Play(Vector2 at, string text, Color color, Sprite? icon, float scale)
    {
        GameObject.SetAsLastSibling();
        GameObject.SetActive(true);
        GameObject.WorldPosition = at;
        _scale = scale > 0 && float.IsFinite(scale) ? scale : 1f;
        GameObject.LocalScale = Vector2.One * _scale;
        _from = at;
        _elapsed = 0;
        _label!.Content = text;
        _label.Color = color;
        _icon!.Sprite = icon;
        _group!.Alpha = FadedAlpha;
    }
}
