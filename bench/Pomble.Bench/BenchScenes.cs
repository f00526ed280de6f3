/*
 * Puts the Play and challenge scenes behind one interface, so that the same allocation loop can
 * step either and ask about the wheel.
 */
namespace Pomble.Bench;

/// <summary>A scene whose steady frames the allocation count runs.</summary>
internal interface IBenchScene
{
    int Step();

    bool WheelTurning { get; }
}

internal sealed class PlayBench(PlayScene scene) : IBenchScene
{
    public int Step() => scene.Step();

    public bool WheelTurning => scene.WheelTurning;
}

internal sealed class ChallengeBench(ChallengeScene scene) : IBenchScene
{
    public int Step() => scene.Step();

    public bool WheelTurning => false;
}
