/*
 * Taps through the community popup, the rating popup and the share service of a running app, and
 * compares what the user is shown with what really happened. Each test first fixes the outcome,
 * through a fake clipboard tool, a recording browser or the share options, and only then acts. The
 * result is read back from two places: the tips on the canvas, or the copy popup, which takes over
 * when something could not be handed on.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Services;
using Avatarium.Store;
using Avatarium.Tests.App;
using Avatarium.Tests.Share;
using Avatarium.Tests.Utils;
using Avatarium.UI;

namespace Avatarium.Tests.Settings;

/// <summary>Copying, opening links, rating and sharing say what really happened, with no clipboard tool or no opener too.</summary>
[Collection(GlobalStateCollection.Name)]
public sealed class HonestFeedbackTests : IDisposable
{
    private const string CopyPopup = "Canvas/TextToCopyPopup(Clone)001/Panel/";
    private readonly AppHarness _app;

    public HonestFeedbackTests()
    {
        _app = new AppHarness();
        // The rows tapped below need addresses to be shown, so the links are filled in before a
        // popup opens.
        SampleLinks.Use();
        _app.SkipLoadingCover();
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
    /// Gives null when the popup, the part or its Text is missing, so a comparison fails with a
    /// readable message instead of throwing.
    /// </summary>
    private static string? Shown(string part) => World.Find(CopyPopup + part)?.GetComponent<Text>()?.Value;

    private static bool CopyPopupOpen => PopupPool.IsSpawned(nameof(TextToCopyPopup));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_e_mail_address_is_copied_where_a_clipboard_tool_exists_and_shown_where_none_does(bool installed)
    {
        // Decides the outcome before the tap, since the tool is looked up in the fake's folder;
        // disposing it resets the static search path.
        using var clipboard = new FakeClipboard(installed);
        PopupPool.OpenPopup<CommunityPopup>(true);
        Tap("Canvas/GroupPopup(Clone)001/Panel/Rows/EmailRow");
        if (installed)
        {
            Assert.Equal(Links.FeedbackEmail, clipboard.Text());
            Assert.Equal(new[] { CommunityPopup.EmailCopiedTerm }, ShownTips.Terms(_app));
            Assert.False(CopyPopupOpen);
            return;
        }
        Assert.Empty(ShownTips.Terms(_app));
        Assert.Equal(Links.FeedbackEmail, Shown("ValueBox/ValueText"));
        Assert.False(World.Find(CopyPopup + "CopyBtn")!.ActiveSelf); // a Copy button that cannot work is not offered
    }

    [Fact]
    public void A_link_that_cannot_open_shows_its_address_and_rating_is_remembered_only_when_the_page_opened()
    {
        using var clipboard = new FakeClipboard(installed: true);
        RecordingBrowser browser = RecordingBrowser.Install(_app);
        // The browser still records the address but answers false, which is what sends the app to
        // the copy popup.
        browser.Opens = false;
        PopupPool.OpenPopup<CommunityPopup>(true);
        Tap("Canvas/GroupPopup(Clone)001/Panel/Rows/VideoRow");
        Assert.Equal(Links.VideoChannel, Shown("ValueBox/ValueText"));
        Tap(CopyPopup + "CopyBtn");
        Assert.Equal(Links.VideoChannel, clipboard.Text());
        Tap(CopyPopup + "SubmitBtn");

        PopupPool.OpenPopup<RatingPopup>(true);
        Tap("Canvas/FiveRatePopup(Clone)001/Panel/RateBtn");
        Assert.Equal(0, _app.Root.MakerValues.AppRated.Get());
        Assert.Equal(Links.Rate, Shown("ValueBox/ValueText"));

        // The same tap with a browser that answers true moves AppRated from 0 to 1, so the failed
        // attempt above has not used up the rating.
        browser.Opens = true;
        PopupPool.OpenPopup<RatingPopup>(true);
        Tap("Canvas/FiveRatePopup(Clone)001/Panel/RateBtn");
        Assert.Equal(1, _app.Root.MakerValues.AppRated.Get());
    }

    /// <summary>
    /// With copying and the folder both failing, the text wins: "picture and text", false, false
    /// expects "popup text", not "popup folder".
    /// </summary>
    public static TheoryData<string, bool, bool, string> ShareCases => new()
    {
        // what, clipboard works, folder opens, what the user is shown
        { "text", true, true, "tip " + DesktopShare.DoneTextTipsTerm },
        { "picture", true, true, "tip " + DesktopShare.DonePictureTipsTerm },
        { "picture and text", true, true, "tip " + DesktopShare.DoneTipsTerm },
        { "text", false, true, "popup text" },
        { "picture and text", false, false, "popup text" },
        { "picture", true, false, "popup folder" },
        { "text", true, false, "popup folder" },
    };

    [Theory]
    [MemberData(nameof(ShareCases))]
    public void A_share_says_where_it_went_and_shows_what_could_not_be_handed_over(string what, bool copies, bool opens, string expected)
    {
        // Both answers are forced through the options, so neither a clipboard tool nor a file
        // manager is needed.
        _app.Root.Services.Options.CopyToClipboard = _ => copies;
        _app.Root.Services.Options.ShowFolder = _ => opens;
        var image = new RgbaImage(1, 1, new byte[] { 1, 2, 3, 255 });
        // Starts at Unknown so that a callback that never runs fails the check below.
        ShareResult result = ShareResult.Unknown;
        DesktopShare share = _app.Root.Services.Share;
        if (what == "text") share.ShareText("come and play", (r, _) => result = r);
        else share.SharePicture(image, "Shared.png", what == "picture" ? "" : "come and play", (r, _) => result = r);
        _app.Host.Frames(2);

        Assert.Equal(ShareResult.Shared, result);
        string folder = ShareFolder.Path!;
        // Folds the screen into one string to compare with the case. An unexpected popup value
        // becomes "?", and several tips are joined with commas, so an extra tip fails too.
        string shown = CopyPopupOpen
            ? "popup " + (Shown("ValueBox/ValueText") == folder ? "folder" : Shown("ValueBox/ValueText") == "come and play" ? "text" : "?")
            : "tip " + string.Join(",", ShownTips.Terms(_app));
        Assert.Equal(expected, shown);
        // Even when the popup offers the text for copying, its message must still name the share
        // folder.
        if (expected == "popup text") Assert.Contains(folder, Shown("MessageText"));
    }
}
