/*
 * Pins the order in which the engine calls a behaviour's lifecycle hooks as nodes are created,
 * hidden, shown and destroyed. Each probe writes its calls into the one `_log` of the test, so the
 * list shows the order across objects. Most tests set up a small tree, run a frame to get past the
 * starts, clear the log and then act, so that just the calls caused by that act remain.
 */
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

[Collection(WorldCollection.Name)]
public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _log = new();

    private LifecycleProbe Probe(Node parent, string label, Action<LifecycleProbe>? onAwake = null)
    {
        var node = new Node(label);
        parent.Add(node);
        // The label, log and callback must be set before `AddComponent`, because on an active node
        // Awake runs inside that call and uses them.
        var probe = new LifecycleProbe { Label = label, Log = _log, OnAwake = onAwake };
        return node.AddComponent(probe);
    }

    [Fact]
    public void EveryCreationRunsBeforeAnyStartAndUpdatesFollow()
    {
        Probe(Canvas, "A", a => Probe(a.Node, "C"));
        Probe(Canvas, "B");
        // A creates C from within its own Awake, so C wakes and is enabled before A gets its
        // OnEnable. No Start appears until a frame runs.
        Assert.Equal(new[] { "A:Awake", "C:Awake", "C:OnEnable", "A:OnEnable", "B:Awake", "B:OnEnable" }, _log);
        _log.Clear();

        Host.Frames(1);

        // The order among objects is the engine's own; what matters is all starts, then all updates.
        Assert.Equal(new[] { "A:Start", "B:Start", "C:Start" }, _log.Take(3).Order());
        Assert.Equal(new[] { "A:Update", "B:Update", "C:Update" }, _log.Skip(3).Order());
    }

    [Fact]
    public void HiddenSubtreeStartedAheadStaysHiddenAndItsShowingRunsNoStart()
    {
        var page = new Node("Page");
        Canvas.Add(page);
        page.SetActive(false);
        var grown = new List<LifecycleProbe>();
        LifecycleProbe a = Probe(page, "A");
        // The page is hidden, so A has not woken yet and the callback is set in time for its
        // Start.
        a.OnStart = p => grown.Add(Probe(p.Node, "C"));
        Probe(page, "B").Node.SetActive(false);

        page.StartWhileHidden();

        // What a start adds starts too; a node hidden inside the page waits for its own showing.
        Assert.Equal(new[] { "A:Awake", "A:OnEnable", "A:Start", "C:Awake", "C:OnEnable", "C:Start" }, _log.Where(e => !e.EndsWith(":OnDisable", StringComparison.Ordinal)));
        // Being hidden again disables what was started; the order is left open, so the lines are
        // sorted before comparing.
        Assert.Equal(new[] { "A:OnDisable", "C:OnDisable" }, _log.Where(e => e.EndsWith(":OnDisable", StringComparison.Ordinal)).Order());
        Assert.False(page.ActiveSelf);
        _log.Clear();

        Host.Frames(2);
        // Asking again must do nothing: A and C have had their Start, and the frames in between
        // ran no updates on the hidden page.
        page.StartWhileHidden();
        Assert.Empty(_log);

        page.SetActive(true);
        Host.Frames(1);
        // Showing the page brings enable and update without a second Start. B stays silent because
        // its own node is still inactive.
        Assert.Equal(new[] { "A:OnEnable", "A:Update", "C:OnEnable", "C:Update" }, _log.Order());
        Assert.Single(grown);
    }

    [Fact]
    public void HiddenSubtreeUnderAHiddenAncestorIsNotStartedAhead()
    {
        var outer = new Node("Outer");
        Canvas.Add(outer);
        outer.SetActive(false);
        var page = new Node("Page");
        outer.Add(page);
        page.SetActive(false);
        Probe(page, "A");

        // Switching the page on would not make it visible under a hidden parent, so the call must
        // leave it untouched, without even an Awake.
        page.StartWhileHidden();

        Assert.Empty(_log);
        Assert.False(page.ActiveSelf);
    }

    [Fact]
    public void DisabledNodeSkipsUpdatesAndResumesWithoutNewStart()
    {
        LifecycleProbe a = Probe(Canvas, "A");
        Host.Frames(1);
        _log.Clear();

        a.Node.SetActive(false);
        Host.Frames(2);
        // Two frames passed, yet the disable is the sole entry, so no update ran.
        Assert.Equal(new[] { "A:OnDisable" }, _log);

        _log.Clear();
        a.Node.SetActive(true);
        Host.Frames(1);
        Assert.Equal(new[] { "A:OnEnable", "A:Update" }, _log);
    }

    [Fact]
    public void BehaviourCreatedUnderInactiveParentWaitsForActivation()
    {
        var parent = new Node("Hidden");
        Canvas.Add(parent);
        parent.SetActive(false);
        Probe(parent, "A");
        Host.Frames(1);
        // Under an inactive parent even Awake is held back, not just Start.
        Assert.Empty(_log);

        parent.SetActive(true);
        Host.Frames(1);
        Assert.Equal(new[] { "A:Awake", "A:OnEnable", "A:Start", "A:Update" }, _log);
    }

    [Fact]
    public void DestroyDisablesThenDestroysDeepestFirst()
    {
        LifecycleProbe a = Probe(Canvas, "A");
        Probe(a.Node, "B");
        Host.Frames(1);
        _log.Clear();

        a.Node.Destroy();
        Host.Frames(1);

        // Disabling goes from parent to child, destroying from child to parent, so B is gone
        // before A's OnDestroy runs.
        Assert.Equal(new[] { "A:OnDisable", "B:OnDisable", "B:OnDestroy", "A:OnDestroy" }, _log);
        Assert.True(a.Node.IsDestroyed);
        Assert.Null(World.Find("Canvas/A"));
    }

    [Fact]
    public void DestroyingTheOwnerEndsItsTimedSequencesAndTweens()
    {
        LifecycleProbe owner = Probe(Canvas, "A");
        var ran = new List<string>();
        // Work is tied to the behaviour in two cases and to its node in the other two; destroying
        // the node must end both kinds. All four are still pending after one frame at 60 a second.
        Scheduler.After(owner, 0.1f, () => ran.Add("after"));
        Scheduler.Run(owner.Node, Forever(ran));
        owner.Node.MoveLocalX(300, 0.5f).OnUpdate(() => ran.Add("tween")).OnComplete(() => ran.Add("complete"));
        Tweens.Value(owner, 0, 1, 0.5f, _ => ran.Add("value"));
        Host.Frames(1);
        ran.Clear();

        owner.Node.Destroy();
        Host.Advance(1f);

        // A full second outlasts every delay and tween here. "complete" is missing too, so a tween
        // cut short does not report completion.
        Assert.Empty(ran);
        Assert.Equal(0, Scheduler.Count);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void DestroyingOneBehaviourLeavesItsNodeAndSiblings()
    {
        LifecycleProbe a = Probe(Canvas, "A");
        var b = a.Node.AddComponent(new LifecycleProbe { Label = "B", Log = _log });
        Host.Frames(1);
        _log.Clear();

        a.DestroySelf();
        Host.Frames(1);

        Assert.Equal(new[] { "A:OnDisable", "A:OnDestroy", "B:Update" }, _log);
        // The lookup by type would have found A first; now it gives B, so A has left the node's
        // components.
        Assert.Same(b, a.Node.GetComponent<LifecycleProbe>());
    }

    /// <summary>
    /// Never ends by itself, so the scheduler's count can reach zero only if destroying the owner
    /// removes it.
    /// </summary>
    private static IEnumerable<object?> Forever(List<string> ran)
    {
        while (true)
        {
            ran.Add("job");
            yield return null;
        }
    }
}
