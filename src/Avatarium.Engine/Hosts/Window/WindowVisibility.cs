namespace Avatarium.Engine;

/// <summary>Whether the window can be seen at all: a minimised or hidden window has nothing on screen to draw.</summary>
internal static unsafe class WindowVisibility
{
    private const uint Hidden = 0x8, Minimised = 0x40;

    private static readonly delegate* unmanaged[Cdecl]<IntPtr, uint> _flags =
        SdlLibrary.TryGetExport("SDL_GetWindowFlags", out IntPtr flags) ? (delegate* unmanaged[Cdecl]<IntPtr, uint>)flags : null;

    /// <summary>True when SDL reports the window minimised or hidden; false when it cannot tell.</summary>
    public static bool IsHidden(IntPtr window) => _flags != null && window != IntPtr.Zero && (_flags(window) & (Hidden | Minimised)) != 0;
}
