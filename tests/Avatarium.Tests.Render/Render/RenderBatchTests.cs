/*
 * Runs the render command inside the test process and compares whole output folders by one hash,
 * so file names, file count and picture bytes are checked together. The constructor points the
 * static art root and catalog at the packaged set, and Dispose renews the catalog and world,
 * because those statics outlive a test. Further tests check smaller pieces on their own: reading
 * and slicing shards, the text handed to a worker, and the clearing of left-over picture files.
 */
using System.Security.Cryptography;
using System.Text;
using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Render;

/// <summary>
/// The render command's output for a seed is pinned: the hashes below were taken from the serial renderer (one
/// picture at a time, before the batch path existed) over the current art, so any change in drawing, read-back or
/// encoding that moves a single byte fails here. New art changes the pictures: take the hashes again from the
/// serial renderer then, never from the batch path under test.
/// </summary>
[Collection("World")]
public sealed class RenderBatchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the two sizes of a theory get separate
    /// folders and neither hash sees the other's files.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "avatarium-render-" + Guid.NewGuid().ToString("N"));

    public RenderBatchTests()
    {
        OffscreenGraphics.UseHeadlessDrivers();
        World.Reset();
        Resources.Root = Catalog.PackagedAssets.Find();
        CatalogData.Current = new CatalogData();
    }

    public void Dispose()
    {
        CatalogData.Current = new CatalogData();
        World.Reset();
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Theory]
    [InlineData(256, "3c2b6e61746e7929979fe57399533bb8413dd19b395c1b68661008d2380a0e1d")]
    [InlineData(750, "543ed81a1c56e02c77072c0fcf470e42fb5de31eb14bc258c074f4d96bd3cfff")]
    public void FixedSeed_WritesTheSameBytesAsBefore(int size, string expected)
    {
        string outDir = Path.Combine(_dir, "all");
        Assert.Equal(0, RenderCommand.Run(Args($"--random 12 --seed 7 --size {size} --out {outDir}")));
        Assert.Equal(expected, FolderHash(outDir));
    }

    [Fact]
    public void ThreeShards_TogetherWriteTheSingleRunByteForByte_AndASheetShowsEachSlice()
    {
        string whole = Path.Combine(_dir, "whole"), sharded = Path.Combine(_dir, "sharded");
        Assert.Equal(0, RenderCommand.Run(Args($"--random 10 --seed 11 --size 64 --out {whole} --jobs 1")));
        var sliceSizes = new List<int>();
        for (int k = 1; k <= 3; k++)
        {
            string sheet = Path.Combine(_dir, $"sheet{k}.png");
            Assert.Equal(0, RenderCommand.Run(Args($"--random 10 --seed 11 --size 64 --out {sharded} --shard {k}/3 --sheet {sheet}")));
            // The shards share one folder, so each slice is the growth since the last: totals of
            // 3, 6 and 10 files give 3, 6 - 3 = 3 and 10 - 6 = 4. The sum is taken before Add
            // runs.
            sliceSizes.Add(Directory.GetFiles(sharded).Length - sliceSizes.Sum());
            RgbaImage picture = PngDecoder.DecodeFile(sheet);
            // A slice of 3 or 4 pictures needs ceil(sqrt) = 2 columns, so the sheet is 2 * (64 +
            // Gap) wide plus one leading gap.
            int columns = (int)Math.Ceiling(Math.Sqrt(sliceSizes[^1]));
            Assert.Equal(ContactSheet.Gap + columns * (64 + ContactSheet.Gap), picture.Width);
        }
        Assert.Equal(new[] { 3, 3, 4 }, sliceSizes);
        Assert.Equal(FolderHash(whole), FolderHash(sharded));
    }

    [Fact]
    public void WorkerProcesses_WriteTheSameBytesAsOneProcess()
    {
        // Run as the real program would be: the render spreads over worker processes started from the app's own folder.
        string outDir = Path.Combine(_dir, "workers");
        Assert.NotNull(RenderWorkers.SelfCommand());
        Assert.Equal(0, RenderCommand.Run(Args($"--random 12 --seed 7 --size 256 --out {outDir} --jobs 3")));
        // Seed, count and size match the 256 row of the fixed-seed test, so both hashes must be
        // renewed together.
        Assert.Equal("3c2b6e61746e7929979fe57399533bb8413dd19b395c1b68661008d2380a0e1d", FolderHash(outDir));
    }

    [Theory]
    [InlineData("2/3", 2, 3)]
    [InlineData("1/1", 1, 1)]
    [InlineData("0/3", 0, 0)]
    [InlineData("4/3", 0, 0)]
    [InlineData("1/0", 0, 0)]
    [InlineData("a/3", 0, 0)]
    [InlineData("1/3/4", 0, 0)]
    [InlineData("-1/3", 0, 0)]
    public void ShardText_IsReadOrRefused(string text, int index, int count)
    {
        RenderShard? shard = RenderShard.Parse(text);
        // An index of 0 in the data marks text that must be refused, since valid shards count from
        // 1.
        Assert.Equal(index == 0 ? null : new RenderShard(index, count), shard);
    }

    [Fact]
    public void Slices_CoverEveryJobOnce_EvenWithMoreSlicesThanJobs()
    {
        foreach ((int total, int count) in new[] { (10, 3), (2, 5), (1000, 15), (0, 2) })
        {
            var covered = new List<int>();
            for (int k = 1; k <= count; k++) covered.AddRange(Enumerable.Range(0, total).ToArray()[new RenderShard(k, count).Of(total)]);
            // Equality on the joined list also fixes the order: slices must be contiguous and
            // ascending, with no gap or overlap. With 2 jobs in 5 slices, at least three slices
            // are empty.
            Assert.Equal(Enumerable.Range(0, total), covered);
        }
    }

    [Fact]
    public async Task A_worker_takes_its_avatars_and_pictures_from_what_it_is_handed()
    {
        new CatalogLoader().Init();
        RandomUtil.SetSeed(5);
        List<AvatarRecord> avatars = [.. Enumerable.Range(0, 3).Select(_ => new CatalogLoader().RandomAvatar(false))];
        Directory.CreateDirectory(_dir);
        string pictures = Path.Combine(_dir, "batch.pictures");
        DecodedPictureCache.Write(pictures, []);

        RenderHandOver handed = RenderHandOver.ReadInBackground(new StringReader(RenderHandOver.RecordsLine(avatars) + "\n" + pictures + "\n"));

        // Avatars are compared through their stored JSON, so the match covers what is serialised,
        // whatever equality the record type has.
        Assert.Equal(avatars.Select(StoreJson.Serialize), (await handed.Records)!.Select(StoreJson.Serialize));
        using DecodedPictureCache? cache = await handed.Pictures;
        Assert.NotNull(cache);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\n\n")]
    [InlineData("[{\"types\":\n")]
    [InlineData("[null]\n/nowhere/batch.pictures\n")]
    [InlineData("not json\n")]
    public async Task A_worker_handed_nothing_usable_builds_and_decodes_its_own(string input)
    {
        RenderHandOver handed = RenderHandOver.ReadInBackground(new StringReader(input));
        Assert.Null(await handed.Records);
        Assert.Null(await handed.Pictures);
    }

    [Fact]
    public void Shared_pictures_left_by_a_killed_render_are_removed_and_a_running_ones_are_kept()
    {
        Directory.CreateDirectory(_dir);
        // The number stands where a process id goes; it is close to the int maximum, so no running
        // process is expected to have it.
        string[] gone = ["avatarium-render-2147483646.pictures", "avatarium-render-2147483646.pictures.2147483646.part"];
        // Kept for different reasons: the first carries this test's own running process id, the
        // second has no id or .pictures ending, the third has another prefix.
        string[] kept = [$"avatarium-render-{Environment.ProcessId}.pictures", "avatarium-render-notes.txt", "other-2147483646.pictures"];
        foreach (string name in gone.Concat(kept)) File.WriteAllText(Path.Combine(_dir, name), "x");

        RenderWorkers.RemoveLeftovers(_dir);

        Assert.Equal(kept.Order(StringComparer.Ordinal), Directory.GetFiles(_dir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Splits at each space, so no path put into the line may contain one.
    /// </summary>
    private static string[] Args(string line) => ("render " + line).Split(' ');

    /// <summary>SHA-256 over every file's name and bytes, in name order.</summary>
    internal static string FolderHash(string dir)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // GetFiles promises no order, and a culture-based sort could differ between machines, so
        // names are sorted ordinally. Only the bare name is hashed, which lets equal contents in
        // two folders give equal hashes.
        foreach (string file in Directory.GetFiles(dir).Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
