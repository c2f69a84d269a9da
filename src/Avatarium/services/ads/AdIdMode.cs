namespace Avatarium.Services;

/// <summary>The test/publish switch of the ads.</summary>
public enum AdIdMode { UseTestAd = 0, UsePublishAdAndTest = 1, UsePublishAd = 2 }
