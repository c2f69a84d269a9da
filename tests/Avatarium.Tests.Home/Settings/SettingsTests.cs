/*
 * Runs the home screens in a full app and checks the settings switches, the link rows, the more
 * page, the rating prompt and the layout when links are missing. Taps go in by node path; results
 * come back from the node tree, the stored values, the addresses kept by the recording browser and
 * the traced analytics events. The constructor sets up links, recorder and event list before the
 * first frames run. Tests that need fewer links replace them before opening the popup that shows
 * them.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.SavedAvatars;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.Tests.DesignSpacePage;
using Avatarium.Tests.Utils;
using Avatarium.UI;

namespace Avatarium.Tests.Settings;

/// <summary>Settings switches, the more page, the community popup and the rating prompt, with the browser replaced by a recorder.</summary>
[Collection(GlobalStateCollection.Name)]
public sealed class SettingsTests : IDisposable
{
    private const string Setting = "Canvas/SettingPopup(Clone)001/Panel/Rows/";
    private readonly RecordingBrowser _browser;
    /// <summary>
    /// Holds each traced event as page/value, with the key left out, for example
    /// "group_page/email_ck".
    /// </summary>
    private readonly List<string> _events = new();
    private readonly AppHarness _app;

    public SettingsTests()
    {
        _app = new AppHarness();
        SampleLinks.Use();
        // The recorder wraps the app's own links, so Links still gives the real addresses while
        // OpenUrl only notes them and answers true.
        _browser = RecordingBrowser.Install(_app);
        AnalyticsEvents.Traced += (page, key, value) => _events.Add(page + "/" + value);
        _app.SkipLoadingCover();
        // The sign-in popup is put away before the frames run, so the tests start from the home
        // page.
        PopupPool.ClosePopup<SignInPopup>(false);
        _app.Host.Frames(2);
    }

    public void Dispose() => _app.Dispose();

    private LinkAddresses Links => _app.Root.Home.Links.Addresses;

    private void Tap(string path)
    {
        _app.Host.Tap(path);
        _app.Host.Advance(0.3f);
    }

    /// <summary>
    /// Throws when the row or its SpriteSwap is missing, so a wrong path stops the test at once.
    /// </summary>
    private static SpriteSwap Switch(string path) => World.Find(Setting + path)!.GetComponent<SpriteSwap>()!;

    [Fact]
    public void Both_switches_start_on_and_each_persists_and_silences_its_sound()
    {
        PopupPool.OpenPopup<SettingsPopup>(true);
        _app.Host.Frames(2);
        Assert.True(Switch("MusicRow/bgSoundBtn").IsEnabled());
        Assert.True(Switch("SoundRow/otherSoundBtn").IsEnabled());
        Assert.True(Audio.IsMusicPlaying);

        // Music is switched off and on again while effects are only switched off, which leaves the
        // two stored values different for the second showing below.
        Tap(Setting + "MusicRow/bgSoundBtn");
        Assert.False(Audio.IsMusicPlaying);
        Assert.Equal(0, KeyValueStore.GetInt(SoundSwitchStore.MusicKey));
        Assert.False(Switch("MusicRow/bgSoundBtn").IsEnabled());
        Tap(Setting + "MusicRow/bgSoundBtn");
        Assert.True(Audio.IsMusicPlaying);

        Tap(Setting + "SoundRow/otherSoundBtn");
        Assert.Equal(0, KeyValueStore.GetInt(SoundSwitchStore.EffectsKey));
        // Counted only after the switch is off, so a sound made by the switch's own tap cannot
        // upset the comparison.
        int played = Audio.PlayedEffects.Count;
        Tap(Setting + "PrivacyRow");
        // Plays an effect directly as well, so the check does not depend on the row tap having a
        // sound.
        AudioManager.Instance!.Play(AudioManager.Instance.AwardPopupOpen);
        Assert.Equal(played, Audio.PlayedEffects.Count);

        // A new showing reads the stored values again.
        PopupPool.ClosePopup<SettingsPopup>(false);
        _app.Host.Frames(2);
        PopupPool.OpenPopup<SettingsPopup>(true);
        _app.Host.Frames(2);
        Assert.True(Switch("MusicRow/bgSoundBtn").IsEnabled());
        Assert.False(Switch("SoundRow/otherSoundBtn").IsEnabled());
    }

    [Fact]
    public void Settings_rows_open_the_privacy_policy_and_the_store_page_and_show_the_version()
    {
        PopupPool.OpenPopup<SettingsPopup>(true);
        _app.Host.Frames(2);
        Assert.StartsWith("v", World.Find("Canvas/SettingPopup(Clone)001/Panel/verText")!.GetComponent<Text>()!.Value);
        Tap(Setting + "PrivacyRow");
        Tap(Setting + "RateRow");
        // Compares the whole list, so a missing, doubled or swapped address fails.
        Assert.Equal(new[] { Links.PrivacyPolicy, Links.Rate }, _browser.Opened);
    }

    [Fact]
    public void The_more_page_lists_no_apps_and_opens_settings_and_the_community()
    {
        Tap("Canvas/HomePage/MainSceneTabUI/tab_MorePopup");
        Node content = World.Find("Canvas/HomePage/MorePopup/scrollView/Content")!;
        Assert.DoesNotContain(content.Children, c => c.Name.StartsWith("app_", StringComparison.Ordinal));
        Node scroll = World.Find("Canvas/HomePage/MorePopup/scrollView")!;
        // The list must fill the canvas height less 200 units and the tab bar, compared to one
        // decimal.
        Assert.Equal(_app.Canvas.Height - 200 - HomeScreens.Find<TabBar>().GetTabHeight(), scroll.Height, 1);

        Tap("Canvas/HomePage/MorePopup/scrollView/Content/SettingRow");
        Assert.True(PopupPool.IsSpawned("SettingPopup"));
        Assert.Contains("history_page/setting_ck", _events);
        Tap("Canvas/SettingPopup(Clone)001/Panel/CloseBtn");

        // The e-mail row needs a clipboard tool here: without one the copy popup would open and no
        // tip would appear.
        using var clipboard = new Avatarium.Tests.Share.FakeClipboard(installed: true);
        Tap("Canvas/HomePage/MorePopup/scrollView/Content/GroupRow");
        Assert.Contains("history_page/group_ck", _events);
        Tap("Canvas/GroupPopup(Clone)001/Panel/Rows/GroupRow");
        Tap("Canvas/GroupPopup(Clone)001/Panel/Rows/VideoRow");
        Tap("Canvas/GroupPopup(Clone)001/Panel/Rows/EmailRow");
        // Three rows were tapped but just two addresses are expected, because the e-mail is copied
        // and not opened in the browser.
        Assert.Equal(new[] { Links.Community, Links.VideoChannel }, _browser.Opened);
        Assert.Contains("group_page/email_ck", _events);
        // Compares the term and not the displayed words, so the check holds whatever language is
        // shown.
        Assert.Equal(CommunityPopup.EmailCopiedTerm, _app.Canvas.Find("TipsItem")!.Find("Text")!.GetComponent<Text>()!.Term);
    }

    /// <summary>
    /// A user who taps NextBtn sees the prompt at saves 2, 4 and 7; one who taps RateBtn at save 2
    /// is not asked again in saves 3 to 7.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 2, 4, 7 })]
    [InlineData(true, new[] { 2 })]
    public void The_rating_prompt_opens_at_saves_2_4_and_7_until_the_user_rates(bool rate, int[] expected)
    {
        var shownAt = new List<int>();
        for (int save = 1; save <= 7; save++)
        {
            EditorPopup editor = EditorLayouts.OpenEditor(AvatarEditMode.Add, null);
            // Time has to pass before the save so the editor is open, and again after it so the
            // popup that follows has spawned.
            _app.Host.Advance(0.4f);
            editor.SaveClick();
            _app.Host.Advance(0.5f);
            if (PopupPool.IsSpawned("FiveRatePopup"))
            {
                shownAt.Add(save);
                // The prompt and the saved-picture popup must not be up together; the prompt comes
                // first.
                Assert.False(PopupPool.IsSpawned("SaveSucPopup"));
                Tap("Canvas/FiveRatePopup(Clone)001/Panel/" + (rate ? "RateBtn" : "NextBtn"));
                Assert.False(PopupPool.IsSpawned("FiveRatePopup"));
            }
            // Closes the saved-picture popup on every pass, so the next save starts without one
            // left over.
            PopupPool.ClosePopup<PictureSavedPopup>(false);
            _app.Host.Advance(0.5f);
        }
        Assert.Equal(expected, shownAt);
        Assert.Equal(rate ? 1 : 0, _app.Root.MakerValues.AppRated.Get());
        Assert.Equal(rate ? new[] { Links.Rate } : Array.Empty<string>(), _browser.Opened);
        Assert.Contains(rate ? "fiverate_page/rate_ck" : "fiverate_page/next_ck", _events);
    }

    [Fact]
    public void With_a_link_row_hidden_the_backup_row_and_the_version_close_up_inside_the_card()
    {
        // Only the privacy link is set, so the rating row is hidden and the rows after it have to
        // move up.
        ServicesSettings.Current.links = new LinksSettings { privacy = "https://example.org/avatarium/privacy" };
        PopupPool.OpenPopup<SettingsPopup>(true);
        _app.Host.Frames(2);
        Node share = World.Find(Setting + "ShareRow")!, backup = World.Find(Setting + "BackupRow")!;
        Node version = World.Find("Canvas/SettingPopup(Clone)001/Panel/verText")!;
        // Positions are row centres with Y growing upwards, so an edge is half a height away: a
        // centre at -100 and a height of 80 put the bottom at -140.
        float shareBottom = share.AnchoredPosition.Y - share.SizeDelta.Y / 2f;
        float backupTop = backup.AnchoredPosition.Y + backup.SizeDelta.Y / 2f;
        // The same gap as between the link rows, not the hidden row's empty slot.
        Assert.Equal(SettingsPopup.LinkRowStep - SettingsRows.RowSize.Y, shareBottom - backupTop, 1);
        // The version line sits under the backup row and above the card's inner border (48 units from the panel's
        // bottom edge), not on the border.
        float rowsY = World.Find(Setting.TrimEnd('/'))!.AnchoredPosition.Y;
        // The backup row is placed relative to Rows and the version relative to the panel, so the
        // offset of Rows is added before the two are compared.
        float backupBottom = rowsY + backup.AnchoredPosition.Y - backup.SizeDelta.Y / 2f;
        float versionTop = version.AnchoredPosition.Y + version.SizeDelta.Y / 2f, versionBottom = version.AnchoredPosition.Y - version.SizeDelta.Y / 2f;
        // Measured from the panel's centre: a panel 1000 units high has its bottom edge at -500
        // and this border at -452.
        float innerBorder = -version.Parent!.SizeDelta.Y / 2f + 48f;
        Assert.True(versionTop < backupBottom, $"the version ({versionTop}) runs into the backup row ({backupBottom})");
        Assert.True(versionBottom > innerBorder, $"the version ({versionBottom}) sits on the border ({innerBorder})");
        Assert.Equal("v" + AppVersion.Text, version.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void Links_left_empty_hide_their_rows_and_with_nowhere_to_rate_the_prompt_is_not_shown()
    {
        ServicesSettings.Current.links = new LinksSettings { privacy = "https://example.org/avatarium/privacy" };

        PopupPool.OpenPopup<SettingsPopup>(true);
        _app.Host.Frames(2);
        Assert.True(World.Find(Setting + "PrivacyRow")!.ActiveSelf);
        Assert.False(World.Find(Setting + "RateRow")!.ActiveSelf);
        // The share row closes up into the rating row's place.
        Assert.Equal(-SettingsPopup.LinkRowStep, World.Find(Setting + "ShareRow")!.AnchoredPosition.Y, 1);
        PopupPool.ClosePopup<SettingsPopup>(false);
        _app.Host.Frames(2);

        Tap("Canvas/HomePage/MainSceneTabUI/tab_MorePopup");
        // The community row goes away because the community, video and e-mail links are all empty.
        Assert.False(World.Find("Canvas/HomePage/MorePopup/scrollView/Content/GroupRow")!.ActiveSelf);

        // Two saves are enough, since the second is the first at which the prompt would open if
        // there were an address to rate at.
        for (int save = 1; save <= 2; save++)
        {
            EditorPopup editor = EditorLayouts.OpenEditor(AvatarEditMode.Add, null);
            _app.Host.Advance(0.4f);
            editor.SaveClick();
            _app.Host.Advance(0.5f);
            Assert.False(PopupPool.IsSpawned("FiveRatePopup"));
            // With the prompt skipped, the saved-picture popup must appear straight after the
            // save.
            Assert.True(PopupPool.IsSpawned("SaveSucPopup"));
            PopupPool.ClosePopup<PictureSavedPopup>(false);
            _app.Host.Advance(0.5f);
        }
    }
}
