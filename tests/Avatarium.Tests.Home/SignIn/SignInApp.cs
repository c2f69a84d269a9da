using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.UI;

namespace Avatarium.Tests.SignIn;

/// <summary>The app on a pinned local clock, restarted on the same store as a person reopens it on another day.</summary>
public sealed class SignInApp : IDisposable
{
    public const string Popup = "Canvas/SignPopup(Clone)001";
    private readonly Func<DateTime> _clock = TimeUtil.NowProvider;

    public SignInApp(DateTime now)
    {
        Now = now;
        TimeUtil.NowProvider = () => Now;
        App = new AppHarness(showSignIn: true);
        Root = App.Root;
        Listen();
        App.SkipLoadingCover();
    }

    public DateTime Now { get; set; }
    public AppHarness App { get; }
    public List<string> Events { get; } = new();

    /// <summary>The composition root of the app's current start (a restart builds a new one).</summary>
    public AppRoot Root { get; private set; }

    public int Coins => Root.GardenValues.CoinBalance.Get();
    public SignInRecord Record => Root.MakerValues.SignIn.Get();
    public static bool IsOpen => PopupPool.IsSpawned("SignPopup");

    /// <summary>Quits and starts the app again at <paramref name="now"/> on the same store, through the loading cover.</summary>
    public void RestartAt(DateTime now)
    {
        Now = now;
        World.Reset();
        AppEvents.ClearAll();
        Root = AppBootstrap.Prepare(new AppOptions { DataDir = App.Store.DataDir, GalleryDir = App.GalleryDir });
        Listen();
        AppBootstrap.Launch();
        App.SkipLoadingCover();
    }

    /// <summary>Taps the collect button and lets the press and the popups' animations pass.</summary>
    public void Collect()
    {
        App.Host.Tap(Popup + "/Panel/getBtn");
        App.Host.Advance(0.5f);
    }

    public void Dispose()
    {
        App.Dispose();
        TimeUtil.NowProvider = _clock;
    }

    private void Listen() => AnalyticsEvents.Traced += (page, key, value) => Events.Add(page + "/" + value);
}
