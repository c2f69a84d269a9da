using Avatarium.App;
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Tests.App;
using Avatarium.Tests.Services;
using Avatarium.UI;

namespace Avatarium.Tests.Chest;

/// <summary>The app with the chest's drop switch set before start-up and the ad simulator held by the kit from launch.</summary>
public sealed class ChestApp : IDisposable
{
    public ChestApp(bool drop)
    {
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
    public AvatarRecord Record => EditState.Instance.Avatar;
    public UndoHistory Undo => AppState.Instance!.UndoHistory;

    public void OpenEditor(AvatarEditMode mode, AvatarRecord? record = null)
    {
        EditorLayouts.OpenEditor(mode, record);
        Host.Advance(0.4f);
    }

    public void Dispose()
    {
        App.Dispose();
        WonChestSets.ResetForTests();
    }
}
