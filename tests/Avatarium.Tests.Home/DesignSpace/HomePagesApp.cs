using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Services;
using Avatarium.Tests.SavedAvatars;

namespace Avatarium.Tests.DesignSpacePage;

/// <summary>The app headless with saved avatars, recording every analytics event asked for, with the home tab pages at hand.</summary>
public sealed class HomePagesApp : IDisposable
{
    public const string Tabs = "Canvas/HomePage/MainSceneTabUI/";
    public const string SpacePage = "Canvas/HomePage/MyDesignPopup";
    public const string TryPage = "Canvas/HomePage/TryAvatarPopup";
    public const string FeedPage = "Canvas/HomePage/PaintingShowPopup";

    public HomePagesApp(int savedAvatars = 1, Action<SavedAvatarsApp>? beforeLaunch = null)
    {
        History = new SavedAvatarsApp(savedAvatars, beforeLaunch: app =>
        {
            AnalyticsEvents.Traced += Record;
            beforeLaunch?.Invoke(app);
        });
        // A popup the start opens by itself (such as the daily sign-in) is closed, so the pages are in reach.
        foreach (Avatarium.UI.PopupBase popup in World.Find("Canvas")!.GetComponentsInChildren<Avatarium.UI.PopupBase>().ToList())
            popup.CloseWithoutAnimation();
        Host.Frames(2);
    }

    public SavedAvatarsApp History { get; }

    /// <summary>The composition root of this run.</summary>
    public Avatarium.App.AppRoot Root => History.App.Root;
    public HeadlessHost Host => History.Host;

    // The event is static and may be raised from any thread, so events are collected in a queue that
    // takes concurrent adds, and read as a snapshot.
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _traced = new();

    /// <summary>Every analytics event asked for so far, as "page/action", oldest first.</summary>
    public IReadOnlyList<string> Traced => _traced.ToArray();

    private void Record(string page, string key, string value) => _traced.Enqueue(page + "/" + value);

    public void Tap(string path) => History.Tap(path);

    public void OpenTab(string pageName)
    {
        Tap(Tabs + "tab_" + pageName);
        Host.Frames(2);
    }

    public Node Node(string path) => History.Node(path);

    public void Dispose()
    {
        AnalyticsEvents.Traced -= Record;
        History.Dispose();
    }
}
