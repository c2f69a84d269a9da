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

    /// <summary>What the home screens need from the other rooms.</summary>
    public HomeDependencies Home { get => Wired(_home); set => _home = value; }

    private IRewardedAds? _rewardedAds;
    private HomeDependencies? _home;
    private IEventTrace? _events;

    /// <summary>A seam read before <see cref="Wiring.Connect"/> set it is a wiring fault: say which one, at once.</summary>
    private static T Wired<T>(T? seam, [System.Runtime.CompilerServices.CallerMemberName] string name = "") where T : class =>
        seam ?? throw new InvalidOperationException($"AppRoot.{name} is not wired; Wiring.Connect sets it.");
}
