/*
 * Feeds option lines to the render command's parser and checks that it gives back either the
 * values read or no options and a message that names the fault.
 */
using Avatarium.App;

namespace Avatarium.Tests.Render;

public sealed class RenderOptionsTests
{
    [Theory]
    [InlineData("--random 24 --size 750", "--out DIR is required")]
    [InlineData("--random 0 --out d", "--random: \"0\" is not a count from 1 to 100000")]
    [InlineData("--random many --out d", "--random: \"many\" is not a count")]
    [InlineData("--random 2 --size 8 --out d", "--size: \"8\" is not a pixel size from 16 to 4096")]
    [InlineData("--random 2 --seed x --out d", "--seed: \"x\" is not a whole number")]
    [InlineData("--out d", "give exactly one of")]
    [InlineData("--random 2 --saved --out d", "give exactly one of")]
    [InlineData("--saved --seed 3 --out d", "--seed goes with --random")]
    [InlineData("--random 2 --out d --fast", "unknown option \"--fast\"")]
    [InlineData("--random 2 --out", "--out needs a folder")]
    [InlineData("--random 9 --out d --shard 4/3", "--shard: \"4/3\" is not K/M")]
    [InlineData("--random 9 --out d --shard", "--shard needs K/M")]
    [InlineData("--random 9 --out d --shard 1/3 --jobs 2", "--shard renders in this one process")]
    [InlineData("--random 9 --out d --jobs 0", "--jobs: \"0\" is not a count from 1 to 1024")]
    public void BadOptions_AreRefusedWithTheReason(string line, string reason)
    {
        (RenderOptions? options, string? error) = RenderOptions.Parse(line.Split(' '));
        Assert.Null(options);
        // Only a fragment has to appear, so the wording around it can change without breaking a
        // row.
        Assert.Contains(reason, error);
    }

    [Fact]
    public void GoodOptions_AreRead_AndBadOnesExitWith2()
    {
        (RenderOptions? random, _) = RenderOptions.Parse("--random 24 --seed -7 --size 512 --out /tmp/r".Split(' '));
        // A seed may be negative, unlike a count: -7 is read as a value, not taken for another
        // option.
        Assert.Equal((24, -7, 512, "/tmp/r", false), (random!.RandomCount, random.Seed, random.Size, random.OutDir, random.Saved));
        (RenderOptions? saved, _) = RenderOptions.Parse("--saved --data-dir /d --out o".Split(' '));
        // No --size is given, so 750 is the default being pinned.
        Assert.Equal((true, "/d", 750), (saved!.Saved, saved.DataDir, saved.Size));

        // Run takes the command word first, whereas Parse gets only what follows it. A count of -1
        // lies outside 1 to 100000, so the run ends with exit code 2.
        Assert.Equal(2, RenderCommand.Run(new[] { "render", "--random", "-1", "--out", "x" }));
    }
}
