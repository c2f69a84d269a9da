/*
 * Drives the page that offers ready-made avatars through a running HomePagesApp, using drags and
 * taps, and reads the outcome from the page's own data and from the editor's state. Each test
 * starts a fresh app and opens the tab first, because Page is the page's current instance and is
 * null-forgiven without a check.
 */
using Avatarium.Core;
using Avatarium.Editor;
using Avatarium.Engine;
using Avatarium.Home;
using Avatarium.Tests.Space;
using Avatarium.UI;

namespace Avatarium.Tests.Painting;

public class TryAvatarTests
{
    private static TryAvatarPage Page => TryAvatarPage.instance!;

    [Fact]
    public void A_fresh_page_offers_12_avatars_in_6_rows_and_a_drag_past_the_bottom_adds_12_more()
    {
        using var app = new HomePagesApp();
        app.OpenTab(TryAvatarPageLayout.PageName);
        Assert.Equal(12, Page.mItemTotalCount);
        // Two avatars share a row, so 12 avatars need 6 rows and 24 need 12.
        Assert.Equal(6, Page.mLoopListView!.Count);
        Assert.All(Page.mDataList, d => Assert.NotNull(d.makeOneObj.types.GetValueOrDefault("Bg")?.picFileName));
        // Copied with ToList before the page grows, so that the later comparison shows the first
        // 12 keeping their places.
        List<AvatarRecord> first = Page.mDataList.Select(d => d.makeOneObj).ToList();

        // A drag that stops short of the bottom adds nothing.
        app.Host.Drag(HomePagesApp.TryPage + "/Scroll", 0, 100);
        app.Host.Frames(2);
        Assert.Equal(12, Page.mItemTotalCount);

        // Jumps to the bottom first, so the next drag pulls past the end, which is what asks for
        // more avatars.
        Page.mLoopListView.ScrollOffset = Page.mLoopListView.MaxScroll;
        app.Host.Drag(HomePagesApp.TryPage + "/Scroll", 0, 200);
        app.Host.Frames(2);
        Assert.Equal(24, Page.mItemTotalCount);
        Assert.Equal(12, Page.mLoopListView.Count);
        Assert.Equal(first, Page.mDataList.Take(12).Select(d => d.makeOneObj));
    }

    [Fact]
    public void Tapping_an_avatar_opens_the_editor_on_it_as_a_new_avatar_from_this_page()
    {
        using var app = new HomePagesApp();
        app.OpenTab(TryAvatarPageLayout.PageName);
        // Taken before the tap so the editor's content can be compared with what was offered.
        // Entry 1 of the data belongs to cell_1.
        AvatarRecord offered = Page.mDataList[1].makeOneObj;
        app.Tap(HomePagesApp.TryPage + "/Scroll/Content/CellMore/cell_1");
        app.Host.Advance(0.5f);
        Assert.Contains("tryAvatar_page/try_ck", app.Traced);
        Assert.True(PopupPool.IsSpawned("MakePopup"));
        EditorPopup editor = World.Find("Canvas/MakePopup(Clone)001")!.GetComponent<EditorPopup>()!;
        Assert.Equal(AvatarEditMode.ADD, Avatarium.Core.AppState.instance!.makeCurMode);
        Assert.Equal(EditorPopup.TryAvatarModule, editor.mFromModuleName);
        AvatarRecord editing = EditState.instance.curSelectedDic!;
        // Compares picture names part by part. A part that is null in the offered avatar may be
        // null or missing in the edited one, since both read as null here.
        foreach ((string type, AvatarPart? part) in offered.types)
            Assert.Equal(part?.picFileName, editing.types.GetValueOrDefault(type)?.picFileName);
    }
}
