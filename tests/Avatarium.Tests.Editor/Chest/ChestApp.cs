/*
 * Starts a headless app for the chest tests. The constructor sets the static drop switch, launches
 * the app under a services kit and closes the sign-in popup; tests then open the editor and read
 * the app's state through the properties. Dispose shuts the app down and restores the switch.
 */
using Avatarium.App;
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.Tests.Services;
using Avatarium.UI;

namespace Avatarium.Tests.Chest;

/// <summary>The app with the chest's drop switch set before start-up and the ad simulator held by the kit from launch.</summary>
public sealed class ChestApp : IDisposable
{
    public ChestApp(bool drop)
    {
        // Set ahead of Launch so that start-up already runs with the wanted value; the kit is
        // attached before the launch too.
        WonChestSets.ChestEnabled = drop;
        App = new AppHarness(launch: false);
        Kit = new ServicesKit(App);
        AppBootstrap.Launch();
        App.SkipLoadingCover();
        Kit.Settle();
        PopupPool.ClosePopup<SignInPopup>(false);
        Host.Frames(2);
    }

    public AppHarness App { get; }
    public ServicesKit Kit { get; }
    public HeadlessHost Host => App.Host;
    public AvatarRecord Record => App.Root.EditState.Avatar;
    public UndoHistory Undo => App.Root.UndoHistory;

    /// <summary>The editor opened last.</summary>
    public EditorPopup Editor { get; private set; } = null!;

    public void OpenEditor(AvatarEditMode mode, AvatarRecord? record = null)
    {
        Editor = EditorLayouts.OpenEditor(mode, record);
        Host.Advance(0.4f);
    }

    public void Dispose()
    {
        App.Dispose();
        WonChestSets.ChestEnabled = MakerTuning.ComputeChestAtStart;
    }
}
