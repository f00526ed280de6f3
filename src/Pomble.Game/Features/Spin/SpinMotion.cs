namespace Pomble.Game.Features.Spin;

/// <summary>
/// The turning wheel. It moves in fixed steps of <see cref="StepSeconds"/>, whatever the frame rate:
/// each step turns it clockwise by the current speed (degrees) and then slows the speed by a fixed
/// share. The resting angle, and so the prize, follows from the start speed alone, so a slow or
/// fast machine wins with the same odds. Frames add their time; the steps it covers run at once.
/// </summary>
public sealed class SpinMotion
{
    /// <summary>Seconds of one step (50 steps a second).</summary>
    public const float StepSeconds = 0.02f;

    /// <summary>The share of its speed the wheel loses per second of steps.</summary>
    public const float SlowdownPerSecond = 0.6f;

    /// <summary>At or below this speed the end-of-spin sound takes over from the loop.</summary>
    public const float EndSoundSpeed = 2f;

    /// <summary>At or below this speed the wheel stops.</summary>
    public const float StopSpeed = 0.25f;

    private const float StepSlowdown = SlowdownPerSecond * StepSeconds;

    private float _pending;

    /// <summary>Starts a spin from angle 0 at <paramref name="startSpeed"/> degrees per step.</summary>
    public SpinMotion(float startSpeed)
    {
        if (!float.IsFinite(startSpeed) || startSpeed <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(startSpeed), startSpeed, "A spin needs a positive speed.");
        }

        Speed = startSpeed;
    }

    /// <summary>The wheel's angle in degrees, 0 to below 360; it falls as the wheel turns clockwise.</summary>
    public float Angle { get; private set; }

    /// <summary>Degrees the next step turns.</summary>
    public float Speed { get; private set; }

    /// <summary>Steps run so far.</summary>
    public int Steps { get; private set; }

    /// <summary>The speed fell to <see cref="EndSoundSpeed"/> (once per spin).</summary>
    public bool EndSoundReached { get; private set; }

    /// <summary>The wheel has come to rest.</summary>
    public bool Stopped { get; private set; }

    /// <summary>
    /// The angle to draw: the last step's angle moved on by the part of the next step that the time
    /// already covers, so the wheel turns smoothly between steps. It never changes where the wheel stops.
    /// </summary>
    public float DrawAngle => Stopped ? Angle : Wrap(Angle - (Speed * (_pending / StepSeconds)));

    /// <summary>Adds a frame's time and runs the steps it completes. Returns what happened in them.</summary>
    public SpinMotionEvents Advance(float seconds)
    {
        if (Stopped || !(seconds > 0f))
        {
            return SpinMotionEvents.None;
        }

        SpinMotionEvents events = SpinMotionEvents.None;
        _pending += seconds;
        while (_pending >= StepSeconds && !Stopped)
        {
            _pending -= StepSeconds;
            events |= Step();
        }

        if (Stopped)
        {
            _pending = 0f;
        }

        return events;
    }

    /// <summary>Where a spin at <paramref name="startSpeed"/> comes to rest.</summary>
    public static float RestingAngle(float startSpeed)
    {
        var motion = new SpinMotion(startSpeed);
        while (!motion.Stopped)
        {
            motion.Step();
        }

        return motion.Angle;
    }

    private SpinMotionEvents Step()
    {
        SpinMotionEvents events = SpinMotionEvents.None;
        Angle = Wrap(Angle - Speed);
        Speed -= Speed * StepSlowdown;
        Steps++;
        if (Speed <= EndSoundSpeed && !EndSoundReached)
        {
            EndSoundReached = true;
            events |= SpinMotionEvents.EndSound;
        }

        if (Speed <= StopSpeed)
        {
            Speed = 0f;
            Stopped = true;
            events |= SpinMotionEvents.Stopped;
        }

        return events;
    }

    private static float Wrap(float angle)
    {
        float wrapped = angle % 360f;
        if (wrapped < 0f)
        {
            wrapped += 360f;
        }

        // A hair below zero wraps to 360 in single precision; that is the same place as 0.
        return wrapped >= 360f ? 0f : wrapped;
    }
}
