using SkiaSharp;
using Svg.Skia;

namespace Avatarium.ArtBake.Bake;

/// <summary>Bakes one part: the cropped big picture at avatar size and its grid thumbnail.</summary>
public sealed class PartBaker
{
    public const int CropMargin = 4;
    public const int ThumbSize = 150;
    public const int ThumbPadding = 12;
    /// <summary>Small parts are zoomed to read in the grid, but not so far that the outline turns into a slab.</summary>
    public const double ThumbMaxZoom = 3.2;
    private const int Canvas = 750;

    private readonly RepoPaths _paths;
    private readonly PairInfo _pairs;

    public PartBaker(RepoPaths paths, PairInfo pairs)
    {
        _paths = paths;
        _pairs = pairs;
    }

    public string SourceOf(PartEntry p) => Path.Combine(_paths.MakeSrc, p.Folder, p.Type, p.Name + ".svg");

    /// <summary>The sources a part's pictures are made from: its own, its twin's when it has one, and that of the
    /// picture whose crop it is baked on.</summary>
    public string[] SourcesOf(PartEntry p) =>
    [
        SourceOf(p),
        .. new[] { _pairs.TwinOf(p.Name), _pairs.CropOf(p.Name) }.OfType<string>().Select(n => SourceOf(p with { Name = n })),
    ];
    public string BigOf(PartEntry p) => Path.Combine(_paths.Assets, p.BigResource + ".png");
    public string ThumbOf(PartEntry p) => Path.Combine(_paths.Assets, p.BigResource + "s.png");

    public CropRecord Bake(PartEntry part)
    {
        string src = SourceOf(part);
        using var svg = SKSvg.CreateFromFile(src);
        var picture = svg.Picture ?? throw new InvalidDataException($"{src}: not a drawable SVG");
        bool paired = _pairs.IsPaired(part.Type);
        string? twinName = paired ? _pairs.TwinOf(part.Name) : null;
        using var twinSvg = twinName is null ? null : SKSvg.CreateFromFile(SourceOf(part with { Name = twinName }));
        var twin = twinSvg is null ? picture : twinSvg.Picture ?? throw new InvalidDataException($"{twinName}: not a drawable SVG");

        // A picture and its twin share one crop, so both copies sit where the pair rule puts the first one. A
        // hair's under-hat picture takes the hair's crop (it lies inside the hair), so the swap keeps its place.
        using var cropSvg = _pairs.CropOf(part.Name) is string cropOf ? SKSvg.CreateFromFile(SourceOf(part with { Name = cropOf })) : null;
        CropBox box;
        using (var full = Draw(Canvas, Canvas, c =>
               {
                   if (cropSvg?.Picture is SKPicture cropPicture)
                   {
                       c.DrawPicture(cropPicture);
                       return;
                   }
                   c.DrawPicture(picture);
                   if (twinSvg is not null) c.DrawPicture(twin);
               }))
        {
            box = CropBox.OfDrawn(full, CropMargin) ?? throw new InvalidDataException($"{src}: draws nothing");
        }

        using (var big = Draw(box.Width, box.Height, c =>
               {
                   c.Translate(-box.Left, -box.Top);
                   c.DrawPicture(picture);
               }))
        {
            AtomicFile.WriteBytes(BigOf(part), SvgRaster.EncodePng(big));
        }

        using (var thumb = DrawThumb(picture, twin, box, paired, _pairs.IsMirrored(part.Type)))
            AtomicFile.WriteBytes(ThumbOf(part), SvgRaster.EncodePng(thumb));

        return new CropRecord(part.Name, box, paired);
    }

    /// <summary>The part alone, centred and scaled to fill the cell; a pair shows both copies as the avatar does.</summary>
    private static SKBitmap DrawThumb(SKPicture picture, SKPicture twin, CropBox box, bool paired, bool mirrored)
    {
        double left = box.Left, right = box.Right;
        double twinShift = Canvas - 2 * box.CentreX;
        if (paired)
        {
            left = Math.Min(left, box.Left + twinShift);
            right = Math.Max(right, box.Right + twinShift);
        }
        double w = right - left, h = box.Height;
        double inner = ThumbSize - 2 * ThumbPadding;
        float s = (float)Math.Min(ThumbMaxZoom, Math.Min(inner / w, inner / h));
        float cx = (float)((left + right) / 2), cy = (float)box.CentreY;
        return Draw(ThumbSize, ThumbSize, c =>
        {
            c.Translate(ThumbSize / 2f, ThumbSize / 2f);
            c.Scale(s);
            c.Translate(-cx, -cy);
            c.DrawPicture(picture);
            if (!paired)
                return;
            c.Save();
            if (mirrored)
            {
                c.Translate(Canvas, 0);
                c.Scale(-1, 1);
            }
            else
            {
                c.Translate((float)twinShift, 0);
            }
            c.DrawPicture(twin);
            c.Restore();
        });
    }

    private static SKBitmap Draw(int w, int h, Action<SKCanvas> paint)
    {
        var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        canvas.Flush();
        return bmp;
    }
}
