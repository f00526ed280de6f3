/*
 * Checks which instance a Singleton slot holds as components are made, destroyed, or left behind
 * by an older host, and how Yielders shares its wait objects. Make builds each component on the
 * current host, which is the one created last, so a test creates its host before calling it.
 * Destruction and the removal of surplus copies are checked after a host step.
 */
using Pomble.Engine.Core;
using Pomble.Game.Foundation;

namespace Pomble.Game.Tests.Foundation.Core;

public class SingletonTests
{
    private sealed class Keeper : Singleton<Keeper>;

    private sealed class Scene : Singleton<Scene>;

    /// <summary>
    /// First and Second both inherit Singleton&lt;Base&gt;, so they use one static slot, while
    /// Keeper, Scene and Never each close the generic over themselves and have their own.
    /// </summary>
    private abstract class Base : Singleton<Base>;

    private sealed class First : Base;

    private sealed class Second : Base;

    private sealed class Never : Singleton<Never>;

    private static T Make<T>(string name, bool persistent = false)
        where T : Component, new()
    {
        GameHost host = GameHost.Current!;
        using (host.BeginBuild())
        {
            T c = new GameObject(name).AddComponent<T>();
            if (c is Keeper k)
            {
                // Set before the build scope closes, so the flag is already there when the scope
                // ends.
                k.IsPersistence = persistent;
            }

            return c;
        }
    }

    [Fact]
    public void APersistentManagerKeepsItsFirstInstanceAndLaterCopiesRemoveThemselves()
    {
        var host = new GameHost { ThrowOnScriptError = true };
        host.Scenes.Register("A", _ => Make<Keeper>("copy", persistent: true));
        Keeper first = Make<Keeper>("first", persistent: true);
        Assert.Same(first, Keeper.Instance);

        // The scene's builder makes a second Keeper while the first is alive. After the step the
        // copy is gone, and the first has outlived the scene change.
        host.Scenes.LoadNow("A");
        host.Step(0.02f);
        Assert.Same(first, Keeper.Instance);
        Assert.Null(GameObject.Find("copy"));
        Assert.NotNull(GameObject.Find("first"));
    }

    [Fact]
    public void TheNewestOrdinaryInstanceWinsAndOnlyItsOwnDestructionEmptiesTheSlot()
    {
        var host = new GameHost { ThrowOnScriptError = true };
        Scene older = Make<Scene>("older");
        Scene newer = Make<Scene>("newer");
        Assert.Same(newer, Scene.Instance);
        // The older instance no longer holds the slot, so destroying it must not clear the newer
        // one out.
        GameObject.Destroy(older.GameObject);
        host.Step(0.02f);
        Assert.Same(newer, Scene.Instance);
        GameObject.Destroy(newer.GameObject);
        host.Step(0.02f);
        Assert.Null(Scene.Instance);
        Assert.Null(Never.Instance);
    }

    [Fact]
    public void SubclassesOfOneSingletonShareItsSlot()
    {
        var host = new GameHost { ThrowOnScriptError = true };
        First a = Make<First>("a");
        Second b = Make<Second>("b");
        Assert.Same(b, Base.Instance);
        GameObject.Destroy(a.GameObject);
        host.Step(0.02f);
        Assert.Same(b, Base.Instance);
    }

    [Fact]
    public void AnInstanceOfAnEarlierRuntimeDoesNotCount()
    {
        _ = new GameHost();
        Keeper old = Make<Keeper>("old", persistent: true);
        Assert.Same(old, Keeper.Instance);
        // The old Keeper was not destroyed, only its host was replaced. If it still counted, the
        // fresh persistent one would be taken for a surplus copy.
        _ = new GameHost();
        Assert.Null(Keeper.Instance);
        Keeper fresh = Make<Keeper>("fresh", persistent: true);
        Assert.Same(fresh, Keeper.Instance);
    }

    [Fact]
    public void YieldersShareOneWaitPerExactDuration()
    {
        Assert.Same(Yielders.Get(0.1f), Yielders.Get(0.1f));
        // BitIncrement gives the very next float, so the durations are compared exactly, with no
        // rounding together.
        Assert.NotSame(Yielders.Get(0.1f), Yielders.Get(MathF.BitIncrement(0.1f)));
        Assert.NotSame(Yielders.Get(0.1f), Yielders.Get(0.05f));
    }

    [Fact]
    public void YieldersKeepAtMostTheirBoundOfDurationsAndStillWaitTheTimeAskedBeyondIt()
    {
        // A cache of its own keeps these durations out of the shared one. Multiples of 0.25 are
        // exact in a float, so Seconds can be compared for equality.
        var kept = Yielders.NewCache();
        for (int i = 0; i < Yielders.MostDurationsKept + 40; i++)
        {
            Assert.Equal(i * 0.25f, Yielders.Get(kept, i * 0.25f).Seconds);
        }

        Assert.Equal(Yielders.MostDurationsKept, kept.Count);
        Assert.Same(Yielders.Get(kept, 0f), Yielders.Get(kept, 0f));
        // This duration was already asked for in the loop, but came after the cache was full, so
        // each call makes a new wait.
        float beyond = (Yielders.MostDurationsKept + 10) * 0.25f;
        Assert.NotSame(Yielders.Get(kept, beyond), Yielders.Get(kept, beyond));
    }
}
