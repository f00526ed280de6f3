namespace Pomble.Engine.Animation;

/// <summary>A named state of an animator layer: a clip, a speed and where to go when it ends.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip, int layer)
    {
        Name = name;
        Clip = clip;
        Layer = layer;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public int Layer { get; }

    /// <summary>Multiplies the animator's speed for this state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The state played next when a clip that does not loop ends; null stays on the last frame.</summary>
    public string? NextState { get; set; }
}
