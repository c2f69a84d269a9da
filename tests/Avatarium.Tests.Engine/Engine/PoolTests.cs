/*
 * Checks the node pool: numbering, reuse, spawn notices, preloading and what survives a scene
 * change. The constructor registers one layout whose builder counts its runs, so a test can tell a
 * reused instance from a new one. Spawned nodes go under the pool's root unless a parent is given,
 * and despawning brings them back there, inactive.
 */
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

[Collection(WorldCollection.Name)]
public sealed class PoolTests : EngineTest
{
    private int _builds;

    public PoolTests()
    {
        Pool.Register("TipsPopup", () =>
        {
            _builds++;
            var root = new Node("built");
            var inner = new Node("Panel");
            root.Add(inner);
            // The probe sits on a child, so its notices show that spawn and despawn reach below
            // the root node.
            inner.AddComponent<SpawnProbe>();
            return root;
        });
    }

    [Fact]
    public void InstancesAreNumberedAndTheFirstIsReusedUnderItsName()
    {
        Node first = Pool.Spawn("TipsPopup");
        Node second = Pool.Spawn("TipsPopup");
        // The pool names instances after the layout and a number, replacing the builder's own name
        // "built".
        Assert.Equal(("TipsPopup(Clone)001", "TipsPopup(Clone)002"), (first.Name, second.Name));
        Assert.Same(first, Pool.FindSpawned("TipsPopup"));

        Pool.Despawn(first);
        Assert.False(first.ActiveSelf);
        Assert.Same(Pool.Root, first.Parent);
        Assert.Equal("MyPool", Pool.Root.Name);
        // The second instance is still out, yet the lookup gives null: it does not fall back to a
        // higher number.
        Assert.Null(Pool.FindSpawned("TipsPopup"));

        Node again = Pool.Spawn("TipsPopup", Canvas);
        Assert.Same(first, again);
        Assert.Equal("TipsPopup(Clone)001", again.Name);
        Assert.Same(Canvas, again.Parent);
        Assert.True(again.ActiveInHierarchy);
        Assert.Equal(2, _builds);
    }

    [Fact]
    public void OnlyLiveActiveInstancesCountAsSpawned()
    {
        Assert.False(Pool.IsSpawned("TipsPopup"));
        Node popup = Pool.Spawn("TipsPopup");
        Assert.True(Pool.IsSpawned(popup));
        Assert.True(Pool.IsSpawned("TipsPopup"));

        Pool.Despawn(popup);
        Assert.False(Pool.IsSpawned(popup));
        Assert.False(Pool.IsSpawned("TipsPopup"));
        Assert.Equal(0, Pool.SpawnedCount("TipsPopup"));

        Node spawnedAgain = Pool.Spawn("TipsPopup");
        // Hiding an instance without despawning it is enough for it to stop counting as spawned.
        spawnedAgain.SetActive(false);
        Assert.False(Pool.IsSpawned(spawnedAgain));
        Assert.False(Pool.IsSpawned(new Node("stranger")));
    }

    [Fact]
    public void BehavioursHearEachSpawnAndDespawnWhileActive()
    {
        Node popup = Pool.Spawn("TipsPopup");
        SpawnProbe probe = popup.Find("Panel")!.GetComponent<SpawnProbe>()!;
        Pool.Despawn(popup);
        Pool.Despawn(popup); // already back: ignored
        Pool.Spawn("TipsPopup");

        // Both notices arrive while the node is active, so despawning notifies before it
        // deactivates. The repeated Despawn adds no entry.
        Assert.Equal(new[] { "spawned(active)", "despawned(active)", "spawned(active)" }, probe.Notices);
    }

    [Fact]
    public void PoolRootSurvivesSceneChangesButInstancesLostWithASceneFreeTheirNumber()
    {
        SceneManager.Register("Other", () => { });
        Node kept = Pool.Spawn("TipsPopup");
        Node onCanvas = Pool.Spawn("TipsPopup", Canvas);
        Assert.Equal("TipsPopup(Clone)002", onCanvas.Name);

        // The scene change destroys the canvas and the instance under it, while the one under the
        // pool's root lives on.
        SceneManager.LoadSceneNow("Other");

        Assert.True(Pool.IsSpawned(kept));
        Assert.True(onCanvas.IsDestroyed);
        Assert.NotNull(World.Find("MyPool/TipsPopup(Clone)001"));
        Pool.Despawn(kept);
        Assert.Equal("TipsPopup(Clone)001", Pool.Spawn("TipsPopup").Name);
        // Number 002 is free again because its node was destroyed, so a third build takes that
        // name.
        Assert.Equal("TipsPopup(Clone)002", Pool.Spawn("TipsPopup").Name);
        Assert.Equal(3, _builds);
    }

    [Fact]
    public void PreloadBuildsAheadWithoutSpawning()
    {
        Pool.Preload("TipsPopup", 2);
        Assert.Equal(2, _builds);
        Assert.False(Pool.IsSpawned("TipsPopup"));

        Node popup = Pool.Spawn("TipsPopup");
        Assert.Equal(2, _builds);
        Assert.Equal("TipsPopup(Clone)001", popup.Name);
        // A single notice shows that preloading did not announce a spawn.
        Assert.Equal(new[] { "spawned(active)" }, popup.Find("Panel")!.GetComponent<SpawnProbe>()!.Notices);
    }

    [Fact]
    public void UnknownLayoutsAndStrangersAreRefusedClearly()
    {
        var error = Assert.Throws<ArgumentException>(() => Pool.Spawn("NoSuchPopup"));
        Assert.Contains("NoSuchPopup", error.Message);
        // A layout name that was never registered throws, whereas a node the pool does not know
        // merely counts as not spawned.
        Assert.Throws<ArgumentException>(() => Pool.IsSpawned("NoSuchPopup"));
        Assert.Throws<ArgumentException>(() => Pool.FindSpawned("NoSuchPopup"));
        Assert.Throws<ArgumentException>(() => Pool.Despawn(Canvas));
    }
}
