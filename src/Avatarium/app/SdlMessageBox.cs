using System.Reflection;
using System.Runtime.InteropServices;
namespace Avatarium.App;

/// <summary>
/// SDL's simple message box, from the SDL library MonoGame already ships: it needs no window and no SDL_Init, so
/// it can tell a person why the app could not start before any window exists.
/// </summary>
public static class SdlMessageBox
{
    private const uint ErrorFlag = 0x10; // SDL_MESSAGEBOX_ERROR

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ShowSimpleMessageBox(uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message, IntPtr window);

    private static readonly string[] _libraryNames = { "libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll", "SDL2" };

    /// <summary>Shows an error box and waits until it is closed; false (nothing shown) when SDL or the display is missing.</summary>
    public static bool Show(string title, string message)
    {
        IntPtr library = Load();
        if (library == IntPtr.Zero || !NativeLibrary.TryGetExport(library, "SDL_ShowSimpleMessageBox", out IntPtr address)) return false;
        var show = Marshal.GetDelegateForFunctionPointer<ShowSimpleMessageBox>(address);
        return show(ErrorFlag, title, message, IntPtr.Zero) == 0;
    }

    private static IntPtr Load()
    {
        Assembly assembly = typeof(SdlMessageBox).Assembly;
        foreach (string name in _libraryNames)
        {
            if (NativeLibrary.TryLoad(name, assembly, DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories, out IntPtr handle)) return handle;
            string beside = Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", name);
            if (File.Exists(beside) && NativeLibrary.TryLoad(beside, out handle)) return handle;
        }
        return IntPtr.Zero;
    }
}
