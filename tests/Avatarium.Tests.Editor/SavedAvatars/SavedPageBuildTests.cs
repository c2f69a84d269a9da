using Avatarium.Core;
using Avatarium.SavedAvatars;

namespace Avatarium.Tests.SavedAvatars;

/// <summary>The saved-avatars page costs nothing at start-up: it is built when first shown, and a change made while it
/// is hidden is shown the next time it opens.</summary>
[Collection("World")]
public sealed class SavedPageBuildTests
{
    [Fact]
    public void The_saved_page_is_built_on_first_show_and_catches_up_with_changes_made_while_hidden()
    {
        using var app = new SavedAvatarsApp(5);
        Assert.Empty(app.Grid.Data);

        app.OpenSavedTab();
        Assert.Equal(6, app.Grid.Data.Count); // the add cell and five avatars
        Assert.Equal("Saved avatars: 5", app.CountCaption);

        app.Tap("Canvas/HomePage/MainSceneTabUI/tab_HomePopup");
        app.AddAvatar();
        Assert.Equal(6, app.Grid.Data.Count); // hidden: not rebuilt for nothing

        app.OpenSavedTab();
        Assert.Equal(7, app.Grid.Data.Count);
        Assert.Equal("Saved avatars: 6", app.CountCaption);
    }
}
