/*
 * Runs sharing through the app and checks what reaches the disk, the clipboard, the desktop opener
 * and the analytics trace. The larger tests start a HomePagesApp next to a FakeOpener, swap the
 * clipboard for a list, then share by tapping or through Sharing, and read the files back from the
 * share folder in the app's data directory. The remaining tests call ExternalOpener, SystemCalls
 * and the event report directly. Settings, search path and trace handlers are static, so what one
 * test sets is visible outside it.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.SavedAvatars;
using Avatarium.Services;
using Avatarium.Tests.DesignSpacePage;
using Avatarium.UI;

namespace Avatarium.Tests.Share;

public class ShareTests
{
    /// <summary>
    /// The eight bytes that open a PNG file; matching them against the start of the written file
    /// shows its real format, whatever its name says.
    /// </summary>
    private static readonly byte[] _pngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// Reads the size from the PNG header, so the array needs at least 24 bytes. Width starts at
    /// byte 16, after the 8-byte signature and the first chunk's 4-byte length and 4-byte type, and
    /// height follows at 20. Both are big-endian: 0, 0, 2, 238 gives 2 * 256 + 238 = 750.
    /// </summary>
    private static (int W, int H) PngSize(byte[] png) =>
        ((png[16] << 24) | (png[17] << 16) | (png[18] << 8) | png[19], (png[20] << 24) | (png[21] << 16) | (png[22] << 8) | png[23]);

    [Fact]
    public void Sharing_a_saved_avatar_writes_the_picture_and_link_copies_the_text_opens_the_folder_and_reports_shared()
    {
        using var opener = new FakeOpener();
        using var app = new HomePagesApp();
        var clipboard = new List<string>();
        app.Root.Services.Options.CopyToClipboard = t => { clipboard.Add(t); return true; };
        app.History.OpenSavedTab();
        app.Tap(Avatarium.Tests.SavedAvatars.SavedAvatarsApp.Row(0) + "/cell_1/container");
        const string detail = "Canvas/HistoryDetailPopup(Clone)001";
        Node shareBtn = World.Find(detail)!.FindDeep("ShareBtn")!;
        Assert.True(shareBtn.ActiveInHierarchy);
        app.Tap(shareBtn.Path);

        string folder = Path.Combine(app.History.App.Store.DataDir, ShareFolder.FolderName);
        byte[] png = File.ReadAllBytes(Path.Combine(folder, Sharing.ShareFileName));
        Assert.Equal(_pngSignature, png[..8]);
        Assert.Equal((750, 750), PngSize(png));
        string link = Sharing.StorePageUrl();
        Assert.Equal(link, File.ReadAllText(Path.Combine(folder, "AvatarShare.txt")));
        // Comparing the whole list also proves that the link was copied once and without the
        // invitation text.
        Assert.Equal([link], clipboard);
        Assert.Contains("history_page/detail_share_ck", app.History.Events);
        Assert.Contains("share_page/Shared", app.Traced);
        List<string> call = Assert.Single(opener.Calls(1));
        Assert.Equal([Path.GetFullPath(folder)], call);
        // A temporary file left beside the picture or the text would show up here as a dotted name
        // ending in .tmp.
        Assert.Empty(Directory.GetFiles(folder, ".*.tmp"));
    }

    [Fact]
    public void The_app_share_text_is_the_invitation_an_empty_line_and_the_store_link()
    {
        using var opener = new FakeOpener();
        using var app = new HomePagesApp();
        var clipboard = new List<string>();
        app.Root.Services.Options.CopyToClipboard = t => { clipboard.Add(t); return true; };
        Sharing.ShareText(app.Root.Services.Share);
        // The address is spelled out instead of taken from StorePageUrl, so a wrong link cannot
        // match itself.
        string expected = Localization.Get("share_text") + "\n\n" + "https://play.google.com/store/apps/details?id=com.avatarium.maker";
        Assert.Equal([expected], clipboard);
        Assert.Equal(expected, File.ReadAllText(Path.Combine(app.History.App.Store.DataDir, "share", DesktopShare.TextFileName)));
    }

    [Fact]
    public void The_store_link_is_made_from_the_settings_and_without_an_id_the_invitation_goes_alone()
    {
        using var opener = new FakeOpener();
        using var app = new HomePagesApp();
        var clipboard = new List<string>();
        app.Root.Services.Options.CopyToClipboard = t => { clipboard.Add(t); return true; };
        ServicesSettings.Current.links = new LinksSettings { packageId = "org.example.other" };
        Assert.Equal("https://play.google.com/store/apps/details?id=org.example.other", Sharing.StorePageUrl());

        // With no package id the text must end after the invitation, with neither the empty line
        // nor half a link behind it.
        ServicesSettings.Current.links = new LinksSettings();
        Sharing.ShareText(app.Root.Services.Share);
        Assert.Equal([Localization.Get("share_text")], clipboard);
    }

    [Fact]
    public void A_share_that_cannot_be_written_reports_not_shared_and_opens_nothing()
    {
        using var opener = new FakeOpener();
        using var app = new HomePagesApp();
        // A plain file already holds the folder's name, so the folder cannot be created and the
        // write fails without any change of permissions.
        File.WriteAllText(Path.Combine(app.History.App.Store.DataDir, ShareFolder.FolderName), "a file where the folder should be");
        Sharing.SharePicture(app.Root.Services.Share, new RgbaImage(8, 8, new byte[8 * 8 * 4]));
        Assert.Contains("share_page/NotShared", app.Traced);
        Assert.Empty(opener.Calls(0));
    }

    [Theory]
    [InlineData(ShareResult.Shared, "", "Shared")]
    [InlineData(ShareResult.NotShared, "", "NotShared")]
    [InlineData(ShareResult.Unknown, "", "Unknown")]
    [InlineData(ShareResult.Shared, "Mail", "Mail")]
    public void The_share_event_names_the_target_when_given_else_the_result(ShareResult result, string target, string value)
    {
        var seen = new List<string>();
        // The event is static and outlives the test, so it is reset before subscribing and again
        // at the end.
        AnalyticsEvents.Reset();
        AnalyticsEvents.Traced += (page, key, v) => seen.Add(page + "/" + key + "/" + v);
        Sharing.ReportShare(result, target);
        // An empty target falls back to the result's name, while Shared with "Mail" must give
        // share_page/btns_ck/Mail.
        Assert.Equal(["share_page/btns_ck/" + value], seen);
        AnalyticsEvents.Reset();
    }

    /// <summary>
    /// The scheme alone does not decide: the https address with a space is refused, while the http
    /// one with shell characters goes through unchanged as a single argument.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/page?a=1&b=2", true)]
    [InlineData("http://example.com/x;touch${IFS}pwned|id", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.com/a b", false)]
    [InlineData("--help", false)]
    [InlineData("ftp://example.com", false)]
    public void Web_addresses_go_to_xdg_open_as_one_argument_and_nothing_else_is_opened(string url, bool opened)
    {
        using var opener = new FakeOpener();
        Assert.Equal(opened, ExternalOpener.OpenUrl(url));
        List<List<string>> calls = opener.Calls(opened ? 1 : 0);
        if (opened) Assert.Equal([url], Assert.Single(calls));
        else Assert.Empty(calls);
        // The second address carries a touch command; this file would appear if a shell ran it in
        // the opener's folder.
        Assert.False(File.Exists(Path.Combine(opener.Dir, "pwned")));
    }

    [Fact]
    public void Without_xdg_open_nothing_starts_and_the_call_says_so()
    {
        // The directory exists but holds no program, so the search runs and finds nothing. It must
        // stay empty, because the delete below is not recursive and throws otherwise.
        string empty = Path.Combine(Path.GetTempPath(), "avatarium-empty-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(empty);
        ExternalOpener.SearchPath = empty;
        try { Assert.False(ExternalOpener.OpenUrl("https://example.com")); }
        finally { ExternalOpener.SearchPath = null; Directory.Delete(empty); }
    }

    [Fact]
    public void Android_calls_are_no_ops_with_sdk_level_zero()
    {
        Assert.Equal(0, SystemCalls.SdkLevel());
        Assert.True(SystemCalls.RefreshAlbum("/tmp/x.png"));
    }
}
