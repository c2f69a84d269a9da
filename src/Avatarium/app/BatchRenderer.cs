using System.Collections.Concurrent;
using Avatarium.Core;
using Avatarium.Engine;
namespace Avatarium.App;

/// <summary>
/// Renders a batch of pictures into PNG files in one process. Each job is planned here first: a picture the CPU
/// compositor draws exactly is composited on one of the encoding threads; any other is drawn in turn on the GL thread
/// (started only when the first such picture comes) into one of a few reused pixel buffers. The encoding threads then
/// convert finished buffers to straight alpha, encode them with their own reused encoder and write the file. Both ways
/// give the same bytes as drawing one picture at a time on the GPU.
/// </summary>
public static class BatchRenderer
{
    /// <summary>Draws one record, premultiplied, into a size x size x 4 buffer; called on the GL thread.</summary>
    public delegate void DrawInto(AvatarRecord record, byte[] destination);

    /// <summary>The layers the CPU compositor draws for one record, or null when only the GPU can draw it exactly.</summary>
    public delegate CompositePlan? PlanComposite(AvatarRecord record);

    /// <summary>Renders every job; returns how many files were written (a failed write is reported and skipped).
    /// <paramref name="decodeAhead"/> are pictures the batch will draw: they are decoded on the thread pool meanwhile,
    /// or read from <paramref name="decoded"/> (once it is ready) where it holds them. With <paramref name="plan"/>,
    /// every job it plans is composited on the CPU.</summary>
    public static int Render(IReadOnlyList<RenderJob> jobs, int size, DrawInto draw, int encoders, RenderProgress progress,
        IEnumerable<Picture>? decodeAhead = null, Task<DecodedPictureCache?>? decoded = null, PlanComposite? plan = null)
    {
        encoders = Math.Clamp(encoders, 1, Math.Max(1, jobs.Count));
        PremultipliedPictures? cpuPictures = plan == null ? null : new PremultipliedPictures(decoded);
        if (cpuPictures != null && decodeAhead != null) cpuPictures.StartDecoding(decodeAhead);
        using var free = new BlockingCollection<byte[]>();
        for (int i = 0; i < encoders + 2; i++) free.Add(new byte[size * size * 4]);
        using var drawn = new BlockingCollection<(RenderJob job, byte[] pixels, CompositePlan? composite)>();
        int written = 0;
        var threads = new Thread[encoders];
        for (int t = 0; t < encoders; t++)
        {
            threads[t] = new Thread(() =>
            {
                var encoder = new PngEncoder();
                foreach ((RenderJob job, byte[] pixels, CompositePlan? composite) in drawn.GetConsumingEnumerable())
                {
                    if (composite != null) PixelCompositor.Compose(composite, cpuPictures!, pixels);
                    if (Write(encoder, job.FilePath, size, pixels, progress)) Interlocked.Increment(ref written);
                    free.Add(pixels);
                    progress.Step();
                }
            })
            { IsBackground = true, Name = "Render encoder " + t };
            threads[t].Start();
        }
        bool gpuStarted = false;
        void DrawAll()
        {
            foreach (RenderJob job in jobs)
            {
                CompositePlan? composite = plan?.Invoke(job.Record);
                byte[] pixels = free.Take();
                if (composite == null)
                {
                    // Inline when the loop already runs on the GL thread; otherwise the GL device starts at the first such job.
                    OffscreenGraphics.Run(device =>
                    {
                        if (!gpuStarted && decodeAhead != null) PictureDecoding.Start(device, decodeAhead, decoded?.GetAwaiter().GetResult());
                        gpuStarted = true;
                        draw(job.Record, pixels);
                    });
                }
                drawn.Add((job, pixels, composite));
            }
        }
        try
        {
            // A batch drawn wholly on the GPU runs its loop on the GL thread, with no hand-over per picture.
            if (plan == null) OffscreenGraphics.Run(_ => DrawAll());
            else DrawAll();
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
