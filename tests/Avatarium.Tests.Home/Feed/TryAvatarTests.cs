/*
 * Checks the try page in two steps: how batches of avatars are added by dragging, and how a tapped
 * avatar reaches the editor. Both tests open the tab first, because the page stays empty until
 * then. The second follows the avatar from the page's list through the tap into the shared edit
 * state.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Tests.DesignSpacePage;
using Avatarium.UI;

namespace Avatarium.Tests.Feed;

public class TryAvatarTests
{
    private static TryAvatarPage Page => HomeScreens.Find<TryAvatarPage>();

    [Fact]
    public void A_fresh_page_offers_12_avatars_in_6_rows_and_a_drag_past_the_bottom_adds_12_more()
    {
        using var app = new HomePagesApp();
        app.OpenTab(TryAvatarPageLayout.PageName);
        Assert.Equal(12, Page.AvatarCount);
        // Two avatars share a row, so 12 give 6 rows and 24 give 12.
        Assert.Equal(6, Page.ListView!.Count);
        Assert.All(Page.Avatars, d => Assert.NotNull(d.Avatar.Types.GetValueOrDefault("Bg")?.PictureName));
        // Copied into a list now, so the later comparison is with the avatars from before the
        // second batch.
        List<AvatarRecord> first = Page.Avatars.Select(d => d.Avatar).ToList();

        // A drag that stops short of the bottom adds nothing.
        app.Host.Drag(HomePagesApp.TryPage + "/Scroll", 0, 100);
        app.Host.Frames(2);
        Assert.Equal(12, Page.AvatarCount);

        // A drag adds a batch only from the bottom, so the list is put there first.
        Page.ListView.ScrollOffset = Page.ListView.MaxScroll;
        app.Host.Drag(HomePagesApp.TryPage + "/Scroll", 0, 200);
        app.Host.Frames(2);
        Assert.Equal(24, Page.AvatarCount);
        Assert.Equal(12, Page.ListView.Count);
        // The new batch goes behind the old one; the first 12 keep their order.
        Assert.Equal(first, Page.Avatars.Take(12).Select(d => d.Avatar));
    }

    [Fact]
    public void Tapping_an_avatar_opens_the_editor_on_it_as_a_new_avatar_from_this_page()
    {
        using var app = new HomePagesApp();
        app.OpenTab(TryAvatarPageLayout.PageName);
        // Index 1 is the second avatar, the one drawn as cell_1 in the first row.
        AvatarRecord offered = Page.Avatars[1].Avatar;
        app.Tap(HomePagesApp.TryPage + "/Scroll/Content/CellMore/cell_1");
        app.Host.Advance(0.5f);
        Assert.Contains("tryAvatar_page/try_ck", app.Traced);
        Assert.True(PopupPool.IsSpawned("MakePopup"));
        EditorPopup editor = World.Find("Canvas/MakePopup(Clone)001")!.GetComponent<EditorPopup>()!;
        Assert.Equal(AvatarEditMode.Add, app.Root.State.EditMode);
        Assert.Equal(EditorPopup.TryAvatarModule, editor.OpenedFrom);
        AvatarRecord editing = app.Root.EditState.Avatar;
        // Compared by picture name for each type; a missing part and a null part both read as
        // null.
        foreach ((string type, AvatarPart? part) in offered.Types)
            Assert.Equal(part?.PictureName, editing.Types.GetValueOrDefault(type)?.PictureName);
    }
}
