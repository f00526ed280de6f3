/*
 * Plays pet voices into a recording sink and checks which clip names arrive.
 */
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Game.Foundation.Audio;

namespace Pomble.Game.Tests.Foundation.Audio;

public sealed class SoundsPetTests
{
    [Fact]
    public void Voices_differ_by_world_and_level_and_the_last_world_is_silent()
    {
        var host = new GameHost { ThrowOnScriptError = true };
        var sink = new RecordingSoundSink();
        SoundManager.Sink = sink;
        SoundsPet pets;
        using (host.BeginBuild())
        {
            pets = new GameObject("SoundsPet").AddComponent<SoundsPet>();
        }

        // The arguments are level index, then world, and the clip name counts levels from one:
        // (11, 6) gives w6_l12. World 7 and levels 12 and -1 add nothing to the sink.
        pets.Play(0, 0);
        pets.Play(11, 6);
        pets.Play(3, 2);
        pets.Play(0, 7);
        pets.Play(12, 0);
        pets.Play(-1, 0);

        Assert.Equal(["pets/w0_l1", "pets/w6_l12", "pets/w2_l4"], sink.Sounds);
        GameObject.Destroy(pets.GameObject);
        host.Step(0);
    }
}
