using Pomble.Engine.Animation;
using Pomble.Engine.Core;

namespace Pomble.Game.Tutorial;

/// <summary>
/// The lesson's pointing hand. It keeps the state it was last told to play and plays it whenever it
/// shows again: the lesson chooses a step's gesture before the hand appears, and an animator that
/// was hidden starts over from its first state.
/// </summary>
public sealed class PointingHand : Component
{
    /// <summary>The hand's animator, with the three states of <see cref="HandStates"/>.</summary>
    public Animator? Animator;

    /// <summary>The state the hand plays while shown.</summary>
    public string State { get; private set; } = HandStates.Press;

    /// <summary>Plays <paramref name="state"/> from its start, now or when the hand shows.</summary>
    public void Play(string state)
    {
        State = state;
        if (GameObject.ActiveInHierarchy)
        {
            Animator?.Play(state);
        }
    }

    public override void OnEnable() => Animator?.Play(State);

    public override void Update()
    {
        if (Animator != null && Animator.CurrentState() != State)
        {
            Animator.Play(State);
        }
    }
}
