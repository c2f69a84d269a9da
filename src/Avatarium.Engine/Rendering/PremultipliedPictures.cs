using System.Collections.Concurrent;

namespace Avatarium.Engine;

/// <summary>
/// Pictures' premultiplied pixels in memory for compositing on the CPU, decoded once each and shared by every thread
/// of a batch: the very bytes the GPU path uploads (the same decoder and premultiplication, or a batch's shared decoded
/// file where it holds a picture intact), and a mirrored copy for pictures drawn flipped.
/// </summary>
public sealed class PremultipliedPictures
{
    private readonly ConcurrentDictionary<Picture, Task<byte[]?>> _pixels = new();
    private readonly ConcurrentDictionary<Picture, Lazy<byte[]?>> _mirrored = new();
    private readonly Task<DecodedPictureCache?>? _shared;

    /// <param name="shared">The batch's shared decoded pictures, once they are ready; null to decode every file here.</param>
    public PremultipliedPictures(Task<DecodedPictureCache?>? shared = null) => _shared = shared;

    /// <summary>Starts decoding <paramref name="pictures"/> on the thread pool, ahead of the draws that need them.</summary>
    public void StartDecoding(IEnumerable<Picture> pictures)
    {
        foreach (Picture picture in pictures) Task(picture);
    }

    /// <summary>The picture's premultiplied RGBA rows, mirrored left to right when asked; null when it cannot be read
    /// (reported once, and then drawn as nothing, as the GPU path does).</summary>
    public byte[]? Get(Picture picture, bool mirrored)
    {
        byte[]? pixels = Task(picture).GetAwaiter().GetResult();
        if (!mirrored || pixels == null) return pixels;
        // Looked up first: every draw asks, and only the first may build (the lambdas would allocate on every call).
        if (_mirrored.TryGetValue(picture, out Lazy<byte[]?>? made)) return made.Value;
        return _mirrored.GetOrAdd(picture, p => new Lazy<byte[]?>(() => Mirror(pixels, p.Width, p.Height))).Value;
    }

    private Task<byte[]?> Task(Picture picture) => _pixels.TryGetValue(picture, out Task<byte[]?>? started) ? started
        : _pixels.GetOrAdd(picture, p => System.Threading.Tasks.Task.Run(() => Read(p)));

    private byte[]? Read(Picture picture)
    {
        int length = picture.Width * picture.Height * 4;
        if (picture.FilePath != null && _shared?.GetAwaiter().GetResult() is { } shared)
        {
            byte[] cached = GC.AllocateUninitializedArray<byte>(length);
            if (shared.TryRead(picture, cached)) return cached;
        }
        try
        {
            byte[] pixels = PictureTextures.PremultipliedFilePixels(picture, out int width, out int height);
            if (width == picture.Width && height == picture.Height) return pixels;
            EngineLog.Warn("Pictures", $"Picture \"{picture.Name}\" decodes to {width} x {height}, not the {picture.Width} x {picture.Height} its header gives.");
            return null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            EngineLog.Warn("Pictures", $"Picture \"{picture.Name}\" could not be loaded: {e.Message}");
            return null;
        }
    }

    private static byte[] Mirror(byte[] pixels, int width, int height)
    {
        var mirrored = GC.AllocateUninitializedArray<byte>(pixels.Length);
        for (int y = 0; y < height; y++)
        {
            int row = y * width * 4;
            for (int x = 0; x < width; x++)
                pixels.AsSpan(row + (x * 4), 4).CopyTo(mirrored.AsSpan(row + ((width - 1 - x) * 4), 4));
        }
        return mirrored;
    }
}
