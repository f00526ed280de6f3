namespace Pomble.Engine.Animation;

/// <summary>A change of state on a layer when a condition holds (from one state, or from any when <see cref="From"/> is null).</summary>
public sealed record AnimatorTransition(int Layer, string? From, string To, Func<Animator, bool> Condition);
