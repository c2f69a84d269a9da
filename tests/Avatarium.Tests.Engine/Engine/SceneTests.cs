/*
 * Checks scene loading: LoadSceneNow swaps the roots at once, LoadScene waits for the next frame,
 * and unregistered names are refused by both.
 */
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

[Collection(WorldCollection.Name)]
public sealed class SceneTests : EngineTest
{
    [Fact]
    public void LoadingASceneReplacesItsRootsAtTheNextFrameAndKeepsSurvivors()
    {
        var loaded = new List<string>();
        SceneManager.SceneLoaded += loaded.Add;
        SceneManager.Register("First", () => new Node("FirstRoot").SetParent(null));
        SceneManager.Register("Second", () => new Node("SecondRoot").SetParent(null));
        var keeper = new Node("Keeper");
        keeper.Add(new Node("Child"));
        keeper.SetParent(null);
        // Marking a child is enough to keep its whole tree: Keeper/Child is still found from the
        // root after two loads.
        World.DontDestroyOnLoad(keeper.GetChild(0));

        SceneManager.LoadSceneNow("First");
        Assert.NotNull(World.Find("FirstRoot"));
        Assert.True(Canvas.IsDestroyed);

        SceneManager.LoadScene("Second");
        // The old root must outlast the request, because the swap happens only when the frame
        // runs.
        Assert.NotNull(World.Find("FirstRoot"));
        Host.Frames(1);

        Assert.Null(World.Find("FirstRoot"));
        Assert.NotNull(World.Find("SecondRoot"));
        Assert.NotNull(World.Find("Keeper/Child"));
        Assert.Equal("Second", SceneManager.CurrentSceneName);
        // The event fires once per load, in order, for immediate and deferred loads alike.
        Assert.Equal(new[] { "First", "Second" }, loaded);
    }

    [Fact]
    public void UnknownSceneIsRefused()
    {
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
        Assert.Throws<ArgumentException>(() => SceneManager.LoadSceneNow("Nowhere"));
    }
}
