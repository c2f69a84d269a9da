/*
 * Checks how ad settings travel from the settings file into the running services. A settings file
 * in the data directory is used before the packaged one, so tests write their variant there and
 * then prepare and launch the app. LaunchWith does this for the ad mode, while the other tests
 * change the live ads object or write damaged files. Some effects, such as debug output and the
 * simulator's request list, are static and outlive a single app.
 */
using Avatarium.App;
using Avatarium.Logging;
using Avatarium.Services;
using Avatarium.Tests.App;
using Avatarium.UI;

namespace Avatarium.Tests.Services;

/// <summary>The test/publish switch and the ad-unit ids, read from the settings file.</summary>
public class AdSettingsTests
{
    /// <summary>
    /// Copies the packaged settings with only the ad mode replaced, then prepares and launches on
    /// that data directory. The caller disposes the returned app and uses the root handed out here.
    /// </summary>
    private static AppHarness LaunchWith(AdIdMode status, out AppRoot root)
    {
        var app = new AppHarness(launch: false);
        string packaged = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "settings", "services.json"));
        // Replace needs this exact text, spacing included; if the packaged file were formatted
        // differently, the mode would silently stay unchanged.
        File.WriteAllText(Path.Combine(app.Store.DataDir, ServicesSettings.FileName),
            packaged.Replace("\"useAdStatus\": \"UseTestAd\"", "\"useAdStatus\": \"" + status + "\""));
        root = AppBootstrap.Prepare(new AppOptions { DataDir = app.Store.DataDir, GalleryDir = app.GalleryDir });
        AppBootstrap.Launch();
        var kit = new ServicesKit(app, root: root);
        kit.Settle();
        return app;
    }

    /// <summary>
    /// The test mode uses test ids, and the two publish modes share the real ones. The mixed mode
    /// differs by registering a test device and keeping the log on.
    /// </summary>
    [Theory]
    [InlineData(AdIdMode.UseTestAd, "sim-test/rewarded", false, true)]
    [InlineData(AdIdMode.UsePublishAdAndTest, "sim-pub/desktop/rewarded", true, true)]
    [InlineData(AdIdMode.UsePublishAd, "sim-pub/desktop/rewarded", false, false)]
    public void Each_switch_requests_its_ids_registers_the_test_device_and_sets_log_and_upload(
        AdIdMode status, string rewardedId, bool testDevice, bool logOn)
    {
        try
        {
            using AppHarness app = LaunchWith(status, out AppRoot root);
            // The list is static and shared, so it is locked while it is searched.
            lock (AdSimulator.RequestedIds) Assert.Contains(rewardedId, AdSimulator.RequestedIds);
            Assert.Equal(testDevice, AdSimulator.TestDeviceIds.Count == 1);
            Assert.Equal(logOn, AppLogger.IsDebugOutputOn);
            Assert.Equal(status == AdIdMode.UsePublishAd, AnalyticsEvents.IsUploadEnabled); // test modes follow testIsUploadData (false)
            Assert.True(root.Services.LiveAds!.Rewarded.CheckAdIsAvailable()); // the simulator accepts the shipped ids
        }
        finally
        {
            // The publish mode turns debug output off for the whole process, so it is turned on
            // again even when an assertion fails.
            AppLogger.SetDebugOutput(true);
        }
    }

    [Fact]
    public void Ids_by_platform_and_kind_fall_back_to_the_no_config_texts_and_are_trimmed()
    {
        using var app = new AppHarness();
        app.Host.Frames(1);
        Ads ads = app.Root.Services.LiveAds!;
        // The with expression makes a changed copy, so the other ids of the set stay as loaded.
        ads.AndroidTestAd = ads.AndroidTestAd with { Rewarded = "  a-rewarded \n" };
        Assert.Equal("a-rewarded", ads.GetAdIdByAdType(AdKind.Rewarded, AdPlatform.Android));
        Assert.Equal("editor_unused", ads.GetAdIdByAdType(AdKind.Rewarded, AdPlatform.Editor));
        Assert.Equal("unknown_platform", ads.GetAdIdByAdType(AdKind.Rewarded, AdPlatform.Other));
        Assert.Equal("", ads.GetAdIdByAdType(AdKind.Native, AdPlatform.IOS));
        // 9 is no defined kind, which leads to the fallback text of the platform.
        Assert.Equal("android_no_config", ads.GetAdIdByAdType((AdKind)9, AdPlatform.Android));
        Assert.Equal("ios_no_config", ads.GetAdIdByAdType((AdKind)9, AdPlatform.IOS));
        // The mode is read at each lookup, so the change applies at once without loading again.
        ads.IdMode = AdIdMode.UsePublishAdAndTest;
        Assert.Equal("sim-pub/ios/banner", ads.GetAdIdByAdType(AdKind.Banner, AdPlatform.IOS));
    }

    [Fact]
    public void A_broken_settings_file_in_the_data_directory_falls_back_to_the_packaged_one_without_logging_its_content()
    {
        using var app = new AppHarness(launch: false);
        // The text breaks off after the device id, so it cannot be parsed, yet holds a value that
        // would be noticed in the log.
        File.WriteAllText(Path.Combine(app.Store.DataDir, ServicesSettings.FileName), "{ \"ads\": { \"testDeviceId\": \"secret-device\", ");
        using var log = new Catalog.LogCapture();
        ServicesSettings settings = ServicesSettings.Load(app.Store.DataDir);
        Assert.Equal("avatarium-sim-test-device-01", settings.ads.testDeviceId);
        Assert.Single(log.Containing("ServicesSettings: "));
        Assert.Empty(log.Containing("secret-device"));
    }

    [Theory]
    [InlineData("{\n  \"ads\": null\n}", "\"ads\" is null (line 2)")]
    [InlineData("{\n  \"analytics\": null,\n  \"ads\": { \"testIsUploadData\": true }\n}", "\"analytics\" is null (line 2)")]
    [InlineData("{\n  \"ads\": {\n    \"desktopTestAd\": null\n  }\n}", "\"ads.desktopTestAd\" is null (line 3)")]
    [InlineData("{\n  \"iap\": { \"products\": null }\n}", "\"iap.products\" is null (line 2)")]
    [InlineData("{\n\n  \"ads\": 5\n}", "\"ads\" is not valid (line 3)")]
    [InlineData("{ \"ads\": { \"testDeviceId\": null } }", "\"ads.testDeviceId\" is null (line 1)")]
    public void A_null_or_wrong_typed_section_takes_the_packaged_value_with_its_line_and_the_app_starts(string file, string message)
    {
        using var app = new AppHarness(launch: false);
        File.WriteAllText(Path.Combine(app.Store.DataDir, ServicesSettings.FileName), file);
        using var log = new Catalog.LogCapture();
        AppRoot root = AppBootstrap.Prepare(new AppOptions { DataDir = app.Store.DataDir, GalleryDir = app.GalleryDir });
        AppBootstrap.Launch();
        app.Host.Frames(3);

        Assert.NotNull(root.Services.LiveAds);
        ServicesSettings current = ServicesSettings.Current;
        if (!file.Contains("testIsUploadData") && !file.Contains("testDeviceId")) // those files give an ads section of their own
            Assert.Equal("sim-test/rewarded", current.ads.desktopTestAd.JiL);
        // Only the bad value is replaced, so these checks hold for each file, including those that
        // break another section.
        Assert.NotNull(current.ads.testDeviceId);
        Assert.NotEmpty(current.iap.products);
        Assert.Equal("sample-android-app-key", current.analytics.android.appKey);
        // One bad value gives exactly one log entry with its path and line.
        Assert.Single(log.Containing(message + "; the packaged value is used"));
    }
}
