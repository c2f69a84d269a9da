using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Avatarium.Engine;

/// <summary>
/// The GPU side of one picture, kept in <see cref="Picture.GpuHandle"/>: one texture per material, made on first use
/// and premultiplied, as the default alpha blend expects. A picture is made in two steps: its pixels are decoded and
/// prepared (the slow part, safe on any thread), then uploaded on the GL thread. The window asks without waiting:
/// decoding runs in the background, uploads go a band of rows at a time within a per-frame budget, and the picture is
/// drawn as nothing until all of it is up. Off-screen renders wait, so exported pictures are always complete.
/// </summary>
internal sealed class PictureTextures
{
    private static readonly int _materialCount = Enum.GetValues<Material>().Length;

    /// <summary>Pixel bytes uploaded per frame at most when not waiting (the first upload of a frame always goes).</summary>
    public const long UploadBytesPerFrame = 8L << 20;

    /// <summary>Time per frame for uploads when not waiting: on a busy machine the software rasteriser takes 10 to 30 ms
    /// for the bytes budget alone, so a frame also stops uploading once its uploads took this long.</summary>
    internal static TimeSpan UploadTimePerFrame { get; set; } = TimeSpan.FromMilliseconds(4);

    /// <summary>Bytes of one upload slice: a large picture goes up a band of rows at a time, over several frames.</summary>
    public const long UploadSliceBytes = 512L << 10;

    // Decoding in the background one picture at a time: a screen full of new pictures then never holds many decoded
    // buffers at once (with several decoders the peak memory of a tour of the screens rose by 30 to 190 MB).
    private static readonly SemaphoreSlim _decoders = new(1);
    private static long _uploadedThisFrame;
    private static long _uploadTicksThisFrame;
    private static int _inFlight;
    private static volatile bool _readySinceFrame;

    // Pictures whose files are being decoded before any device exists (the start-up screen while the window is made).
    private static readonly ConcurrentDictionary<Picture, Task<Prepared>> _decodedAhead = new();

    private readonly Texture2D?[] _byMaterial = new Texture2D?[_materialCount];
    private readonly Task<Prepared>?[] _decoding = new Task<Prepared>?[_materialCount];
    private readonly SlicedUpload?[] _uploading = new SlicedUpload?[_materialCount];
    private readonly bool[] _failed = new bool[_materialCount];
    private readonly bool[] _opaque = new bool[_materialCount];

    // A batch's shared decoded pixels for this picture: read on the GL thread into one reused buffer when it is first
    // drawn, so uploading costs neither a decode nor a fresh picture-sized array.
    private DecodedPictureCache? _sharedPixels;
    [ThreadStatic] private static byte[]? _uploadBuffer;

    private PictureTextures(GraphicsDevice device) => Device = device;

    public GraphicsDevice Device { get; }

    /// <summary>Pictures are being decoded in the background, or one became ready (or was held back by the upload
    /// budget) since the last frame began: the window must draw again to show them.</summary>
    public static bool HasPending => Volatile.Read(ref _inFlight) > 0 || _readySinceFrame;

    /// <summary>Starts a frame's upload budget.</summary>
    public static void BeginFrame()
    {
        _uploadedThisFrame = 0;
        _uploadTicksThisFrame = 0;
        _readySinceFrame = false;
    }

    /// <summary>The picture's texture for a material on this device, or null when it cannot be read or (when
    /// <paramref name="wait"/> is false) is not ready yet.</summary>
    public static Texture2D? Get(GraphicsDevice device, Picture picture, Material material, bool wait = true) =>
        For(device, picture).Get(picture, material, wait);

    /// <summary>Whether the picture in a material is on this device already and every one of its pixels is opaque.</summary>
    public static bool IsReadyAndOpaque(GraphicsDevice device, Picture picture, Material material) =>
        picture.GpuHandle is PictureTextures textures && textures.Device == device
        && textures._byMaterial[(int)material] is { IsDisposed: false } && textures._opaque[(int)material];

    /// <summary>Starts decoding the picture in the background unless it is on the device already or on its way; the
    /// pixels come from <paramref name="decoded"/> when it holds them intact.</summary>
    public static void StartDecoding(GraphicsDevice device, Picture picture, Material material, DecodedPictureCache? decoded = null)
    {
        PictureTextures textures = For(device, picture);
        int slot = (int)material;
        if (textures._byMaterial[slot] is { IsDisposed: false } || textures._failed[slot] || textures._decoding[slot] != null) return;
        if (decoded != null && material == Material.None && picture.FilePath != null)
        {
            textures._sharedPixels = decoded;
            return;
        }
        textures._decoding[slot] = DecodeInBackground(picture, material, oneAtATime: false);
    }

    /// <summary>Starts decoding a picture's file on a worker before any device exists, so the first frame that draws
    /// it only uploads it.</summary>
    public static void DecodeAhead(Picture picture)
    {
        if (picture.FilePath != null && picture.GpuHandle == null && !_decodedAhead.ContainsKey(picture))
            _decodedAhead.TryAdd(picture, DecodeInBackground(picture, Material.None, oneAtATime: false));
    }

    /// <summary>Puts the pictures decoded ahead on the device now, waiting for any decode still running (a window
    /// loads them with its content, so its first frame only draws them).</summary>
    public static void UploadDecodedAhead(GraphicsDevice device)
    {
        foreach (Picture picture in _decodedAhead.Keys)
        {
            if (_decodedAhead.TryRemove(picture, out Task<Prepared>? decoding))
                For(device, picture).Finish(picture, Material.None, () => decoding.GetAwaiter().GetResult());
        }
    }

    private static PictureTextures For(GraphicsDevice device, Picture picture)
    {
        if (picture.GpuHandle is not PictureTextures textures || textures.Device != device || device.IsDisposed)
        {
            textures = new PictureTextures(device);
            picture.GpuHandle = textures;
        }
        return textures;
    }

    private Texture2D? Get(Picture picture, Material material, bool wait)
    {
        int slot = (int)material;
        Texture2D? texture = _byMaterial[slot];
        if (texture is { IsDisposed: false }) return texture;
        if (_failed[slot]) return null;
        if (_uploading[slot] != null) return ContinueUpload(picture, slot, wait);

        Task<Prepared>? decoding = _decoding[slot];
        if (decoding == null && material == Material.None && _decodedAhead.TryRemove(picture, out Task<Prepared>? ahead))
            decoding = _decoding[slot] = ahead;
        if (decoding == null)
        {
            if (wait && material == Material.None && _sharedPixels != null && UploadShared(picture) is { } shared) return shared;
            if (wait) return Finish(picture, material, () => Prepare(picture, material));
            _decoding[slot] = DecodeInBackground(picture, material, oneAtATime: true);
            return null;
        }
        if (!wait && !decoding.IsCompleted) return null;
        _decoding[slot] = null;
        if (wait) return Finish(picture, material, () => decoding.GetAwaiter().GetResult());
        try
        {
            Prepared prepared = decoding.GetAwaiter().GetResult();
            _uploading[slot] = new SlicedUpload(new Texture2D(Device, prepared.Width, prepared.Height, false, SurfaceFormat.Color), prepared);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Failed(picture, slot, e);
            return null;
        }
        return ContinueUpload(picture, slot, wait: false);
    }

    /// <summary>
    /// Uploads the next bands of rows of a decoded picture: all of them when waiting, else as many as this frame's
    /// budget allows (the first band of a frame always goes). The texture is used only once every row is in.
    /// </summary>
    private Texture2D? ContinueUpload(Picture picture, int slot, bool wait)
    {
        SlicedUpload upload = _uploading[slot]!;
        int rowBytes = upload.Prepared.Width * 4;
        int bandRows = Math.Max(1, (int)(UploadSliceBytes / rowBytes));
        try
        {
            while (upload.RowsDone < upload.Prepared.Height)
            {
                int rows = Math.Min(bandRows, upload.Prepared.Height - upload.RowsDone);
                if (!wait && _uploadedThisFrame > 0 && (_uploadedThisFrame + (long)rows * rowBytes > UploadBytesPerFrame
                    || Stopwatch.GetElapsedTime(0, _uploadTicksThisFrame) >= UploadTimePerFrame))
                {
                    _readySinceFrame = true; // over this frame's budget: the rest goes in later frames
                    return null;
                }
                long start = Stopwatch.GetTimestamp();
                upload.Texture.SetData(0, new Rectangle(0, upload.RowsDone, upload.Prepared.Width, rows), upload.Prepared.Pixels, upload.RowsDone * rowBytes, rows * rowBytes);
                upload.RowsDone += rows;
                if (wait) continue;
                _uploadedThisFrame += rows * rowBytes;
                _uploadTicksThisFrame += Stopwatch.GetTimestamp() - start;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _uploading[slot] = null;
            upload.Texture.Dispose();
            Failed(picture, slot, e);
            return null;
        }
        _uploading[slot] = null;
        _byMaterial[slot] = upload.Texture;
        _opaque[slot] = upload.Prepared.Opaque;
        return upload.Texture;
    }

    /// <summary>Decodes on the thread pool: the window's pictures <paramref name="oneAtATime"/>, a batch's all at once
    /// (it draws every one of them next, so holding them all costs nothing extra).</summary>
    private static Task<Prepared> DecodeInBackground(Picture picture, Material material, bool oneAtATime)
    {
        Interlocked.Increment(ref _inFlight);
        Task<Prepared> decoding = Task.Run(async () =>
        {
            if (oneAtATime) await _decoders.WaitAsync().ConfigureAwait(false);
            try
            {
                return Prepare(picture, material);
            }
            finally
            {
                if (oneAtATime) _decoders.Release();
            }
        });
        // Only once the task counts as completed: a frame that saw it unfinished and drew nothing for the picture must
        // still find it pending afterwards, or the window would rest without ever showing it.
        decoding.ContinueWith(static _ =>
        {
            _readySinceFrame = true;
            Interlocked.Decrement(ref _inFlight);
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return decoding;
    }

    /// <summary>Uploads the picture from the batch's shared decoded pixels; null when they cannot give it intact, and the
    /// picture is then decoded from its file as usual.</summary>
    private Texture2D? UploadShared(Picture picture)
    {
        DecodedPictureCache shared = _sharedPixels!;
        _sharedPixels = null;
        int length = picture.Width * picture.Height * 4;
        if (_uploadBuffer == null || _uploadBuffer.Length < length) _uploadBuffer = GC.AllocateUninitializedArray<byte>(length);
        if (!shared.TryRead(picture, _uploadBuffer.AsSpan(0, length))) return null;
        var texture = new Texture2D(Device, picture.Width, picture.Height, false, SurfaceFormat.Color);
        texture.SetData(_uploadBuffer, 0, length);
        _byMaterial[(int)Material.None] = texture;
        return texture;
    }

    /// <summary>Uploads the prepared pixels at once (a render that waits for its pictures); a picture that cannot be
    /// read is reported once and then drawn as nothing, rather than stopping the frame loop.</summary>
    private Texture2D? Finish(Picture picture, Material material, Func<Prepared> prepare)
    {
        int slot = (int)material;
        try
        {
            Prepared prepared = prepare();
            var texture = new Texture2D(Device, prepared.Width, prepared.Height, false, SurfaceFormat.Color);
            texture.SetData(prepared.Pixels);
            _byMaterial[slot] = texture;
            _opaque[slot] = prepared.Opaque;
            return texture;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Failed(picture, slot, e);
            return null;
        }
    }

    // The image decoder throws plain exceptions for damaged files; such a picture is reported once and then drawn as
    // nothing, rather than stopping the frame loop.
    private void Failed(Picture picture, int slot, Exception e)
    {
        EngineLog.Warn("Pictures", $"Picture \"{picture.Name}\" could not be loaded: {e.Message}");
        _failed[slot] = true;
    }

    /// <summary>The premultiplied pixels of the picture in a material: no GL, so any thread may run it.</summary>
    private static Prepared Prepare(Picture picture, Material material)
    {
        RgbaImage source = StraightPixels(picture);
        if (material == Material.None && picture.FilePath != null)
        {
            // The same decoder and premultiplication as loading the file straight into a texture.
            DefaultColorProcessors.PremultiplyAlpha(source.Pixels);
            return new Prepared(source.Width, source.Height, source.Pixels, Picture.AllOpaque(source.Pixels));
        }
        byte[] pixels = PictureVariants.Apply(material, source.Width, source.Height, source.Pixels);
        AlphaMath.Premultiply(pixels);
        return new Prepared(source.Width, source.Height, pixels, Picture.AllOpaque(pixels));
    }


    /// <summary>A picture file's pixels as they are uploaded: decoded and premultiplied, with the decoded size.</summary>
    internal static byte[] PremultipliedFilePixels(Picture picture, out int width, out int height)
    {
        Prepared prepared = Prepare(picture, Material.None);
        (width, height) = (prepared.Width, prepared.Height);
        return prepared.Pixels;
    }

    /// <summary>Pixels ready to upload; <paramref name="Opaque"/> when all of them are, so what lies under them cannot show.</summary>
    private sealed record Prepared(int Width, int Height, byte[] Pixels, bool Opaque);

    /// <summary>A picture whose rows are being uploaded over several frames.</summary>
    private sealed class SlicedUpload(Texture2D texture, Prepared prepared)
    {
        public Texture2D Texture { get; } = texture;
        public Prepared Prepared { get; } = prepared;
        public int RowsDone { get; set; }
    }

    private static RgbaImage StraightPixels(Picture picture)
    {
        if (picture.Pixels != null) return new RgbaImage(picture.Width, picture.Height, picture.Pixels);
        if (picture.FilePath != null) return PngDecoder.DecodeFile(picture.FilePath);
        throw new InvalidOperationException("The picture has neither pixels nor a file.");
    }
}
