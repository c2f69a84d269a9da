/*
 * Bakes the plain pictures first and then, when both the part list and the face configuration
 * exist, the avatar parts. Both passes run in parallel and skip pictures that Freshness finds up
 * to date. The part pass starts from the crop list on disk, so a skipped part still has its crop,
 * and ends by writing the vector copies, the face list and the crop list from one set of rows.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Avatarium.ArtBake.Bake;

/// <summary>
/// The whole bake. Every art/src/&lt;path&gt;.svg becomes assets/&lt;path&gt;.png at the SVG's own size, except part
/// pictures in Make/woman, Make/man and Make/common, which are cropped, thumbnailed and listed in the face list.
/// </summary>
public sealed class Baker
{
    private readonly RepoPaths _paths;
    private readonly Freshness _fresh;

    public Baker(RepoPaths paths, bool force)
    {
        _paths = paths;
        _fresh = new Freshness(force);
    }

    public int Run()
    {
        var clock = Stopwatch.StartNew();
        // Held until Run returns. A second bake retries for up to five minutes, after which the
        // IOException escapes.
        using var _ = BakeLock.Acquire(_paths.LockFile, TimeSpan.FromMinutes(5));
        int plainBaked = BakePlainPictures(out int plainTotal);
        int partsBaked = 0, partsTotal = 0;
        if (File.Exists(_paths.PartList) && File.Exists(_paths.FaceConfig))
            partsBaked = BakeParts(out partsTotal);
        Console.WriteLine($"ArtBake: {plainBaked}/{plainTotal} pictures and {partsBaked}/{partsTotal} parts baked in {clock.ElapsedMilliseconds} ms");
        return 0;
    }

    private int BakePlainPictures(out int total)
    {
        if (!Directory.Exists(_paths.ArtSrc))
        {
            total = 0;
            return 0;
        }
        // The closing separator keeps a sibling folder such as "womanly" from matching "woman".
        var partRoots = RepoPaths.PartFolders.Select(f => Path.Combine(_paths.MakeSrc, f) + Path.DirectorySeparatorChar).ToArray();
        var sources = Directory.EnumerateFiles(_paths.ArtSrc, "*.svg", SearchOption.AllDirectories)
            .Where(s => !partRoots.Any(r => s.StartsWith(r, StringComparison.Ordinal)))
            .OrderBy(s => s, StringComparer.Ordinal)
            .ToList();
        total = sources.Count;
        int baked = 0;
        Parallel.ForEach(sources, src =>
        {
            string rel = Path.GetRelativePath(_paths.ArtSrc, src);
            string output = Path.Combine(_paths.Assets, Path.ChangeExtension(rel, ".png"));
            if (!_fresh.IsStale(output, src))
                return;
            using var bmp = SvgRaster.Render(src);
            AtomicFile.WriteBytes(output, SvgRaster.EncodePng(bmp));
            Interlocked.Increment(ref baked);
        });
        return baked;
    }

    private int BakeParts(out int total)
    {
        var parts = PartEntry.ReadList(_paths.PartList);
        total = parts.Count;
        var pairs = PairInfo.Load(_paths.FaceConfig);
        var baker = new PartBaker(_paths, pairs);
        var known = CropRecord.ReadAll(_paths.CropList);
        var crops = new ConcurrentDictionary<string, CropRecord>();
        int baked = 0;
        Parallel.ForEach(parts, part =>
        {
            // The configuration counts as a source because it decides pairing, twins and shared
            // crops, so editing it makes the parts stale.
            string[] sources = [.. baker.SourcesOf(part), _paths.FaceConfig];
            // Reuse needs a recorded crop with the same pairing as well as two fresh pictures,
            // since a skipped part is not measured again.
            bool fresh = known.TryGetValue(part.Name, out var old)
                && old.Paired == pairs.IsPaired(part.Type)
                && !_fresh.IsStale(baker.BigOf(part), sources)
                && !_fresh.IsStale(baker.ThumbOf(part), sources);
            if (fresh)
            {
                crops[part.Name] = old!;
                return;
            }
            crops[part.Name] = baker.Bake(part);
            Interlocked.Increment(ref baked);
        });
        // Going back to the part list restores its order, which the parallel loop does not keep.
        var rows = parts.Select(p => (p, crops[p.Name])).ToList();
        PartVectorKeeper.KeepAll(_paths, baker, _fresh, rows);
        // A picture baked on another's crop is drawn in that part's place (hair under a hat), not offered as a part.
        AtomicFile.WriteTextIfChanged(_paths.FaceList, FaceListWriter.FaceList(rows.Where(r => pairs.CropOf(r.p.Name) is null)));
        // Takes all rows, even those left out of the face list, so the next run can skip them too.
        AtomicFile.WriteTextIfChanged(_paths.CropList, FaceListWriter.CropList(rows.Select(r => r.Item2)));
        return baked;
    }
}
