using Avatarium.App;

namespace Avatarium.Tests.App;

/// <summary>The seams the editor and the saved-avatars screens are built with: a seam nobody connected stops the start
/// with its name, and the wiring connects every one of them.</summary>
public class WiringTests
{
    public static TheoryData<string> Seams => new() { "EditorServices", "AvatarEditor", "SavedAvatarsServices" };

    private static object Read(AppRoot root, string seam) => seam switch
    {
        "EditorServices" => root.EditorServices,
        "AvatarEditor" => root.AvatarEditor,
        "SavedAvatarsServices" => root.SavedAvatarsServices,
        _ => throw new ArgumentOutOfRangeException(nameof(seam), seam, null),
    };

    [Theory]
    [MemberData(nameof(Seams))]
    public void A_seam_read_before_the_wiring_connected_it_names_itself(string seam)
    {
        var bare = new AppRoot(new AppOptions());
        var e = Assert.Throws<InvalidOperationException>(() => Read(bare, seam));
        Assert.Contains("AppRoot." + seam + " is not wired", e.Message);
    }

    [Theory]
    [MemberData(nameof(Seams))]
    public void The_wiring_connects_the_seam(string seam)
    {
        using var app = new AppHarness(launch: false);
        Assert.NotNull(Read(app.Root, seam));
    }
}
