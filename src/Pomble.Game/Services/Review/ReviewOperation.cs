namespace Pomble.Game.Services.Review;

/// <summary>A step of the review flow that ends later: a routine waits until <see cref="IsDone"/>.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    public ReviewErrorCode Error { get; private set; }

    /// <summary>What a granted request gives the launch (null otherwise).</summary>
    public ReviewInfo? Info { get; private set; }

    /// <summary>Ends the step (the service calls this).</summary>
    public void Complete(ReviewErrorCode error, ReviewInfo? info = null)
    {
        if (IsDone)
        {
            return;
        }

        (Error, Info, IsDone) = (error, info, true);
    }
}
