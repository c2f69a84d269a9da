using Avatarium.Engine;

namespace Avatarium.App;

/// <summary>
/// A contact sheet: the pictures of a batch shrunk into a grid, in batch order, on one PNG, so a batch can be
/// looked over at a glance. Pictures are read back from the files written; a missing or unreadable one leaves its
/// cell empty.
/// </summary>
public static class ContactSheet
{
    public const int MaxCell = 160;
    public const int Gap = 8;
    private static readonly byte[] _paper = { 247, 241, 232, 255 };

    /// <summary>Writes the sheet of <paramref name="pictureFiles"/> to <paramref name="sheetPath"/> and returns its
    /// (width, height).</summary>
    public static (int width, int height) Write(IReadOnlyList<string> pictureFiles, int pictureSize, string sheetPath)
    {
        if (pictureFiles.Count == 0) throw new ArgumentException("A contact sheet needs at least one picture.", nameof(pictureFiles));
        int cell = Math.Min(MaxCell, pictureSize);
        int columns = (int)Math.Ceiling(Math.Sqrt(pictureFiles.Count));
        int rows = (pictureFiles.Count + columns - 1) / columns;
        int width = Gap + columns * (cell + Gap), height = Gap + rows * (cell + Gap);
        var sheet = new byte[width * height * 4];
        for (int i = 0; i < sheet.Length; i += 4) _paper.CopyTo(sheet, i);

        Parallel.For(0, pictureFiles.Count, i =>
        {
            RgbaImage picture;
            try
            {
                picture = PngDecoder.DecodeFile(pictureFiles[i]);
            }
            catch (Exception e) when (e is not OutOfMemoryException) // the decoder throws plain exceptions for damaged files
            {
                return;
            }
            int left = Gap + i % columns * (cell + Gap), top = Gap + i / columns * (cell + Gap);
            Shrink(picture, sheet, width, left, top, cell);
        });
        string? folder = Path.GetDirectoryName(Path.GetFullPath(sheetPath));
        if (folder != null) Directory.CreateDirectory(folder);
        File.WriteAllBytes(sheetPath, PngEncoder.Encode(width, height, sheet));
        return (width, height);
    }

    /// <summary>Area-averages the picture into a cell x cell square of the sheet, over the paper colour.</summary>
    private static void Shrink(RgbaImage picture, byte[] sheet, int sheetWidth, int left, int top, int cell)
    {
        for (int y = 0; y < cell; y++)
        {
            int y0 = y * picture.Height / cell, y1 = Math.Max(y0 + 1, (y + 1) * picture.Height / cell);
            for (int x = 0; x < cell; x++)
            {
                int x0 = x * picture.Width / cell, x1 = Math.Max(x0 + 1, (x + 1) * picture.Width / cell);
                long r = 0, g = 0, b = 0, a = 0;
                for (int sy = y0; sy < y1; sy++)
                {
                    for (int sx = x0; sx < x1; sx++)
                    {
                        int s = (sy * picture.Width + sx) * 4;
                        int alpha = picture.Pixels[s + 3];
                        r += picture.Pixels[s] * alpha;
                        g += picture.Pixels[s + 1] * alpha;
                        b += picture.Pixels[s + 2] * alpha;
                        a += alpha;
                    }
                }
                long n = (long)(x1 - x0) * (y1 - y0);
                int d = ((top + y) * sheetWidth + left + x) * 4;
                // Premultiplied average over the paper: colour sum plus paper times the uncovered part.
                long uncovered = n * 255 - a;
                sheet[d] = (byte)((r + _paper[0] * uncovered) / (n * 255));
                sheet[d + 1] = (byte)((g + _paper[1] * uncovered) / (n * 255));
                sheet[d + 2] = (byte)((b + _paper[2] * uncovered) / (n * 255));
                sheet[d + 3] = 255;
            }
        }
    }
}
