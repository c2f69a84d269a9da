using Avatarium.Core;
using Avatarium.Engine;

namespace Avatarium.Bench;

/// <summary>The avatar the drawing benchmarks draw: the packaged catalog loaded for a headless device, and the first
/// random avatar of seed 7.</summary>
internal static class BenchAvatar
{
    public static AvatarRecord LoadCatalogAndPick()
    {
        OffscreenGraphics.UseHeadlessDrivers();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "assets");
        new CatalogLoader().Init();
        Store.RandomUtil.SetSeed(7);
        return new CatalogLoader().RandomAvatar(false);
    }
}
