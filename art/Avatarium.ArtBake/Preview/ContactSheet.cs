using Avatarium.ArtBake.Bake;
using SkiaSharp;

namespace Avatarium.ArtBake.Preview;

/// <summary>
/// A design check: a sheet of random avatars, or with "--type T" every part of one type worn on the default look,
/// so alignment and tints can be judged by eye; "--type looks" shows the default avatars and the chest sets.
/// </summary>
public sealed class ContactSheet(RepoPaths paths)
{
    private const int Columns = 4;

    /// <summary>
    /// Tiles the PNG files of a folder (in name order), such as the app's "render --random N --seed S --out DIR",
    /// so the sheet shows exactly the pictures the app draws.
    /// </summary>
    public static int Tile(string outPng, string folder, int size, int columns = Columns)
    {
        var files = Directory.GetFiles(folder, "*.png").Order(StringComparer.Ordinal).ToList();
        if (files.Count == 0)
        {
            Console.Error.WriteLine($"contact sheet: no PNG files in {folder}");
            return 2;
        }
        int cols = Math.Min(columns, files.Count), rows = (files.Count + cols - 1) / cols;
        using var sheet = new SKBitmap(cols * size, rows * size);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0xfa, 0xf6, 0xf0));
            using var paint = new SKPaint { IsAntialias = true };
            for (int i = 0; i < files.Count; i++)
            {
                using var bmp = SKBitmap.Decode(files[i]) ?? throw new InvalidDataException($"{files[i]}: not a PNG");
                using var image = SKImage.FromBitmap(bmp);
                canvas.DrawImage(image, SKRect.Create(i % cols * size, i / cols * size, size, size),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
            }
        }
        AtomicFile.WriteBytes(Path.GetFullPath(outPng), SvgRaster.EncodePng(sheet));
        Console.WriteLine($"contact sheet: {files.Count} pictures from {folder} -> {outPng}");
        return 0;
    }

    /// <param name="faces">With a type: the face pictures each part is worn on, side by side (default: the default face).</param>
    /// <param name="only">With a type: only the parts whose names contain one of these texts.</param>
    /// <param name="wear">With a type: pictures every cell wears as well (say a big hair under every hat).</param>
    public int Run(string outPng, int count, int seed, int size, string? type = null, string[]? faces = null, string[]? only = null, int columns = Columns, SKRect? region = null, string[]? wear = null)
    {
        var cat = CatalogView.Load(paths);
        var composer = new AvatarComposer(paths, cat);
        var avatars = new List<Dictionary<string, (string pic, string color)>>();
        if (type == "looks")
        {
            avatars.AddRange(cat.Looks.Select(RandomAvatar.FromList));
        }
        else if (type is null)
        {
            var rnd = new Random(seed);
            for (int i = 0; i < count; i++) avatars.Add(RandomAvatar.Make(cat, rnd));
        }
        else
        {
            var rnd = new Random(seed);
            var t = cat.Types.First(x => x.Name == type);
            foreach (var e in cat.ByType[type].Where(e => only is null || only.Any(o => e.Name.Contains(o, StringComparison.Ordinal))))
            {
                string color = t.IsColor && t.Colors.Length > 0 ? t.Colors[rnd.Next(t.Colors.Length)] : "";
                foreach (string? face in faces ?? new string?[] { null })
                {
                    var a = RandomAvatar.FromList(cat.MakeDefaults["boy"]);
                    if (face is not null) a["Face"] = (face, a["Face"].color);
                    foreach (var (worn, wornColor) in RandomAvatar.FromList(wear ?? []).Values)
                        a[worn[..worn.IndexOf('_')]] = (worn, wornColor.Length > 0 ? wornColor : a.GetValueOrDefault(worn[..worn.IndexOf('_')]).color ?? "");
                    a[type] = (e.Name, color);
                    foreach (var u in t.Together)
                        if (a.TryGetValue(u, out var up)) a[u] = (up.pic, color);
                    avatars.Add(a);
                }
            }
        }
        // A region (in the 750 avatar space) zooms every cell onto that part of the face.
        var view = region ?? new SKRect(0, 0, 750, 750);
        int cellW = size, cellH = (int)Math.Round(size * view.Height / view.Width);
        int cols = Math.Min(columns, avatars.Count), rows = (avatars.Count + cols - 1) / cols;
        using var sheet = new SKBitmap(cols * cellW, rows * cellH);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0xfa, 0xf6, 0xf0));
            for (int i = 0; i < avatars.Count; i++)
            {
                canvas.Save();
                canvas.Translate(i % cols * cellW, i / cols * cellH);
                canvas.Scale(size / view.Width);
                canvas.Translate(-view.Left, -view.Top);
                canvas.ClipRect(view);
                composer.Draw(canvas, avatars[i]);
                canvas.Restore();
            }
        }
        AtomicFile.WriteBytes(Path.GetFullPath(outPng), SvgRaster.EncodePng(sheet));
        Console.WriteLine($"contact sheet: {avatars.Count} avatars -> {outPng}");
        return 0;
    }
}
