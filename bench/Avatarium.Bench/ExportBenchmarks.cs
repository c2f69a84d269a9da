/*
 * Measures turning avatars into files and codes. Setup loads the catalog, fixes the seed, draws
 * one avatar with its code, then fills an open store with 50 more. The conversion benchmarks reuse
 * that avatar or code, while the backup one works on the open store, so cleanup closes it last.
 */
using Avatarium.Core;
using Avatarium.Engine;
using Avatarium.SavedAvatars;
using Avatarium.Store;
using BenchmarkDotNet.Attributes;

namespace Avatarium.Bench;

/// <summary>Export paths: one avatar as SVG, as a 2048 PNG drawn from the vectors, its avatar code both ways, and a
/// backup of a store with 50 saved avatars written and read back.</summary>
[BenchJob]
public class ExportBenchmarks
{
    private AvatarRecord _record = null!;
    private string _code = "";
    private string _dataDir = "";
    private string _backupDir = "";

    [GlobalSetup]
    public void Setup()
    {
        OffscreenGraphics.UseHeadlessDrivers();
        _dataDir = BenchStore.NewDir();
        _backupDir = BenchStore.NewDir("avatarium-bench-backup-");
        // NewDir only returns a path, so this folder is made here for the zips and for the delete
        // in Cleanup.
        Directory.CreateDirectory(_backupDir);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "assets");
        new CatalogLoader().Init();
        // Seeded before the first draw, so the measured avatar is the same in each run.
        Store.RandomUtil.SetSeed(7);
        _record = new CatalogLoader().RandomAvatar(false);
        _code = AvatarCode.Encode(_record);
        KeyValueStore.Open(_dataDir);
        KeyValueStore.Save(StoreKeys.SavedAvatars, Enumerable.Range(0, 50).Select(_ => new CatalogLoader().RandomAvatar(false)).ToList());
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        BenchStore.Remove(_dataDir);
        Directory.Delete(_backupDir, recursive: true);
    }

    [Benchmark]
    public int SvgAt750() => AvatarExport.Render(_record, ExportFormat.Svg, 750).Length;

    [Benchmark]
    public int VectorPngAt2048() => AvatarExport.Render(_record, ExportFormat.Png, 2048).Length;

    [Benchmark]
    public int EncodeCode() => AvatarCode.Encode(_record).Length;

    [Benchmark]
    public bool DecodeCode() => AvatarCode.Decode(_code).IsRead;

    [Benchmark]
    public int BackUpAndReadBack()
    {
        // A unique name keeps invocations off each other's zip; the delete below, also timed,
        // stops them piling up.
        string file = Path.Combine(_backupDir, Guid.NewGuid().ToString("N") + ".zip");
        BackupRestore.BackUp(file, Path.Combine(_backupDir, "no-gallery"));
        int avatars = BackupFile.Read(file).Summary.Avatars;
        File.Delete(file);
        return avatars;
    }
}
