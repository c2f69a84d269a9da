using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Tests.App;

namespace Avatarium.Tests.Settings;

/// <summary>The home screens' links and sharing with the browser replaced: every address asked for is recorded, and
/// whether it "opened" is the test's choice. Addresses and sharing stay the app's own.</summary>
public sealed class RecordingBrowser : ILinksAndSharing
{
    private readonly ILinksAndSharing _app;

    private RecordingBrowser(ILinksAndSharing app) => _app = app;

    /// <summary>Puts a recording browser in place of the app's for the rest of this run.</summary>
    public static RecordingBrowser Install(AppHarness app)
    {
        var browser = new RecordingBrowser(app.Root.Home.Links);
        app.Root.Home.Links = browser;
        return browser;
    }

    /// <summary>Every address asked for, oldest first.</summary>
    public List<string> Opened { get; } = new();

    /// <summary>What the browser answers: true as if the page opened.</summary>
    public bool Opens { get; set; } = true;

    public LinkAddresses Addresses => _app.Addresses;

    public bool OpenUrl(string url)
    {
        Opened.Add(url);
        return Opens;
    }

    public void ShareInvitation() => _app.ShareInvitation();

    public void SharePicture(RgbaImage image) => _app.SharePicture(image);

    public void PictureAdded(string path) => _app.PictureAdded(path);
}
