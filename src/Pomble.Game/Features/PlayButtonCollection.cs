using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Engine.Rendering;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>The album button on the HUD; it bounces for attention after a new pet was announced.</summary>
public sealed class PlayButtonCollection : Singleton<PlayButtonCollection>
{
    public const string AttentionState = "Btn Collection";

    public Animator? animator;

    /// <summary>The button on the board: the album opens on the world chosen on the world strip.</summary>
    public void ShowCollectionScene() => PopupManager.Instance?.ShowCollection(GamePrefs.MapSelect);

    /// <summary>Plays the attention bounce.</summary>
    public void Active()
    {
        if (animator == null)
        {
            return;
        }

        animator.Enabled = true;
        animator.Play(AttentionState, 0, 0f);
    }

    /// <summary>The bounce's end.</summary>
    public void ActiveDone() => animator?.Enabled = false;

    /// <summary>Builds the button under <paramref name="parent"/> at <paramref name="at"/>.</summary>
    public static PlayButtonCollection Create(GameObject parent, Vector2 at)
    {
        Button button = FeatureLayout.RoundButton(parent, "Btn Collection", Color.Hex("#FF8FB1"), "art/icons/album.png", 150, at);
        GameObject obj = button.GameObject;
        FeatureLayout.Picture(obj, "Star", "art/icons/glowing_star.png", new Vector2(54, 54), new Vector2(50, -50));
        PlayButtonCollection collection = obj.AddComponent<PlayButtonCollection>();
        Animator animator = obj.AddComponent<Animator>();
        var bounce = new AnimationClip(AttentionState, 1.2f)
            .Tween(0f, 1.2f, t => obj.LocalScale = Vector2.One * (1f + (0.22f * MathF.Abs(MathF.Sin(t * MathF.PI * 3f)) * (1f - t))))
            .Tween(0f, 1.2f, t => obj.LocalRotation = 10f * MathF.Sin(t * MathF.PI * 6f) * (1f - t))
            .Event(1.2f, collection.ActiveDone);
        animator.AddState(AttentionState, bounce);
        animator.Enabled = false;
        collection.animator = animator;
        button.OnClick.AddListener(collection.ShowCollectionScene);
        return collection;
    }
}
