namespace Avatarium.App;

/// <summary>
/// The composition root: one object for the whole run, built once at start-up by <see cref="AppBootstrap.Prepare"/>.
/// It owns what every screen shares (the options of the run, and the objects the rooms are handed) and is the only
/// place that knows every room; the rooms receive what they need from it through <see cref="Wiring.Connect"/> and
/// their layout builders, never by reaching for a static slot.
/// </summary>
public sealed class AppRoot
{
    public AppRoot(AppOptions options)
    {
        Options = options;
    }

    /// <summary>The command-line options this run started with.</summary>
    public AppOptions Options { get; }

    /// <summary>Rewarded ads for every screen that offers one.</summary>
    public IRewardedAds RewardedAds { get => Wired(_rewardedAds); set => _rewardedAds = value; }

    /// <summary>The analytics event log.</summary>
    public IEventTrace Events { get => Wired(_events); set => _events = value; }

    /// <summary>The idle dragon garden's room: its stored values, run counters and the garden screen on show.</summary>
    public GardenRoom Garden { get => Wired(_garden); set => _garden = value; }

    /// <summary>The saved avatars; they exist once the main scene was built.</summary>
    public SavedAvatarStore SavedAvatarList =>
        AppState.instance?.historyMakeListDM ?? throw new InvalidOperationException("AppRoot.SavedAvatarList: the main scene has not been built yet.");

    private GardenRoom? _garden;
    private IRewardedAds? _rewardedAds;
    private IEventTrace? _events;

    /// <summary>A seam read before <see cref="Wiring.Connect"/> set it is a wiring fault: say which one, at once.</summary>
    private static T Wired<T>(T? seam, [System.Runtime.CompilerServices.CallerMemberName] string name = "") where T : class =>
        seam ?? throw new InvalidOperationException($"AppRoot.{name} is not wired; Wiring.Connect sets it.");
}
