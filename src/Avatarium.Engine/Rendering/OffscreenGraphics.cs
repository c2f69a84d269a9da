using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Avatarium.Engine;

/// <summary>
/// A GL device without a visible window, for commands and tests that only render into targets.
/// SDL is started with its offscreen video driver (no display needed; render targets read back correctly)
/// on one dedicated thread that owns the GL context, and every piece of work runs there.
/// </summary>
public static class OffscreenGraphics
{
    private static readonly object _startLock = new();
    private static BlockingCollection<WorkItem>? _queue;
    private static Thread? _thread;

    /// <summary>Sets the drivers that need no display or sound device; must run before SDL or OpenAL start.</summary>
    public static void UseHeadlessDrivers()
    {
        NativeEnvironment.Set("SDL_VIDEODRIVER", "offscreen");
        NativeEnvironment.SetDefault("ALSOFT_DRIVERS", "null");
    }

    /// <summary>Starts the hidden device in the background, so a command can load its data meanwhile; a device that
    /// fails to start reports it at the first <see cref="Run(Action{GraphicsDevice})"/>.</summary>
    public static void StartEarly() => Task.Run(() =>
    {
        try
        {
            EnsureStarted();
        }
        catch (Exception)
        {
            // Reported again, to the caller that needs the device, by its own start.
        }
    });

    /// <summary>Runs <paramref name="work"/> with the hidden device on its thread and waits; exceptions come back to the caller.</summary>
    public static void Run(Action<GraphicsDevice> work) => Run<object?>(device => { work(device); return null; });

    public static T Run<T>(Func<GraphicsDevice, T> work)
    {
        if (_thread != null && Thread.CurrentThread == _thread) return work(HiddenGame.Device);
        BlockingCollection<WorkItem> queue = EnsureStarted();
        var item = new WorkItem(device => work(device));
        queue.Add(item);
        item.Done.Wait();
        item.Done.Dispose();
        item.Error?.Throw();
        return (T)item.Result!;
    }

    private static BlockingCollection<WorkItem> EnsureStarted()
    {
        lock (_startLock)
        {
            if (_queue != null) return _queue;
            if (WindowHost.Current != null) throw new InvalidOperationException("A window is already open: render with its graphics device instead.");
            var queue = new BlockingCollection<WorkItem>();
            var ready = new ManualResetEventSlim();
            ExceptionDispatchInfo? startError = null;
            _thread = new Thread(() =>
            {
                try
                {
                    UseHeadlessDrivers();
                    HiddenGame.Start();
                }
                catch (Exception e)
                {
                    startError = ExceptionDispatchInfo.Capture(e);
                }
                ready.Set();
                if (startError == null) Serve(queue);
            })
            { IsBackground = true, Name = "Offscreen GL" };
            _thread.Start();
            ready.Wait();
            startError?.Throw();
            _queue = queue;
            return queue;
        }
    }

    private static void Serve(BlockingCollection<WorkItem> queue)
    {
        foreach (WorkItem item in queue.GetConsumingEnumerable())
        {
            try
            {
                item.Result = item.Work(HiddenGame.Device);
            }
            catch (Exception e)
            {
                item.Error = ExceptionDispatchInfo.Capture(e);
            }
            item.Done.Set();
        }
    }

    private sealed class WorkItem(Func<GraphicsDevice, object?> work)
    {
        public readonly Func<GraphicsDevice, object?> Work = work;
        public readonly ManualResetEventSlim Done = new();
        public object? Result;
        public ExceptionDispatchInfo? Error;
    }
}
