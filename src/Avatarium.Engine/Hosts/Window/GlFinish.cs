namespace Avatarium.Engine;

/// <summary>
/// Waits until the GL commands issued so far are done. The software rasteriser defers drawing into a render target
/// and, when that target is sampled next, does not always finish the drawing first (parts of the frame were lost in
/// off-screen tests), so a frame drawn into the kept picture is finished before the picture is copied to the window.
/// </summary>
internal static unsafe class GlFinish
{
    private static readonly delegate* unmanaged[Cdecl]<void> Finish = Find();

    public static void Now()
    {
        if (Finish != null) Finish();
    }

    private static delegate* unmanaged[Cdecl]<void> Find()
    {
        if (!SdlLibrary.TryGetExport("SDL_GL_GetProcAddress", out IntPtr getProcAddress)) return null;
        fixed (byte* name = "glFinish\0"u8)
            return (delegate* unmanaged[Cdecl]<void>)((delegate* unmanaged[Cdecl]<byte*, IntPtr>)getProcAddress)(name);
    }
}
