/*
 * Follows analytics events from a tap or a direct call to the JSON lines in the log file, and
 * checks which settings stop them. Launch puts the send switch, key and channel in the shared
 * settings before the app starts; the tests then wait for the session log, act on the pages and
 * parse the file. Two services write to the same file, told apart by the "service" field, so a
 * test about one filters out the other. The last two tests check key picking and line formatting
 * without an app.
 */
using System.Text.Json;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Logging;
using Avatarium.Services;
using Avatarium.Tests.Catalog;
using Avatarium.Tests.SavedAvatars;
using Avatarium.Tests.DesignSpacePage;
using Avatarium.UI;

namespace Avatarium.Tests.Analytics;

public class AnalyticsTests
{
    private static string LogFile(SavedAvatarsApp app) => Path.Combine(app.App.Store.DataDir, AnalyticsLog.FileName);

    /// <summary>
    /// No file counts as no events. Each line is parsed by itself, so an event broken over two
    /// lines would fail here; Clone lets the element outlive its document.
    /// </summary>
    private static List<JsonElement> Lines(SavedAvatarsApp app) =>
        File.Exists(LogFile(app)) ? File.ReadAllLines(LogFile(app)).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList() : [];

    /// <summary>
    /// The session log starts in the background, so tests wait up to five seconds for it. A missing
    /// log or task counts as a failed start too.
    /// </summary>
    private static void WaitForSecondService(HomePagesApp app) =>
        Assert.True(app.Root.Services.LiveSessionLog?.InitTask?.Wait(5000) ?? false, "the session log did not start");

    /// <summary>
    /// The settings are changed in the beforeLaunch hook, so they are in place when the services
    /// start. Only the android entry is set.
    /// </summary>
    private static HomePagesApp Launch(bool upload, string appKey = "test-key", string channel = "test-channel") =>
        new(beforeLaunch: _ =>
        {
            ServicesSettings.Current.ads.testIsUploadData = upload;
            ServicesSettings.Current.analytics.android = new AnalyticsKey { appKey = appKey, channelId = channel };
        });

    [Fact]
    public void With_the_send_switch_on_each_event_is_one_json_line_and_the_key_is_never_written()
    {
        using var log = new LogCapture();
        {
            // The inner block disposes the app while the log capture is still running.
            using var app = Launch(upload: true, appKey: "secret-app-key-123");
            WaitForSecondService(app);
            app.OpenTab(DesignSpaceLayout.PageName);
            app.Tap(HomePagesApp.SpacePage + "/SpaceView/SkyBg");

            List<JsonElement> lines = Lines(app.History);
            // Exactly one line may carry this event, so opening the tab must not write one of its
            // own; only the tap does.
            JsonElement tap = Assert.Single(lines, l => l.GetProperty("event").GetString() == "mydesign_page");
            Assert.Equal("um", tap.GetProperty("service").GetString());
            Assert.Equal("avatar_ck", tap.GetProperty("attributes").GetProperty("btns_ck").GetString());
            Assert.Single(tap.GetProperty("attributes").EnumerateObject());
            Assert.Contains(lines, l => l.GetProperty("service").GetString() == "firebase" && l.GetProperty("event").GetString() == "session_start");
            Assert.DoesNotContain("secret-app-key-123", File.ReadAllText(LogFile(app.History)));
            // The key must stay out of the app's own log as well as the event file. The channel id
            // may be shown there, as the check below expects.
            Assert.DoesNotContain(log.Lines, l => l.Contains("secret-app-key-123"));
            Assert.Contains(log.Lines, l => l.Contains("AnalyticsEvents: ") && l.EndsWith(", channel id: test-channel)"));
            Assert.Contains(log.Lines, l => l.Contains("SessionLog: the session log is ready"));
        }
    }

    [Fact]
    public void With_the_send_switch_off_events_are_asked_for_but_nothing_is_written()
    {
        using var app = Launch(upload: false);
        WaitForSecondService(app);
        Assert.True(AnalyticsEvents.IsStarted);
        app.OpenTab(DesignSpaceLayout.PageName);
        app.Tap(HomePagesApp.SpacePage + "/SpaceView/SkyBg");
        // The service counts as started and the event is traced even with the switch off, so the
        // switch must act later, at the write.
        Assert.Contains("mydesign_page/avatar_ck", app.Traced);
        Assert.Empty(Lines(app.History));
    }

    [Theory]
    [InlineData("", "channel")]
    [InlineData("key", "")]
    public void An_empty_key_or_channel_keeps_the_service_stopped_and_drops_every_event(string key, string channel)
    {
        using var app = Launch(upload: true, appKey: key, channel: channel);
        WaitForSecondService(app);
        Assert.False(AnalyticsEvents.IsStarted);
        // Sent directly rather than by a tap, so the missing line can only come from the stopped
        // service. The other service needs no key and may still write, hence the filter on "um".
        AnalyticsEvents.Event(AnalyticsPages.ShopPage, AnalyticsPages.ButtonsKey, "open_num");
        Assert.DoesNotContain(Lines(app.History), l => l.GetProperty("service").GetString() == "um");
    }

    [Fact]
    public void Opening_the_shop_in_publish_mode_writes_its_open_event()
    {
        try
        {
            using var app = new HomePagesApp(beforeLaunch: _ => ServicesSettings.Current.ads.useAdStatus = AdIdMode.UsePublishAd);
            PopupPool.OpenPopup<ShopPopup>(true);
            app.Host.Frames(2);
            // The event name is tested first because GetProperty throws when an attribute is
            // missing, and other events need not have "btns_ck".
            Assert.Contains(Lines(app.History), l => l.GetProperty("event").GetString() == "iap_shop_page"
                && l.GetProperty("attributes").GetProperty("btns_ck").GetString() == "open_num");
        }
        finally { AppLogger.SetDebugOutput(true); } // publish mode silences the log for the rest of the run
    }

    [Fact]
    public void A_failing_dependency_check_is_logged_in_lower_case_and_collects_nothing()
    {
        using var log = new LogCapture();
        {
            using var app = new HomePagesApp(beforeLaunch: history =>
            {
                ServicesSettings.Current.ads.testIsUploadData = true;
                // The check answers false instead of throwing, so the start still completes and
                // the wait below passes. Sending is switched on, so the switch cannot be what
                // keeps the lines away.
                history.App.Root.Services.Options.CheckSessionLogDependencies = () => Task.FromResult(false);
            });
            WaitForSecondService(app);
            Assert.Contains(log.Lines, l => l.Contains("SessionLog: the session log has nowhere to write"));
            Assert.False(SessionLog.IsCollectionEnabled);
            Assert.DoesNotContain(Lines(app.History), l => l.GetProperty("service").GetString() == "firebase");
        }
    }

    [Theory]
    [InlineData(false, "android-key")]
    [InlineData(true, "ios-key")]
    public void The_platform_entry_is_picked_by_its_type(bool isIos, string expected)
    {
        // The ios entry comes first, so taking the first entry would fail the android case.
        var list = new List<EventLogSetup.PlatformKeys>
        {
            new() { Platform = "ios", AppKey = "ios-key", ChannelId = "c" },
            new() { Platform = "android", AppKey = "android-key", ChannelId = "c" },
        };
        Assert.Equal(expected, EventLogSetup.PickKeys(list, isIos).AppKey);
        // With no entry to match, the result is an entry of empty texts, not null, so callers can
        // read its fields.
        EventLogSetup.PlatformKeys none = EventLogSetup.PickKeys([], isIos);
        Assert.Equal(("", "", ""), (none.Platform, none.AppKey, none.ChannelId));
    }

    [Fact]
    public void Lines_escape_quotes_and_new_lines_so_each_event_stays_one_line()
    {
        string line = AnalyticsLog.FormatLine(new DateTime(2024, 3, 5, 9, 7, 2, DateTimeKind.Utc), "um", "page\"x", new Dictionary<string, string> { ["btns_ck"] = "a\nb" });
        // Readers split the file by line, so a raw line break inside a value would cut the event
        // in two.
        Assert.DoesNotContain('\n', line);
        JsonElement e = JsonDocument.Parse(line).RootElement;
        Assert.Equal("page\"x", e.GetProperty("event").GetString());
        Assert.Equal("a\nb", e.GetProperty("attributes").GetProperty("btns_ck").GetString());
        Assert.Equal("2024-03-05T09:07:02.000Z", e.GetProperty("time").GetString());
    }
}
