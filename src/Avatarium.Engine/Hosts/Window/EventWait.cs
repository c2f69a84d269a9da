namespace Avatarium.Engine;

/// <summary>
/// Lets the window's thread sleep until SDL has an event for it (input, focus, a resize) or a timeout passes, and lets
/// any other thread wake it by posting an event of our own. The wait only peeks, so MonoGame still reads every event.
/// </summary>
internal sealed unsafe class EventWait
{
    private const uint InitVideo = 0x20;
    private const int EventSize = 56; // sizeof(SDL_Event)

    private readonly delegate* unmanaged[Cdecl]<byte*, int, int> _waitEventTimeout;
    private readonly delegate* unmanaged[Cdecl]<byte*, int> _pushEvent;
    private readonly uint _wakeEventType;
    private int _wakePosted;

    private EventWait(IntPtr wait, IntPtr push, uint wakeEventType)
    {
        _waitEventTimeout = (delegate* unmanaged[Cdecl]<byte*, int, int>)wait;
        _pushEvent = (delegate* unmanaged[Cdecl]<byte*, int>)push;
        _wakeEventType = wakeEventType;
    }

    /// <summary>The wait of the SDL video system that is running in this process, or null when there is none to wait on.</summary>
    public static EventWait? TryOpen()
    {
        if (!SdlLibrary.TryGetExport("SDL_WasInit", out IntPtr wasInit)
            || !SdlLibrary.TryGetExport("SDL_WaitEventTimeout", out IntPtr wait)
            || !SdlLibrary.TryGetExport("SDL_PushEvent", out IntPtr push)
            || !SdlLibrary.TryGetExport("SDL_RegisterEvents", out IntPtr register))
            return null;
        // A second copy of the library would have its own, unstarted event queue: waiting on it would never wake.
        if ((((delegate* unmanaged[Cdecl]<uint, uint>)wasInit)(InitVideo) & InitVideo) == 0) return null;
        uint type = ((delegate* unmanaged[Cdecl]<int, uint>)register)(1);
        return type == uint.MaxValue ? null : new EventWait(wait, push, type);
    }

    /// <summary>Call before looking whether there is work, then <see cref="Wait"/>: a wake from then on is never lost.</summary>
    public void Arm() => Volatile.Write(ref _wakePosted, 0);

    /// <summary>Sleeps until an event is queued or <paramref name="milliseconds"/> pass; true when an event is there.</summary>
    public bool Wait(int milliseconds) => _waitEventTimeout(null, Math.Max(milliseconds, 0)) == 1;

    /// <summary>Wakes <see cref="Wait"/> from any thread; the calls between one <see cref="Arm"/> and the next post one event.</summary>
    public void Wake()
    {
        if (Interlocked.Exchange(ref _wakePosted, 1) == 1) return;
        byte* e = stackalloc byte[EventSize];
        new Span<byte>(e, EventSize).Clear();
        *(uint*)e = _wakeEventType;
        _pushEvent(e);
    }
}
