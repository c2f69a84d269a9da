using Avatarium.Core;
using Avatarium.UI;

namespace Avatarium.Home;

/// <summary>
/// What the home screens need from the rest of the app, built once per run by the composition root and handed to the
/// home layouts, which pass it to the controllers they create. Each part is read when it is used, so a test may put a
/// stand-in in place before it taps.
/// </summary>
public sealed class HomeDependencies(Coins coins, IEventTrace events, IRewardedAds rewardedAds, IShop shop, ILinksAndSharing links, IOtherScreens screens, ISavedAvatars savedAvatars, HomeData data)
{
    /// <summary>The coin balance: checks, payments and rewards.</summary>
    public Coins Coins { get; } = coins;

    /// <summary>The analytics event log.</summary>
    public IEventTrace Events { get; set; } = events;

    /// <summary>Rewarded ads for coins and rolls.</summary>
    public IRewardedAds RewardedAds { get; set; } = rewardedAds;

    /// <summary>The coin packs on sale and buying one.</summary>
    public IShop Shop { get; set; } = shop;

    /// <summary>The app's web pages, its invitation and sharing pictures.</summary>
    public ILinksAndSharing Links { get; set; } = links;

    /// <summary>The other rooms' screens the home pages open.</summary>
    public IOtherScreens Screens { get; set; } = screens;

    /// <summary>The saved avatars' notice and the day-7 gift.</summary>
    public ISavedAvatars SavedAvatars { get; set; } = savedAvatars;

    /// <summary>The shared data the home screens read and write.</summary>
    public HomeData Data { get; } = data;

    /// <summary>The tab bar of the home screen on show, set by its layout builder; null before one is built and once
    /// it is destroyed (another scene replaced the home screen).</summary>
    public TabBar? Tabs { get => field is { IsAlive: true } ? field : null; set; }
}
