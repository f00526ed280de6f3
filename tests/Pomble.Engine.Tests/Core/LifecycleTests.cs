/*
 * Pins down when the host calls Awake, Start, Update and OnDestroy, and when routines, delayed
 * calls and clicks take effect within a frame. Small components write their calls to the static
 * Journal, which the tests compare as a list. A test calls NewHost before making objects, which
 * empties the journal; xUnit runs the tests of one class in turn, so they do not mix entries.
 * Objects are never handed the host, and time moves on through Step.
 */
using System.Collections;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.UI;

namespace Pomble.Engine.Tests.Core;

public class LifecycleTests
{
    private static readonly List<string> Journal = [];

    private sealed class Probe : Component
    {
        /// <summary>
        /// Assigned after AddComponent returns, so an awake entry carries the label where Awake is
        /// put off until the build or the scene's creation handler is over.
        /// </summary>
        public string Label = "";

        public override void Awake() => Journal.Add($"{Label}.awake");

        public override void Start() => Journal.Add($"{Label}.start");

        public override void Update() => Journal.Add($"{Label}.update");

        public override void OnDestroy() => Journal.Add($"{Label}.destroy");
    }

    private static GameHost NewHost()
    {
        Journal.Clear();
        return new GameHost { ThrowOnScriptError = true };
    }

    [Fact]
    public void SceneLoadRunsEveryCreationHandlerBeforeAnyStartAndDestroysTheOldScene()
    {
        GameHost host = NewHost();
        host.Scenes.Register("A", _ =>
        {
            new GameObject("a1").AddComponent<Probe>().Label = "a1";
            new GameObject("a2").AddComponent<Probe>().Label = "a2";
        });
        host.Scenes.Register("B", _ => new GameObject("b").AddComponent<Probe>().Label = "b");
        GameObject keeper;
        // Awake waits for the end of this scope, by which time the label is set; run at once it
        // would log an entry without a name.
        using (host.BeginBuild())
        {
            keeper = new GameObject("keeper");
            keeper.AddComponent<Probe>().Label = "keep";
        }

        // Marks the object to outlive scene changes, so keep.destroy must be missing when B
        // replaces A.
        GameObject.DontDestroyOnLoad(keeper);
        host.Scenes.LoadNow("A");
        host.Step(0.016f);
        // The calls go in rounds: the awakes, then the starts, then the updates. Within a round
        // the objects keep the order they were made in, so a start can rely on other objects
        // having been woken.
        Assert.Equal(["keep.awake", "a1.awake", "a2.awake", "keep.start", "a1.start", "a2.start", "keep.update", "a1.update", "a2.update"], Journal);

        Journal.Clear();
        // Unlike LoadNow, Load leaves the change to the end of the next frame: the old scene still
        // gets its update, is then destroyed, and B wakes after that. The start of b falls outside
        // this frame.
        host.Scenes.Load("B");
        host.Step(0.016f);
        Assert.Equal(["keep.update", "a1.update", "a2.update", "a1.destroy", "a2.destroy", "b.awake"], Journal);
        Assert.Same(keeper, GameObject.Find("keeper"));
        Assert.Null(GameObject.Find("a1"));
    }

    /// <summary>
    /// Uses fixed names and no label, because Awake here runs inside AddComponent, before a label
    /// could be assigned.
    /// </summary>
    private sealed class Late : Component
    {
        public override void Awake() => Journal.Add("late.awake");

        public override void Start() => Journal.Add("late.start");

        public override void Update() => Journal.Add("late.update");
    }

    private sealed class Spawner : Component
    {
        /// <summary>
        /// Null means idle. The test sets it to arm the spawner for one update, which clears it
        /// again so that later frames spawn nothing.
        /// </summary>
        public GameObject? Victim;

        public override void Update()
        {
            if (Victim == null)
            {
                return;
            }

            Journal.Add("spawn");
            new GameObject("late").AddComponent<Late>();
            GameObject.Destroy(Victim);
            // The child still being attached right after Destroy shows that the tree is not taken
            // apart while the updates run.
            Journal.Add(Victim.Parent == null && Victim.ChildList.Count == 1 ? "victim kept till the end of the frame" : "victim gone at once");
            Victim = null;
        }
    }

    [Fact]
    public void ObjectsAddedOrDestroyedDuringAnUpdateChangeTheSceneOnlyAtTheEndOfTheFrame()
    {
        GameHost host = NewHost();
        var spawner = new GameObject("spawner").AddComponent<Spawner>();
        var victim = new GameObject("victim");
        victim.AddComponent<Probe>().Label = "victim";
        _ = new GameObject("child", victim);
        // Uses up the starts and first updates, so that the journal of the next frame holds
        // nothing but the effects of the spawn.
        host.Step(0.016f);
        Journal.Clear();
        spawner.Victim = victim;

        // The destroyed object keeps its place until the frame ends; the new one has no update yet.
        host.Step(0.016f);
        // A copy is needed, as the journal itself is cleared below.
        List<string> spawnFrame = [.. Journal];
        // There is no victim.update: the spawner updates first, and the destroyed object is passed
        // over in the same frame. late.start is filtered out because it may fall in this frame or
        // the next; the checks below ask that it comes once and before the first update.
        Assert.Equal(["spawn", "late.awake", "victim kept till the end of the frame", "victim.destroy"], spawnFrame.Where(e => e != "late.start"));
        Assert.Null(GameObject.Find("victim"));

        Journal.Clear();
        host.Step(0.016f);
        List<string> both = [.. spawnFrame, .. Journal];
        Assert.Single(both, "late.start");
        Assert.Equal(["late.update"], Journal.Where(e => e != "late.start"));
        Assert.True(both.IndexOf("late.start") < both.IndexOf("late.update"));
    }

    [Fact]
    public void RoutineRunsToItsFirstWaitAtOnceAndScaledWaitsFreezeAtTimeScaleZero()
    {
        GameHost host = NewHost();
        var owner = new GameObject("o").AddComponent<Probe>();
        var log = new List<string>();
        IEnumerator Body()
        {
            log.Add("begin");
            yield return new WaitForSeconds(1f);
            log.Add("scaled");
            yield return new WaitForSecondsRealtime(1f);
            log.Add("real");
        }

        owner.StartCoroutine(Body());
        Assert.Equal(["begin"], log);
        // The ten steps below add up to 2.5 s of real time but no scaled time, so the scaled wait
        // must not end.
        Time.TimeScale = 0;
        for (int i = 0; i < 10; i++)
        {
            host.Step(0.25f);
        }

        Assert.Equal(["begin"], log);
        Time.TimeScale = 1;
        host.Step(1f);
        Assert.Equal(["begin", "scaled"], log);
        // The real-time wait began in the previous step, and one second ends it although scaled
        // time stands still.
        Time.TimeScale = 0;
        host.Step(1f);
        Assert.Equal(["begin", "scaled", "real"], log);
    }

    [Fact]
    public void DelayedCallsRunInTimeThenInsertionOrderAndDieWithTheirOwner()
    {
        GameHost host = NewHost();
        var a = new GameObject("a").AddComponent<Probe>();
        var b = new GameObject("b").AddComponent<Probe>();
        var log = new List<string>();
        a.Invoke(() => log.Add("a-0.2"), 0.2f);
        a.Invoke(() => log.Add("a-0.1"), 0.1f);
        b.Invoke(() => log.Add("b-0.1"), 0.1f);
        DelayedCall cancelled = a.Invoke(() => log.Add("cancelled"), 0.1f);
        b.Invoke(() => log.Add("b-dead"), 0.15f);
        cancelled.Cancel();
        GameObject.Destroy(b.GameObject);
        // One long step makes the calls due together: those of a run by due time, 0.1 before 0.2,
        // although made the other way round. Those of b are dropped with their destroyed owner.
        host.Step(0.5f);
        Assert.Equal(["a-0.1", "a-0.2"], log);
    }

    [Fact]
    public void ClickReachesTheTopMostButtonAndABlockingOverlayStopsIt()
    {
        GameHost host = NewHost();
        var below = new GameObject("below");
        below.Size = new Vector2(200, 200);
        below.AddComponent<Image>();
        int clicks = 0;
        below.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        Vector2 centre = below.WorldPosition;
        Click(host, centre);
        Assert.Equal(1, clicks);

        var overlay = new GameObject("overlay");
        overlay.Stretch();
        // An image without a button is enough to catch the pointer, and the overlay, made later,
        // lies on top.
        overlay.AddComponent<Image>();
        Click(host, centre);
        Assert.Equal(1, clicks);

        // With blocking off the pointer passes through the overlay to the button beneath.
        overlay.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Click(host, centre);
        Assert.Equal(2, clicks);
    }

    private static void Click(GameHost host, Vector2 p)
    {
        // Press and release get a frame each, so the host handles both in turn at the same point.
        host.Input.PointerDown(p);
        host.Step(0.016f);
        host.Input.PointerUp(p);
        host.Step(0.016f);
    }
}
