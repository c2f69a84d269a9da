namespace Avatarium.Services;

/// <summary>The ads part of the services settings: the test/publish switch, the test device and the ad-unit ids.</summary>
public sealed class AdsSettings
{
    public AdIdMode useAdStatus { get; set; } = AdIdMode.UseTestAd;
    public bool testIsUploadData { get; set; }
    public string testDeviceId { get; set; } = "";
    public AdUnitIds androidTestAd { get; set; } = new();
    public AdUnitIds iosTestAd { get; set; } = new();
    public AdUnitIds desktopTestAd { get; set; } = new();
    public AdUnitIds androidPublishAd { get; set; } = new();
    public AdUnitIds iosPublishAd { get; set; } = new();
    public AdUnitIds desktopPublishAd { get; set; } = new();
}
