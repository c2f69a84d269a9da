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
        Resources.Root = Catalog.PackagedCatalogTests.FindAssets();
        CatalogData.Current = new CatalogData();
        CatalogLoader.InitInstance().Init();
    }

    public void Dispose()
    {
        CatalogData.Current = new CatalogData();
        World.Reset();
    }

    [Theory]
    [InlineData(7)]
    [InlineData(23)]
    [InlineData(2026)]
    public void EveryRandomAvatar_CompositesToTheGpuBytes(int seed)
    {
        RandomUtil.SetSeed(seed);
        var pictures = new PremultipliedPictures();
        var gpu = new byte[Size * Size * 4];
        var cpu = new byte[Size * Size * 4];
        for (int k = 0; k < 30; k++)
        {
            AvatarRecord record = CatalogLoader.InitInstance().RandomAvatar(false);
            CompositePlan? plan = AvatarImageMaker.PlanComposite(record, isHiddenWaterMarke: true, Size);
            Assert.True(plan != null, $"avatar {k} of seed {seed} is not planned");
            AvatarImageMaker.RenderPremultipliedInto(record, isHiddenWaterMarke: true, Size, gpu);
            PixelCompositor.Compose(plan, pictures, cpu);
            int same = gpu.AsSpan().CommonPrefixLength(cpu);
            Assert.True(same == gpu.Length, same == gpu.Length ? "" :
                $"avatar {k} of seed {seed}, pixel ({same / 4 % Size}, {same / 4 / Size}) channel {same % 4}: GPU {gpu[same]}, CPU {cpu[same]}");
        }
    }
}
