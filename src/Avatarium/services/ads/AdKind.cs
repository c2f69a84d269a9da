namespace Avatarium.Services;

/// <summary>Ad kinds, one per slot of the ad-unit id table.</summary>
public enum AdKind { AppOpen = 0, Banner = 1, Interstitial = 2, Rewarded = 3, RewardedInterstitial = 4, Native = 5 }
