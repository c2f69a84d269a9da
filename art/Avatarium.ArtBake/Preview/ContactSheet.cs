using Avatarium.ArtBake.Bake;
using SkiaSharp;

namespace Avatarium.ArtBake.Preview;

/// <summary>
/// A design check: a sheet of random avatars, or with "--type T" every part of one type worn on the default look,
/// so alignment and tints can be judged by eye.
/// </summary>
public sealed class ContactSheet(RepoPaths paths)
{
    private const int Columns = 4;

    public int Run(string outPng, int count, int seed, int size, string? type = null)
    {
        var cat = CatalogView.Load(paths);
        var composer = new AvatarComposer(paths, cat);
        var avatars = new List<Dictionary<string, (string pic, string color)>>();
        if (type is null)
        {
            var rnd = new Random(seed);
            for (int i = 0; i < count; i++) avatars.Add(RandomAvatar.Make(cat, rnd));
        }
        else
        {
            var rnd = new Random(seed);
            foreach (var e in cat.ByType[type])
            {
                var a = RandomAvatar.FromList(cat.MakeDefaults["boy"]);
                var t = cat.Types.First(x => x.Name == type);
                string color = t.IsColor && t.Colors.Length > 0 ? t.Colors[rnd.Next(t.Colors.Length)] : "";
                a[type] = (e.Name, color);
                foreach (var u in t.Together)
                    if (a.TryGetValue(u, out var up)) a[u] = (up.pic, color);
                avatars.Add(a);
            }
        }
        int cols = Math.Min(Columns, avatars.Count), rows = (avatars.Count + cols - 1) / cols;
        using var sheet = new SKBitmap(cols * size, rows * size);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0xfa, 0xf6, 0xf0));
            for (int i = 0; i < avatars.Count; i++)
            {
                canvas.Save();
                canvas.Translate(i % cols * size, i / cols * size);
                canvas.Scale(size / 750f);
                canvas.ClipRect(new SKRect(0, 0, 750, 750));
                composer.Draw(canvas, avatars[i]);
                canvas.Restore();
            }
        }
        AtomicFile.WriteBytes(Path.GetFullPath(outPng), SvgRaster.EncodePng(sheet));
        Console.WriteLine($"contact sheet: {avatars.Count} avatars -> {outPng}");
        return 0;
    }
}
