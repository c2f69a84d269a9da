/*
 * Compares two ways of drawing an avatar, the CPU compositor and the GPU, byte for byte. One test
 * composes random avatars both ways in memory; the other writes a batch of files with the GPU
 * alone and again with half the pictures composited, then compares the folders. Both draw from
 * RandomUtil after seeding it, so a failure can be repeated. The constructor loads the packaged
 * catalog into static state, which Dispose replaces with an empty one.
 */
using Avatarium.App;
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Render;

/// <summary>Random avatars of the packaged catalog at the baked size: every one is planned for the CPU compositor,
/// and each composites to exactly the bytes the GPU draws for it (the render command relies on both).</summary>
[Collection("World")]
public sealed class CompositedAvatarTests : IDisposable
{
    private const int Size = 750;

    public CompositedAvatarTests()
    {
        OffscreenGraphics.UseHeadlessDrivers();
        World.Reset();
        // The root and an empty catalog must be in place before Init, which fills the catalog from
        // the assets found there.
        Resources.Root = Catalog.PackagedAssets.Find();
        CatalogData.Current = new CatalogData();
        new CatalogLoader().Init();
    }

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "avatarium-composite-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        CatalogData.Current = new CatalogData();
        World.Reset();
        // Only the batch test creates this folder, so after the other test there is nothing to
        // delete and Delete would throw.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(23)]
    [InlineData(2026)]
    public void EveryRandomAvatar_CompositesToTheGpuBytes(int seed)
    {
        RandomUtil.SetSeed(seed);
        // One picture store and one pair of buffers serve all 30 avatars, so pixels left over from
        // the previous avatar would show up as a difference.
        var pictures = new PremultipliedPictures();
        var gpu = new byte[Size * Size * 4];
        var cpu = new byte[Size * Size * 4];
        for (int k = 0; k < 30; k++)
        {
            AvatarRecord record = new CatalogLoader().RandomAvatar(false);
            CompositePlan? plan = AvatarImageMaker.PlanComposite(record, isHiddenWaterMarke: true, Size);
            Assert.True(plan != null, $"avatar {k} of seed {seed} is not planned");
            AvatarImageMaker.RenderPremultipliedInto(record, isHiddenWaterMarke: true, Size, gpu);
            PixelCompositor.Compose(plan, pictures, cpu);
            // Gives the index of the first differing byte, or the full length when the buffers
            // agree. Index 3002 is pixel 750, reported as (0, 1), channel 2.
            int same = gpu.AsSpan().CommonPrefixLength(cpu);
            // The message is built even when the check passes, and gpu[same] would then be out of
            // range, hence the empty string.
            Assert.True(same == gpu.Length, same == gpu.Length ? "" :
                $"avatar {k} of seed {seed}, pixel ({same / 4 % Size}, {same / 4 / Size}) channel {same % 4}: GPU {gpu[same]}, CPU {cpu[same]}");
        }
    }

    [Fact]
    public void ABatchMixingCompositedAndGpuDrawnPictures_WritesTheFilesOfAnAllGpuBatch()
    {
        RandomUtil.SetSeed(5);
        // ToList fixes the avatars once; a lazy sequence would roll new ones for each batch.
        List<AvatarRecord> records = Enumerable.Range(0, 6).Select(_ => new CatalogLoader().RandomAvatar(false)).ToList();
        string allGpu = Path.Combine(_dir, "gpu"), mixed = Path.Combine(_dir, "mixed");
        int planned = 0;
        // Every other picture is refused by the planner, as one holding something only the GPU draws exactly would be.
        BatchRenderer.PlanComposite halfPlanned = record =>
        {
            // Positions 1, 3 and 5 get no plan and fall to the GPU callback; 0, 2 and 4 are
            // planned, which the count of 3 below confirms.
            if (records.IndexOf(record) % 2 == 1) return null;
            planned++;
            return AvatarImageMaker.PlanComposite(record, isHiddenWaterMarke: true, Size);
        };

        Assert.Equal(6, Render(records, allGpu, plan: null));
        Assert.Equal(6, Render(records, mixed, halfPlanned));

        Assert.Equal(3, planned);
        Assert.Equal(RenderBatchTests.FolderHash(allGpu), RenderBatchTests.FolderHash(mixed));
    }

    /// <summary>
    /// Names files by position, so both folders hold the same names and their hashes can match.
    /// Returns the batch's own count; a null plan leaves every picture to the GPU callback.
    /// </summary>
    private static int Render(List<AvatarRecord> records, string dir, BatchRenderer.PlanComposite? plan)
    {
        Directory.CreateDirectory(dir);
        List<RenderJob> jobs = records.Select((record, i) => new RenderJob(Path.Combine(dir, $"avatar_{i}.png"), record)).ToList();
        return BatchRenderer.Render(jobs, Size,
            (record, pixels) => AvatarImageMaker.RenderPremultipliedInto(record, isHiddenWaterMarke: true, Size, pixels),
            encoders: 3, new RenderProgress(jobs.Count, TextWriter.Null, inPlace: false), plan: plan);
    }
}
