using Avatarium.ArtBake.Bake;
using SkiaSharp;

namespace Avatarium.ArtBake.Preview;

/// <summary>
/// Draws an avatar (type -> picture name and colour) the way the app's layered view does: layers by type layer,
/// each centred at its offset in a 750 space with y up, pairs twice (the twin mirrored for pair type 0), and the
/// colour multiplied over the whole layer; under a hat, the hair pictures the catalog swaps for that hat.
/// </summary>
public sealed class AvatarComposer
{
    private readonly RepoPaths _paths;
    private readonly CatalogView _catalog;
    private readonly Dictionary<string, SKBitmap?> _cache = new();

    public AvatarComposer(RepoPaths paths, CatalogView catalog)
    {
        _paths = paths;
        _catalog = catalog;
    }

    public void Draw(SKCanvas canvas, IReadOnlyDictionary<string, (string pic, string color)> avatar)
    {
        foreach (var t in _catalog.Types.OrderBy(t => t.Layer))
        {
            if (!avatar.TryGetValue(t.Name, out var part)) continue;
            if (!_catalog.ByName.TryGetValue(part.pic, out var e)) continue;
            // Under a hat that names this hair, its picture for that hat (baked on the hair's crop, in its folder).
            var bmp = avatar.TryGetValue("Hat", out var hat) && _catalog.HatHairSwaps.TryGetValue(hat.pic, out var swaps)
                && swaps.TryGetValue(part.pic, out var instead)
                ? (instead.EndsWith("_CLEAR", StringComparison.Ordinal) ? null : Load(e with { Name = instead }))
                : Load(e);
            if (bmp is null) continue;
            using var paint = new SKPaint { IsAntialias = true };
            if (part.color.Length == 6)
                paint.ColorFilter = SKColorFilter.CreateBlendMode(SKColor.Parse("ff" + part.color), SKBlendMode.Modulate);
            float w = bmp.Width, h = bmp.Height;
            if (!t.IsPair)
            {
                Place(canvas, bmp, paint, (float)e.X, (float)e.Y, false);
                continue;
            }
            Place(canvas, bmp, paint, (float)e.X - w, (float)e.Y + h / 2, false);
            var twin = _catalog.Twins.TryGetValue(e.Name, out var tn) && _catalog.ByName.TryGetValue(tn, out var te) ? Load(te) ?? bmp : bmp;
            Place(canvas, twin, paint, w - (float)e.X, (float)e.Y + h / 2, t.PairType == 0);
        }
    }

    private static void Place(SKCanvas canvas, SKBitmap bmp, SKPaint paint, float x, float y, bool mirrored)
    {
        canvas.Save();
        canvas.Translate(375 + x, 375 - y);
        if (mirrored) canvas.Scale(-1, 1);
        using var image = SKImage.FromBitmap(bmp);
        canvas.DrawImage(image, -bmp.Width / 2f, -bmp.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        canvas.Restore();
    }

    private SKBitmap? Load(CatalogView.Entry e)
    {
        if (_cache.TryGetValue(e.Name, out var b)) return b;
        string path = Path.Combine(_paths.Assets, "Make", e.Folder, e.Type, e.Name + ".png");
        return _cache[e.Name] = File.Exists(path) ? SKBitmap.Decode(path) : null;
    }
}
