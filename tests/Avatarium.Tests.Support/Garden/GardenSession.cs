using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Garden;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.Tests.Services;
using Avatarium.UI;

namespace Avatarium.Tests.GardenUi;

/// <summary>
/// The whole app headless, entered into the dragon garden, with the ad simulator in instant mode and its worker
/// results settled between frames. Extra saved avatars can be added before entering.
/// </summary>
public sealed class GardenSession : IDisposable
{
    private readonly Func<DateTime> _oldClock = TimeUtil.NowProvider;

    public GardenSession(int savedAvatars = 1, Action<GardenSession>? beforeEnter = null, bool enter = true)
    {
        TimeUtil.NowProvider = () => Now;
        App = new AppHarness();
        AdSimulator.Configure(AdsMode.Instant, ServicesSettings.Current.ads, App.Root.Services.Options);
        Kit = new ServicesKit(App);
        App.SkipLoadingCover();
        Kit.Settle();
        for (int i = 1; i < savedAvatars; i++) AddAvatar();
        beforeEnter?.Invoke(this);
        if (enter) Enter();
    }

    public AppHarness App { get; }
    public ServicesKit Kit { get; }
    public HeadlessHost Host => App.Host;
    public GardenStoredValues Store => App.Root.GardenValues;
    public int Coins { get => Store.CoinBalance.Get(); set => Store.CoinBalance.Set(value); }
    public int Meat { get => Store.Meat.Get(); set => Store.Meat.Set(value); }

    /// <summary>Stored eggs and dragons made directly in this run's stored values.</summary>
    public GardenFixtures Fixtures => new(App.Root);
    public static GardenDirector Director =>
        World.Find("Canvas/SGameWorld")?.GetComponent<GardenDirector>() ?? throw new InvalidOperationException("no director");

    /// <summary>The garden's room of this run, as the app's root built it.</summary>
    public GardenRoom Garden => App.Root.Garden;

    /// <summary>The parts of the garden screen on show.</summary>
    public static GardenScreenParts Parts => Director.Garden.Screen;

    /// <summary>The run's counters of the garden on show.</summary>
    public static GardenRunCounters Counters => Director.Garden.Counters;

    /// <summary>Opens the garden's popups as the scene's eggs and dragons do.</summary>
    public static GardenPopups Popups => Director.Garden.Popups;

    public void Enter()
    {
        Scenes.LoadScene(Scenes.GardenScene);
        Kit.Settle();
        Host.Frames(2);
    }

    public AvatarRecord AddAvatar()
    {
        Now = Now.AddMinutes(1);
        AvatarRecord record = App.Root.CatalogLoader.RandomAvatar(false);
        App.Root.SavedAvatars.Add(record, record.Info.Id!);
        return record;
    }

    public void SetNow(DateTime now) => Now = now;

    public DateTime Now { get; private set; } = new(2024, 6, 3, 10, 0, 0);

    /// <summary>Taps and waits out the button's press, then lets the ad worker's results land.</summary>
    public void Tap(string path) => Kit.Tap(path);

    public void TapPopup<T>(string rest) => Tap(PopupPath<T>() + "/" + rest);

    public static string PopupPath<T>() => "Canvas/" + NodeNames.Of<T>() + "(Clone)001";

    public static bool IsOpen<T>() => Pool.IsSpawned(NodeNames.Of<T>());

    public static T Popup<T>() where T : class =>
        Pool.FindSpawned(NodeNames.Of<T>())?.GetComponent<T>() ?? throw new InvalidOperationException(NodeNames.Of<T>() + " is not open");

    /// <summary>The path of a node of the HUD, wherever the scene puts the HUD.</summary>
    public static string Hud(string rest)
    {
        Node hud = World.Find("Canvas")?.FindDeep(GardenHudLayout.RootName) ?? throw new InvalidOperationException("no HUD");
        return hud.Path + "/" + rest;
    }

    public static Text Label(string path) => (World.Find(path) ?? throw new InvalidOperationException("no node " + path)).GetComponent<Text>()!;

    public static string? TipsTerm => IsOpen<GardenMessagePopup>() ? Popup<GardenMessagePopup>().MessageText!.Term : null;

    public static List<GardenEgg> Eggs => Director.SceneArea!.GetComponentsInChildren<GardenEgg>();

    public static List<GardenDragon> Dragons => Director.SceneArea!.GetComponentsInChildren<GardenDragon>();

    /// <summary>Watches the ad on screen to its end and closes it.</summary>
    public void WatchAd() => Kit.WatchToEndAndClose();

    public void Dispose()
    {
        App.Dispose();
        TimeUtil.NowProvider = _oldClock;
    }
}
