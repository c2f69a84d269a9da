using System.Diagnostics;
using Avatarium.Engine;

namespace Avatarium.Tests.Engine;

/// <summary>After a scene change the window keeps the old frame on screen while the new scene's pictures arrive, never
/// at start-up, never past the limit, and not again once they were all in.</summary>
public sealed class ScenePictureHoldTests
{
    private static long At(double milliseconds) => (long)(milliseconds / 1000 * Stopwatch.Frequency);

    public static TheoryData<string, bool, bool[], bool[]> Runs => new()
    {
        // the case, whether a frame was shown before the scene loaded, pictures pending in each frame (one every
        // 20 ms after the load), and whether each frame is held
        { "start-up", false, [true, true, true], [false, false, false] },
        { "pictures arrive", true, [true, true, false, false], [true, true, false, false] },
        { "pending again after all arrived", true, [true, false, true, true], [true, false, false, false] },
        { "nothing to wait for", true, [false, true], [false, false] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_scene_change_holds_its_frames_only_while_its_pictures_arrive(string run, bool shownBefore, bool[] pending, bool[] held)
    {
        var hold = new ScenePictureHold();
        hold.SceneLoaded(shownBefore, At(0));

        bool[] actual = [.. pending.Select((p, i) => hold.Holds(p, At(20 * (i + 1))))];

        Assert.True(held.SequenceEqual(actual), $"{run}: held {string.Join(", ", actual)}");
    }

    [Fact]
    public void Pictures_that_take_too_long_are_shown_as_they_come_once_the_limit_has_passed()
    {
        var hold = new ScenePictureHold();
        hold.SceneLoaded(shownBefore: true, At(0));
        double limit = ScenePictureHold.Limit.TotalMilliseconds;

        Assert.True(hold.Holds(picturesPending: true, At(limit - 1)));
        Assert.False(hold.Holds(picturesPending: true, At(limit + 1)));
        Assert.False(hold.Holds(picturesPending: true, At(limit + 20)));
    }
}
