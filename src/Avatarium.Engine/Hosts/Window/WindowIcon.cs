namespace Avatarium.Engine;

/// <summary>
/// Puts a picture on the window as its icon (title bar, task switcher), through the SDL library the window runs on.
/// A machine where the call cannot be made keeps the default icon; nothing else depends on it.
/// </summary>
internal static unsafe class WindowIcon
{
    /// <summary>Sets <paramref name="image"/> (RGBA, 8 bits a channel) as the icon of the SDL window <paramref name="window"/>.</summary>
    public static bool TrySet(IntPtr window, RgbaImage image)
    {
        if (window == IntPtr.Zero
            || !SdlLibrary.TryGetExport("SDL_CreateRGBSurfaceFrom", out IntPtr create)
            || !SdlLibrary.TryGetExport("SDL_SetWindowIcon", out IntPtr setIcon)
            || !SdlLibrary.TryGetExport("SDL_FreeSurface", out IntPtr free))
            return false;
        var createSurface = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, uint, uint, uint, uint, IntPtr>)create;
        var setWindowIcon = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)setIcon;
        var freeSurface = (delegate* unmanaged[Cdecl]<IntPtr, void>)free;
        fixed (byte* pixels = image.Pixels)
        {
            // Bytes R, G, B, A in memory: on a little-endian machine the masks read them from the low byte up.
            IntPtr surface = createSurface((IntPtr)pixels, image.Width, image.Height, 32, image.Width * 4,
                0x000000FFu, 0x0000FF00u, 0x00FF0000u, 0xFF000000u);
            if (surface == IntPtr.Zero) return false;
            setWindowIcon(window, surface); // SDL copies the pixels
            freeSurface(surface);
        }
        return true;
    }
}
