using Microsoft.Xna.Framework.Graphics;

namespace Avatarium.Engine;

/// <summary>
/// The GPU side of one picture, kept in <see cref="Picture.GpuHandle"/>: one texture per material,
/// made on first use and premultiplied, as the default alpha blend expects.
/// </summary>
internal sealed class PictureTextures
{
    private static readonly int MaterialCount = Enum.GetValues<Material>().Length;

    private readonly Texture2D?[] _byMaterial = new Texture2D?[MaterialCount];
    private readonly bool[] _failed = new bool[MaterialCount];

    private PictureTextures(GraphicsDevice device) => Device = device;

    public GraphicsDevice Device { get; }

    /// <summary>The picture's texture for a material on this device, or null when it cannot be read.</summary>
    public static Texture2D? Get(GraphicsDevice device, Picture picture, Material material)
    {
        if (picture.GpuHandle is not PictureTextures textures || textures.Device != device || device.IsDisposed)
        {
            textures = new PictureTextures(device);
            picture.GpuHandle = textures;
        }
        return textures.Get(picture, material);
    }

    private Texture2D? Get(Picture picture, Material material)
    {
        int slot = (int)material;
        Texture2D? texture = _byMaterial[slot];
        if (texture is { IsDisposed: false }) return texture;
        if (_failed[slot]) return null;
        try
        {
            texture = Create(picture, material);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The image decoder throws plain exceptions for damaged files; such a picture is reported once
            // and then drawn as nothing, rather than stopping the frame loop.
            EngineLog.Warn("Pictures", $"Picture \"{picture.Name}\" could not be loaded: {e.Message}");
            _failed[slot] = true;
            return null;
        }
        _byMaterial[slot] = texture;
        return texture;
    }

    private Texture2D Create(Picture picture, Material material)
    {
        if (material == Material.None && picture.FilePath != null)
            return Texture2D.FromFile(Device, picture.FilePath, DefaultColorProcessors.PremultiplyAlpha);

        RgbaImage source = StraightPixels(picture);
        byte[] pixels = PictureVariants.Apply(material, source.Width, source.Height, source.Pixels);
        AlphaMath.Premultiply(pixels);
        var texture = new Texture2D(Device, source.Width, source.Height, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        return texture;
    }

    private static RgbaImage StraightPixels(Picture picture)
    {
        if (picture.Pixels != null) return new RgbaImage(picture.Width, picture.Height, picture.Pixels);
        if (picture.FilePath != null) return PngDecoder.DecodeFile(picture.FilePath);
        throw new InvalidOperationException("The picture has neither pixels nor a file.");
    }
}
