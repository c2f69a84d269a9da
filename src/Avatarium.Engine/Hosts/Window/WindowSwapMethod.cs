using System.Globalization;
using System.Runtime.InteropServices;

namespace Avatarium.Engine;

/// <summary>
/// Whether presenting a frame leaves the window's back buffer as it was. GLX says so per framebuffer configuration
/// (its swap method: "copy" keeps the back buffer, "exchange" and "undefined" do not). Before the window opens, a
/// configuration that copies is asked for, the twin of the one the window would get anyway; once it is open, what its
/// configuration really promises decides whether a frame may redraw just what changed straight into the back buffer.
/// </summary>
internal static unsafe class WindowSwapMethod
{
    private const string VisualHint = "SDL_VIDEO_X11_WINDOW_VISUALID";
    private const int FramebufferConfigId = 0x8013, VisualId = 0x800B, SwapMethod = 0x8060, SwapCopy = 0x8062;

    // What the window's picture needs: 8-bit colour with alpha, a depth buffer, two buffers, drawn into a window.
    private static readonly int[] _wanted =
    [
        0x8012, 1, // renderable into an X window
        0x8010, 1, // drawable: a window
        0x8011, 1, // RGBA rendering
        5, 1,      // double-buffered
        8, 8, 9, 8, 10, 8, 11, 8, // red, green, blue, alpha
        12, 24,    // depth
    ];

    // Everything that tells one configuration's buffers from another's, apart from the swap method.
    private static readonly int[] _buffers =
    [
        2, 3, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, // sizes, level, double buffer, stereo, aux buffers, accum
        0x20, 0x22, 0x23, 0x8010, 0x8011, 100000, 100001, 0x20B2, // caveat, visual and transparency type, drawables, render type, samples, sRGB
    ];

    private static readonly object _askLock = new();
    private static Task<int>? _finding;

    /// <summary>Starts looking for the copying configuration in the background (it loads the GL driver, which takes a
    /// while), so the rest of start-up runs meanwhile; <see cref="PreferCopyingSwap"/> then only waits for the answer.</summary>
    public static void PreferCopyingSwapSoon()
    {
        lock (_askLock) _finding ??= Task.Run(FindCopyingVisual);
    }

    /// <summary>
    /// Asks the window system, through SDL's X11 visual hint, for the copying twin of the configuration the window would
    /// get; a hint the user set, another video driver, no display or no such twin leave everything as it is. Call on the
    /// thread that opens the window, before it does: the hint is set there, never beside other threads reading the environment.
    /// </summary>
    public static void PreferCopyingSwap()
    {
        PreferCopyingSwapSoon();
        int visual = _finding!.GetAwaiter().GetResult();
        if (visual != 0 && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(VisualHint)))
            NativeEnvironment.Set(VisualHint, "0x" + visual.ToString("x", CultureInfo.InvariantCulture));
    }

    /// <summary>The X visual of the copying twin, or 0 when there is nothing to ask for.</summary>
    private static int FindCopyingVisual()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return 0;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(VisualHint))) return 0;
        string? driver = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        if (!string.IsNullOrEmpty(driver) && !driver.Equals("x11", StringComparison.OrdinalIgnoreCase)) return 0;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return 0;
        try
        {
            return FindCopyingTwin();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0; // no X11 or GLX here: SDL chooses as it always has
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Only an optimisation: the window opens as it always has, redrawing through its kept picture.
            EngineLog.Warn("Window", "The window's framebuffer could not be asked for a copying swap: " + e.Message);
            return 0;
        }
    }

    /// <summary>What the configuration of the window drawn into now says; false when it cannot be read (no GLX, another platform).</summary>
    public static bool KeepsBackBuffer()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return false;
        try
        {
            return CurrentWindowSwapMethod() == SwapCopy;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static int FindCopyingTwin()
    {
        Glx glx = Glx.Load();
        IntPtr display = glx.OpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return 0;
        IntPtr* usual = null, copying = null;
        try
        {
            int screen = glx.DefaultScreen(display), usualCount = 0, copyingCount = 0;
            fixed (int* wanted = Terminated(_wanted)) usual = glx.ChooseConfig(display, screen, wanted, &usualCount);
            fixed (int* wanted = Terminated([.. _wanted, SwapMethod, SwapCopy])) copying = glx.ChooseConfig(display, screen, wanted, &copyingCount);
            if (usual == null || copying == null || usualCount == 0) return 0;
            for (int i = 0; i < copyingCount; i++)
            {
                if (SameBuffers(glx, display, usual[0], copying[i]) && VisualDepth(glx, display, usual[0]) == VisualDepth(glx, display, copying[i]))
                    return Attribute(glx, display, copying[i], VisualId);
            }
            return 0;
        }
        finally
        {
            if (usual != null) glx.Free((IntPtr)usual);
            if (copying != null) glx.Free((IntPtr)copying);
            // The connection stays open for the run: closing it would unload the GL driver that the window loads again
            // right after, while kept it spares the window that load (its first frame came about 50 ms sooner).
        }
    }

    private static int CurrentWindowSwapMethod()
    {
        Glx glx = Glx.Load();
        IntPtr display = glx.CurrentDisplay(), drawable = glx.CurrentDrawable();
        if (display == IntPtr.Zero || drawable == IntPtr.Zero) return 0;
        uint configId = 0;
        glx.QueryDrawable(display, drawable, FramebufferConfigId, &configId);
        if (configId == 0) return 0;
        int count = 0;
        // The first screen's configurations: a window on another screen is not found there and keeps the safe answer.
        IntPtr* configs = glx.Configs(display, 0, &count);
        if (configs == null) return 0;
        try
        {
            for (int i = 0; i < count; i++)
                if ((uint)Attribute(glx, display, configs[i], FramebufferConfigId) == configId) return Attribute(glx, display, configs[i], SwapMethod);
            return 0;
        }
        finally
        {
            glx.Free((IntPtr)configs);
        }
    }

    private static bool SameBuffers(Glx glx, IntPtr display, IntPtr a, IntPtr b)
    {
        foreach (int attribute in _buffers)
            if (Attribute(glx, display, a, attribute) != Attribute(glx, display, b, attribute)) return false;
        return true;
    }

    private static int VisualDepth(Glx glx, IntPtr display, IntPtr config)
    {
        IntPtr info = glx.VisualFromConfig(display, config);
        if (info == IntPtr.Zero) return -1;
        // XVisualInfo: the visual, its id, the screen, then the depth.
        int depth = Marshal.ReadInt32(info, 2 * IntPtr.Size + sizeof(int));
        glx.Free(info);
        return depth;
    }

    private static int Attribute(Glx glx, IntPtr display, IntPtr config, int attribute)
    {
        int value = 0;
        return glx.ConfigAttribute(display, config, attribute, &value) == 0 ? value : int.MinValue;
    }

    private static int[] Terminated(int[] attributes) => [.. attributes, 0];

    /// <summary>The X11 and GLX entry points used here, found once per use.</summary>
    private readonly struct Glx
    {
        public delegate* unmanaged[Cdecl]<IntPtr, IntPtr> OpenDisplay { get; init; }
        public delegate* unmanaged[Cdecl]<IntPtr, int> DefaultScreen { get; init; }
        public delegate* unmanaged[Cdecl]<IntPtr, int> Free { get; init; }
        public delegate* unmanaged[Cdecl]<IntPtr, int, int*, int*, IntPtr*> ChooseConfig { get; init; }
        public delegate* unmanaged[Cdecl]<IntPtr, int, int*, IntPtr*> Configs { get; init; }
        public delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int*, int> ConfigAttribute { get; init; }
        public delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr> VisualFromConfig { get; init; }
        public delegate* unmanaged[Cdecl]<IntPtr> CurrentDisplay { get; init; }
        public delegate* unmanaged[Cdecl]<IntPtr> CurrentDrawable { get; init; }
        public delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, uint*, void> QueryDrawable { get; init; }

        public static Glx Load()
        {
            IntPtr x11 = NativeLibrary.Load("libX11.so.6"), gl = NativeLibrary.Load("libGL.so.1");
            return new Glx
            {
                OpenDisplay = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay"),
                DefaultScreen = (delegate* unmanaged[Cdecl]<IntPtr, int>)NativeLibrary.GetExport(x11, "XDefaultScreen"),
                Free = (delegate* unmanaged[Cdecl]<IntPtr, int>)NativeLibrary.GetExport(x11, "XFree"),
                ChooseConfig = (delegate* unmanaged[Cdecl]<IntPtr, int, int*, int*, IntPtr*>)NativeLibrary.GetExport(gl, "glXChooseFBConfig"),
                Configs = (delegate* unmanaged[Cdecl]<IntPtr, int, int*, IntPtr*>)NativeLibrary.GetExport(gl, "glXGetFBConfigs"),
                ConfigAttribute = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int*, int>)NativeLibrary.GetExport(gl, "glXGetFBConfigAttrib"),
                VisualFromConfig = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)NativeLibrary.GetExport(gl, "glXGetVisualFromFBConfig"),
                CurrentDisplay = (delegate* unmanaged[Cdecl]<IntPtr>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"),
                CurrentDrawable = (delegate* unmanaged[Cdecl]<IntPtr>)NativeLibrary.GetExport(gl, "glXGetCurrentDrawable"),
                QueryDrawable = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, uint*, void>)NativeLibrary.GetExport(gl, "glXQueryDrawable"),
            };
        }
    }
}
