/*
 * Walks the app through sign-in, six home tabs, two popups and the garden scene, and dumps the
 * node tree at each stop into a writer that discards it. The dump matters only for its side
 * effect: a term without a text ends up in Localization.MissingTerms. One assertion after the walk
 * covers the stops together, so a screen is checked only if ReadAllTexts runs while it is showing.
 */
using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.UI;

namespace Avatarium.Tests.App;

public class TextsTests
{
    private const string Tabs = "Canvas/HomePage/MainSceneTabUI/";

    /// <summary>Reads every text on screen, so each term is looked up as drawing would.</summary>
    private static void ReadAllTexts() => TreeDumper.Write(TextWriter.Null);

    [Fact]
    public void Every_screen_a_person_walks_through_has_a_text_for_each_of_its_terms()
    {
        using var app = new AppHarness(showSignIn: true);
        app.SkipLoadingCover();
        ReadAllTexts();
        PopupPool.ClosePopup<Avatarium.Home.SignInPopup>(false);
        app.Host.Frames(2);
        foreach (string tab in new[] { "HistoryMakePopup", "MyDesignPopup", "TryAvatarPopup", "PaintingShowPopup", "MorePopup", "HomePopup" })
        {
            app.Host.Tap(Tabs + "tab_" + tab);
            app.Host.Advance(1.2f);
            ReadAllTexts();
        }
        foreach (Action open in new Action[]
        {
            () => PopupPool.OpenPopup<ConfirmPopup>(true).Init("confirm_popup_tips_common_del", null, null),
            () => PopupPool.OpenPopup<TipsPopup>(true).Init("TipsPopup_Tips_DelFail", null, null, true),
        })
        {
            open();
            app.Host.Advance(0.3f);
            ReadAllTexts();
        }
        Scenes.LoadScene(Scenes.GardenScene);
        app.Host.Advance(1.5f);
        ReadAllTexts();

        // A failure prints the collected terms but not the stop at which each was read.
        Assert.Empty(Localization.MissingTerms);
    }
}
