using Avatarium.Editor;
using Avatarium.Engine;

namespace Avatarium.Tests.Editor;

/// <summary>The window builds the editor's screen a few seconds after start-up: its first opening then takes that
/// screen instead of building one, and an editor opened before then is not built twice.</summary>
[Collection("World")]
public sealed class EditorPrebuildTests
{
    private static List<Node> BuiltEditors() =>
        Pool.Root.Children.Concat(World.Find("Canvas")!.Children).Where(n => Pool.LayoutNameOf(n) == "MakePopup").ToList();

    [Fact]
    public void The_first_opening_takes_the_editor_built_ahead_and_works_as_usual()
    {
        using var session = new EditorSession();
        EditorLayouts.PrebuildLater();
        session.Host.Advance(EditorLayouts.PrebuildAfterSeconds + 0.1f);
        Node built = Assert.Single(BuiltEditors());
        Assert.False(built.ActiveSelf);

        session.OpenAdd();
        Assert.Same(built, session.Popup.Node);
        session.ChooseType("FrontHair");
        Assert.Equal("FrontHair", session.CurType);
        Assert.NotNull(World.Find(EditorSession.Root + "/Grid/Scroll/Content/Cell 0 to 2"));
    }

    [Fact]
    public void An_editor_opened_before_the_prebuild_is_the_only_one()
    {
        using var session = new EditorSession();
        EditorLayouts.PrebuildLater();
        session.OpenAdd();
        session.Host.Advance(EditorLayouts.PrebuildAfterSeconds + 0.1f);

        Assert.Same(session.Popup.Node, Assert.Single(BuiltEditors()));
    }
}
