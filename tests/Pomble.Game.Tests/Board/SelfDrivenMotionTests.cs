/*
 * Runs each hand-written motion beside a reference object moved by the engine's tweens, both under
 * one GameHost, and compares them after every step. The comparison is exact, with no tolerance, so
 * the motion must do its arithmetic as the tweens do, including the time left over when a leg ends
 * inside a frame. Several frame lengths are tried because that leftover depends on them. Both
 * motions must start with no step between them, or they would be a frame apart.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.View;

namespace Pomble.Game.Tests.Board;

/// <summary>
/// The pet's hop and the egg's wobble move their objects themselves so that a busy board allocates
/// nothing; they must trace the same path, frame by frame, as the tweens they replaced.
/// </summary>
public sealed class SelfDrivenMotionTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no motion carries over from one case to
    /// another.
    /// </summary>
    private readonly GameHost _host = new() { ThrowOnScriptError = true };

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(1f / 144f)]
    [InlineData(0.07f)]
    public void A_pet_hop_follows_the_two_tweens_it_replaced(float frame)
    {
        (MainPetController pet, GameObject body) = Pet();
        var reference = new GameObject("Reference") { LocalPosition = MainPetController.BodyRest };
        _host.Step(frame);

        pet.StartHop();
        // Rises 50 units in 0.2 seconds, then falls back in 0.1. With frames of 0.07 the rise ends
        // 0.01 seconds inside the third frame, and the pet must treat that remainder as the
        // chained tween does.
        reference.DOLocalMove(MainPetController.BodyRest - new Vector2(0, 50), 0.2f)
            .OnComplete(() => reference.DOLocalMove(MainPetController.BodyRest, 0.1f));
        bool rose = false;
        // 0.6 seconds is twice the hop's length, so even the 8 whole frames of 0.07 (0.56 seconds)
        // run past its end.
        for (int i = 0; i < (int)(0.6f / frame); i++)
        {
            _host.Step(frame);
            Assert.Equal(reference.LocalPosition, body.LocalPosition);
            // Two objects that both stood still would also match, so the test records that the
            // body really went up.
            rose |= body.LocalPosition.Y < MainPetController.BodyRest.Y - 10;
        }

        Assert.True(rose);
        Assert.False(pet.IsHopping);
        Assert.Equal(MainPetController.BodyRest, body.LocalPosition);
    }

    [Fact]
    public void A_stopped_hop_leaves_the_body_where_it_is_and_a_new_one_starts_from_rest()
    {
        (MainPetController pet, GameObject body) = Pet();
        _host.Step(1f / 60f);
        pet.StartHop();
        for (int i = 0; i < 5; i++)
        {
            _host.Step(1f / 60f);
        }

        Vector2 stoppedAt = body.LocalPosition;
        pet.StopHop();
        _host.Step(1f / 60f);
        Assert.Equal(stoppedAt, body.LocalPosition);
        Assert.NotEqual(MainPetController.BodyRest, stoppedAt);

        // The body returns to rest at once, before any step; a hop starting from the stopped
        // height would not follow the usual path.
        pet.StartHop();
        Assert.Equal(MainPetController.BodyRest, body.LocalPosition);
        pet.GameObject.SetActive(false);
        Assert.False(pet.IsHopping);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(0.1f)]
    public void The_egg_wobble_follows_the_sequence_it_replaced(float frame)
    {
        var button = new GameObject("Btn Egg");
        var egg = new GameObject("EggIcon", button);
        EggSpawner spawner = button.AddComponent<EggSpawner>();
        spawner.Egg = egg;
        var reference = new GameObject("Reference");
        _host.Step(frame);

        // Twice, the second over a running one, as a full board does.
        for (int round = 0; round < 2; round++)
        {
            spawner.Wobble();
            // The sequence was bound to this object by SetTarget, so this ends the previous
            // round's; otherwise two sequences would turn the reference together.
            reference.DOKill();
            Sequence.Create()
                .Append(reference.DOLocalRotate(10f, 0.25f))
                .Append(reference.DOLocalRotate(-10f, 0.25f))
                .Append(reference.DOLocalRotate(0f, 0.125f))
                .SetTarget(reference);
            // A wobble lasts 0.625 seconds. The first round stops at about 0.4, so the second
            // starts over a running one; 0.8 seconds then lets that one finish.
            int frames = round == 0 ? (int)(0.4f / frame) : (int)(0.8f / frame);
            for (int i = 0; i < frames; i++)
            {
                _host.Step(frame);
                Assert.Equal(reference.LocalRotation, egg.LocalRotation);
            }
        }

        Assert.False(spawner.IsWobbling);
        Assert.Equal(0f, egg.LocalRotation);
    }

    private static (MainPetController Pet, GameObject Body) Pet()
    {
        var pet = new GameObject("Pet");
        var body = new GameObject("Body", pet) { LocalPosition = MainPetController.BodyRest };
        MainPetController controller = pet.AddComponent<MainPetController>();
        // No scene wires the pet here, so the body it moves is assigned by hand before a hop can
        // start.
        controller.Body = body;
        return (controller, body);
    }
}
