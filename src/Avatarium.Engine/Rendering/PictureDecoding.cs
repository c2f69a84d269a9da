using Microsoft.Xna.Framework.Graphics;

namespace Avatarium.Engine;

/// <summary>Decoding pictures ahead of their first draw: a batch that knows what it will draw starts them all on the
/// thread pool, and each draw then waits only for its own pictures.</summary>
public static class PictureDecoding
{
    /// <summary>Starts decoding every picture not yet on this device, taking the pixels from <paramref name="decoded"/>
    /// where it holds them intact; call on the device's GL thread.</summary>
    public static void Start(GraphicsDevice device, IEnumerable<Picture> pictures, DecodedPictureCache? decoded = null)
    {
        foreach (Picture picture in pictures) PictureTextures.StartDecoding(device, picture, Material.None, decoded);
    }
}
