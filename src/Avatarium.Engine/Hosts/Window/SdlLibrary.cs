using System.Runtime.InteropServices;

namespace Avatarium.Engine;

/// <summary>The SDL library MonoGame's window runs on, for the few calls MonoGame does not make for us.</summary>
internal static class SdlLibrary
{
    private static readonly string[] Names = ["libSDL2-2.0.so.0", "SDL2", "libSDL2.so", "libSDL2-2.0.0.dylib"];

    /// <summary>Loads the library (the copy already in the process, as the loader matches it by name) and finds an export.</summary>
    public static bool TryGetExport(string name, out IntPtr address)
    {
        foreach (string library in Names)
            if (NativeLibrary.TryLoad(library, typeof(SdlLibrary).Assembly, null, out IntPtr handle))
                return NativeLibrary.TryGetExport(handle, name, out address);
        address = IntPtr.Zero;
        return false;
    }
}
