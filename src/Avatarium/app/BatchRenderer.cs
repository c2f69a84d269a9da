using System.Collections.Concurrent;
using Avatarium.Core;
using Avatarium.Engine;
namespace Avatarium.App;

/// <summary>
/// Renders a batch of pictures into PNG files in one process: every picture is drawn in turn on the GL thread into
/// one of a few reused pixel buffers, while encoding threads convert finished buffers to straight alpha, encode them
/// with their own reused encoder and write the file. Drawing stays in job order, so a batch gives the same bytes
/// as drawing one picture at a time.
/// </summary>
public static class BatchRenderer
{
    /// <summary>Draws one record, premultiplied, into a size x size x 4 buffer; called on the GL thread.</summary>
    public delegate void DrawInto(AvatarRecord record, byte[] destination);

    /// <summary>Renders every job; returns how many files were written (a failed write is reported and skipped).
    /// <paramref name="decodeAhead"/> are pictures the batch will draw: they are decoded on the thread pool meanwhile,
    /// or read from <paramref name="decoded"/> (once it is ready) where it holds them.</summary>
    public static int Render(IReadOnlyList<RenderJob> jobs, int size, DrawInto draw, int encoders, RenderProgress progress,
        IEnumerable<Picture>? decodeAhead = null, Task<DecodedPictureCache?>? decoded = null)
    {
        encoders = Math.Clamp(encoders, 1, Math.Max(1, jobs.Count));
        using var free = new BlockingCollection<byte[]>();
        for (int i = 0; i < encoders + 2; i++) free.Add(new byte[size * size * 4]);
        using var drawn = new BlockingCollection<(RenderJob job, byte[] pixels)>();
        int written = 0;
        var threads = new Thread[encoders];
        for (int t = 0; t < encoders; t++)
        {
            threads[t] = new Thread(() =>
            {
                var encoder = new PngEncoder();
                foreach ((RenderJob job, byte[] pixels) in drawn.GetConsumingEnumerable())
                {
                    if (Write(encoder, job.FilePath, size, pixels, progress)) Interlocked.Increment(ref written);
                    free.Add(pixels);
                    progress.Step();
                }
            })
            { IsBackground = true, Name = "Render encoder " + t };
            threads[t].Start();
        }
        try
        {
            OffscreenGraphics.Run(device =>
            {
                if (decodeAhead != null) PictureDecoding.Start(device, decodeAhead, decoded?.GetAwaiter().GetResult());
                foreach (RenderJob job in jobs)
                {
                    byte[] pixels = free.Take();
                    draw(job.Record, pixels);
                    drawn.Add((job, pixels));
                }
            });
        }
        finally
        {
            drawn.CompleteAdding();
            foreach (Thread thread in threads) thread.Join();
        }
        return written;
    }

    private static bool Write(PngEncoder encoder, string path, int size, byte[] premultiplied, RenderProgress progress)
    {
        AlphaMath.Unpremultiply(premultiplied);
        try
        {
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16);
            encoder.Write(file, size, size, premultiplied);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            progress.Problem(Console.Error, "Avatarium render: cannot write " + path + ": " + e.Message);
            return false;
        }
    }
}
