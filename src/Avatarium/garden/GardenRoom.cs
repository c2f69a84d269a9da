using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.Garden;

/// <summary>
/// What the garden's screen parts and popups share for the whole run: its stored values and run counters, its
/// multi-value writes, the services of the rest of the app, and the garden screen on show. Built once by the app's
/// wiring and handed to every garden builder, so no part reaches another through a static slot.
/// </summary>
public sealed class GardenRoom
{
    private readonly Func<GardenStoredValues> _values;
    private GardenScreenParts? _screen;

    /// <param name="values">The idle game's stored values as the app hands them out (the registry is built anew when
    /// the store is reopened, so it is read at each use).</param>
    /// <param name="notice">The run's tips owed to the user, shown one a start by the garden's screen.</param>
    public GardenRoom(Func<GardenStoredValues> values, GardenNotice notice, GardenRunCounters counters, IRewardedAds ads, IEventTrace events, IGardenServices services)
    {
        _values = values;
        Notice = notice;
        Counters = counters;
        Ads = ads;
        Events = events;
        Services = services;
        Writes = new GardenWrites(values, notice);
        Actions = new GardenActions(this);
        HatchTime = new GardenHatchTime(this);
        Popups = new GardenPopups();
    }

    public GardenStoredValues Values => _values();

    /// <summary>The tips the garden owes the user in this run.</summary>
    public GardenNotice Notice { get; }

    public GardenRunCounters Counters { get; }

    public IRewardedAds Ads { get; }

    public IEventTrace Events { get; }

    public IGardenServices Services { get; }

    public GardenWrites Writes { get; }

    public GardenActions Actions { get; }

    public GardenHatchTime HatchTime { get; }

    /// <summary>Opens the garden's popups.</summary>
    public GardenPopups Popups { get; }

    /// <summary>The garden screen on show; asking while none is built is a fault of the caller, said at once.</summary>
    public GardenScreenParts Screen => _screen ?? throw new InvalidOperationException("GardenRoom.Screen: the garden screen is not built.");

    /// <summary>True while a garden screen is built (its parts may be asked for).</summary>
    public bool HasScreen => _screen != null;

    /// <summary>A scene is open when the unlocked-scene map holds it.</summary>
    public bool IsSceneOpen(int sceneId) => Values.UnlockedScenes.Get().ContainsKey(sceneId);

    /// <summary>Ids of the avatars some egg or some dragon (any scene) already shows.</summary>
    public HashSet<string> AvatarIdsInGarden()
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        GardenStoredValues store = Values;
        foreach (GardenEggRecord egg in store.Eggs.Get())
            if (!string.IsNullOrEmpty(egg.AvatarId)) ids.Add(egg.AvatarId);
        foreach (GardenDragonRecord dragon in store.Dragons.Get())
            if (!string.IsNullOrEmpty(dragon.AvatarId)) ids.Add(dragon.AvatarId);
        return ids;
    }

    /// <summary>Records one garden event: (page, "btns_ck", action).</summary>
    public void Trace(string page, string action) => Events.Trace(page, GardenAnalytics.ButtonsKey, action);

    /// <summary>Asks for a rewarded ad; the reward runs only when it was watched to the end while <paramref name="owner"/> is still open.</summary>
    public void RequestRewardedAd(Behaviour owner, Action onRewarded) => Ads.Show(onRewarded, owner);

    /// <summary>The garden screen's builder hands over its parts.</summary>
    public void ShowScreen(GardenScreenParts parts) => _screen = parts;

    /// <summary>The garden screen went away; a newer one built meanwhile stays.</summary>
    public void ForgetScreen(GardenScreenParts parts)
    {
        if (ReferenceEquals(_screen, parts)) _screen = null;
    }
}
