/*
 * Checks the plain pool and the pool for game objects built on the same idea: hand out a returned
 * item if there is one, otherwise call the factory. The factories number what they make, so a name
 * tells whether an item is new or reused.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Pooling;

namespace Pomble.Engine.Tests.Pooling;

public class ObjectPoolTests
{
    [Fact]
    public void TheObjectReturnedLastIsHandedOutFirst()
    {
        int made = 0;
        var pool = new ObjectPool<string>(() => $"n{made++}");
        string a = pool.Get();
        string b = pool.Get();
        string c = pool.Get();
        pool.Release(a);
        pool.Release(c);
        pool.Release(b);
        // Released in the order a, c, b, so they come back in reverse.
        Assert.Equal([b, c, a], new[] { pool.Get(), pool.Get(), pool.Get() });
        // The pool is empty again, so the factory runs a fourth time.
        Assert.Equal("n3", pool.Get());
        Assert.Equal(4, pool.CountAll);
    }

    [Fact]
    public void ReturningTwiceKeepsOneCopy()
    {
        var pool = new ObjectPool<object>(() => new object());
        object x = pool.Get();
        pool.Release(x);
        pool.Release(x);
        Assert.Equal(1, pool.CountInactive);
        Assert.Same(x, pool.Get());
        // Had the second release been stored too, two callers would now hold the same object.
        Assert.NotSame(x, pool.Get());
    }

    [Fact]
    public void ObjectPoolSpawnsAtAPositionReturnsAfterADelayAndDropsDestroyedObjects()
    {
        var host = new GameHost { ThrowOnScriptError = true };
        var parent = new GameObject("board");
        int made = 0;
        var pool = new GameObjectPool(() => new GameObject($"fx{made++}"));
        GameObject a = pool.Spawn(new Vector2(100, 200), parent);
        Assert.Same(parent, a.Parent);
        Assert.Equal(new Vector2(100, 200), a.WorldPosition);
        pool.Despawn(a, 3f);
        host.Step(2.9f);
        Assert.True(a.ActiveSelf);
        // 3.1 seconds have passed in total, just over the delay of 3.
        host.Step(0.2f);
        Assert.False(a.ActiveSelf);
        GameObject again = pool.Spawn(Vector2.Zero, parent);
        Assert.Same(a, again);
        Assert.True(again.ActiveSelf);
        pool.Despawn(again);
        // Destroyed while it lies in the pool, so the next spawn must pass it over.
        GameObject.Destroy(again);
        host.Step(0.1f);
        Assert.NotSame(a, pool.Spawn());
    }
}
