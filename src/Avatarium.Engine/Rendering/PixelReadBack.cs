using System.Runtime.InteropServices;

namespace Avatarium.Engine;

/// <summary>
/// Reads the bound render target's pixels straight into the caller's buffer with glReadPixels. The framework's
/// GetData allocates a fresh buffer of the whole texture on every call and copies out of it; for a batch of
/// pictures that is a picture-sized allocation, zeroing and copy per picture. The bytes are the same: both read the
/// RGBA rows of the same texture from row 0 up.
/// </summary>
internal static unsafe class PixelReadBack
{
    private const int GlRgba = 0x1908;
    private const int GlUnsignedByte = 0x1401;
    private const int GlPackAlignment = 0x0D05;
    private const int GlNoError = 0;

    private static readonly string[] LibraryNames = ["libSDL2-2.0.so.0", "SDL2", "libSDL2.so", "libSDL2-2.0.0.dylib"];

    // Looked up once, on first use; null when the library or the calls cannot be found. GL entry points from SDL do
    // not depend on the context, so one lookup serves every GL thread.
    private static volatile bool _looked;
    private static IntPtr _readPixels, _pixelStore, _getError;

    /// <summary>Reads <paramref name="width"/> x <paramref name="height"/> RGBA pixels of the bound render target into
    /// <paramref name="destination"/>; false when the direct call is not available or reports an error, and the
    /// caller then reads through the framework instead.</summary>
    public static bool TryRead(int width, int height, byte[] destination)
    {
        if (!_looked) LookUp();
        if (_readPixels == IntPtr.Zero || destination.Length < width * height * 4) return false;
        var readPixels = (delegate* unmanaged[Cdecl]<int, int, int, int, int, int, byte*, void>)_readPixels;
        var pixelStore = (delegate* unmanaged[Cdecl]<int, int, void>)_pixelStore;
        var getError = (delegate* unmanaged[Cdecl]<int>)_getError;
        for (int i = 0; i < 16 && getError() != GlNoError; i++) { } // errors left by earlier calls are not ours
        pixelStore(GlPackAlignment, 4);
        fixed (byte* pixels = destination) readPixels(0, 0, width, height, GlRgba, GlUnsignedByte, pixels);
        return getError() == GlNoError;
    }

    private static void LookUp()
    {
        try
        {
            IntPtr sdl = IntPtr.Zero;
            foreach (string name in LibraryNames)
                if (NativeLibrary.TryLoad(name, typeof(PixelReadBack).Assembly, null, out sdl)) break;
            if (sdl == IntPtr.Zero || !NativeLibrary.TryGetExport(sdl, "SDL_GL_GetProcAddress", out IntPtr getProc)) return;
            var procAddress = (delegate* unmanaged[Cdecl]<byte*, IntPtr>)getProc;
            IntPtr Find(string name)
            {
                byte[] text = System.Text.Encoding.ASCII.GetBytes(name + "\0");
                fixed (byte* p = text) return procAddress(p);
            }
            IntPtr read = Find("glReadPixels"), store = Find("glPixelStorei"), error = Find("glGetError");
            if (read == IntPtr.Zero || store == IntPtr.Zero || error == IntPtr.Zero) return;
            (_pixelStore, _getError, _readPixels) = (store, error, read);
        }
        finally
        {
            _looked = true;
        }
    }
}
