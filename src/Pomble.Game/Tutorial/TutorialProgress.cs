using Pomble.Game.Foundation;

namespace Pomble.Game.Tutorial;

/// <summary>
/// How far the running game's lesson has come: the number of its steps done, counted from 0 at each
/// start of the lesson and sent with the lesson's end to the analytics (17 for a finished lesson).
/// </summary>
public sealed class TutorialProgress
{
    /// <summary>Steps done in the lesson now running (or in the last one).</summary>
    public int StepsDone { get; set; }

    /// <summary>The running game's progress.</summary>
    public static TutorialProgress Current => HostState.Get<TutorialProgress>();
}
