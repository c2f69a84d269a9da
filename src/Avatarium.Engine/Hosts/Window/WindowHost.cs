using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Avatarium.Engine;

/// <summary>
/// The real window: a resizable MonoGame game that runs the shared frame loop at a fixed 60 frames a second,
/// draws the tree, plays sound and turns mouse, touch, keyboard and focus into engine input.
/// Hooks for tools: <see cref="OnReady"/>, <see cref="OnFrame"/>, <see cref="RequestScreenshot"/>, <see cref="Quit"/>.
/// </summary>
public sealed class WindowHost : Game, IHost
{
    public const float FrameSeconds = 1f / 60f;

    private readonly GraphicsDeviceManager _graphics;
    private readonly Queue<ScreenshotRequest> _screenshots = new();
    private readonly MouseReader _mouse = new();
    private readonly TouchReader _touch = new();
    private KeyboardReader? _keyboard;
    private SceneRenderer? _renderer;
    private RetainedFrame? _frame;
    private EventWait? _eventWait;
    private readonly Task<IAudioBackend>? _audioStarting;
    private RenderTarget2D? _screenshotTarget;
    private bool _applyingSize;
    private bool _quitRequested;

    // Resting: a frame whose scene signature matches the last drawn one is not drawn again.
    private int _drawnSignature;
    private int _pendingSignature;
    private bool _mustDraw = true;
    private long _lastDrawTicks;
    private int _stillFrames;

    // Frame timing for FrameTimed: from the start of a frame's update to the end of its draw (or of its update when it rests).
    private long _frameStart;
    private long _updateEnd;
    private bool _frameOpen;
    private readonly ScenePictureHold _sceneHold = new();

    /// <param name="sizeFromDisplay">Ignore <paramref name="width"/> and <paramref name="height"/> and size the window from the
    /// display (see <see cref="DefaultWindowSize"/>), falling back to them when the display cannot be read.</param>
    public WindowHost(string title, int width = 540, int height = 960, bool withSound = true, bool sizeFromDisplay = false)
        : this(AskForCopyingSwap(), title, width, height, withSound, sizeFromDisplay)
    {
    }

    // The window's framebuffer is chosen while the game is constructed, so the ask comes before the base constructor.
    private WindowHost(bool askedForCopyingSwap, string title, int width, int height, bool withSound, bool sizeFromDisplay)
    {
        _ = askedForCopyingSwap;
        if (Current != null) throw new InvalidOperationException("Only one window host can run at a time.");
        Current = this;
        WithSound = withSound;
        // OpenAL opens its device on a worker while this thread creates the window and its GL device.
        if (withSound) _audioStarting = Task.Run(MonoGameAudio.CreateOrSilent);
        if (sizeFromDisplay && DisplaySize() is { } display) (width, height) = DefaultWindowSize.For(display.Width, display.Height);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Math.Max(width, 1),
            PreferredBackBufferHeight = Math.Max(height, 1),
            SynchronizeWithVerticalRetrace = true,
            // Full screen as a borderless window over the desktop, so toggling it never changes the display's mode.
            HardwareModeSwitch = false,
        };
        // Frames redraw only what changed into the kept back buffer, and pictures for files are drawn off screen on this
        // device in between: binding the back buffer again must not clear it, or the window turns black around the
        // next small change and stays so.
        _graphics.PreparingDeviceSettings += (_, e) => e.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        // A fixed step gives every tween the same 1/60 s per frame, so motion stays even when a frame runs late. Until
        // the first frame is on screen the step follows the clock instead: the loop would otherwise wait for the next
        // 1/60 s tick (or run a catch-up update) after the long first update before drawing anything at all.
        IsFixedTimeStep = false;
        TargetElapsedTime = TimeSpan.FromSeconds(FrameSeconds);
        IsMouseVisible = true;
        Window.Title = title;
        Window.AllowUserResizing = true;
        Screen.SetWindowSize(_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight);
        World.Host = this;
    }

    /// <summary>Starts, in the background, what the window system needs asking before the window opens (see
    /// <see cref="WindowSwapMethod"/>); call early in start-up. A window made without it asks when it is made.</summary>
    public static void PrepareWindowSystem() => WindowSwapMethod.PreferCopyingSwapSoon();

    private static bool AskForCopyingSwap()
    {
        WindowSwapMethod.PreferCopyingSwap();
        return true;
    }

    /// <summary>The size of the display the window opens on, or null when it cannot be read.</summary>
    private static (int Width, int Height)? DisplaySize()
    {
        try
        {
            DisplayMode mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            return mode.Width > 0 && mode.Height > 0 ? (mode.Width, mode.Height) : null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    private (int Width, int Height) _windowedSize;

    /// <summary>F11: between the window and full screen; leaving full screen gives the window its size back.</summary>
    public void ToggleFullScreen()
    {
        if (!_graphics.IsFullScreen)
        {
            _windowedSize = (Window.ClientBounds.Width, Window.ClientBounds.Height);
            if (DisplaySize() is { } display)
            {
                _graphics.PreferredBackBufferWidth = display.Width;
                _graphics.PreferredBackBufferHeight = display.Height;
            }
            _graphics.IsFullScreen = true;
        }
        else
        {
            _graphics.IsFullScreen = false;
            _graphics.PreferredBackBufferWidth = Math.Max(_windowedSize.Width, 1);
            _graphics.PreferredBackBufferHeight = Math.Max(_windowedSize.Height, 1);
        }
        _applyingSize = true;
        try
        {
            _graphics.ApplyChanges();
        }
        finally
        {
            _applyingSize = false;
        }
        Screen.SetWindowSize(_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight);
    }

    /// <summary>The host whose window is open in this process, if any.</summary>
    public static WindowHost? Current { get; private set; }

    public bool HasWindow => true;
    public bool WithSound { get; }

    /// <summary>Frames run so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Called once the graphics device exists, before the first frame (build the first scene here).</summary>
    public Action? OnReady { get; set; }

    /// <summary>Called after each frame's update, exactly once per frame: screenshot and script runners drive the app from here.</summary>
    public Action? OnFrame { get; set; }

    /// <summary>Called at the end of every frame with the milliseconds it took to update and, when it was drawn, to draw.</summary>
    public Action<double>? FrameTimed { get; set; }

    /// <summary>Frames drawn so far; frames where nothing moved are not drawn.</summary>
    public long DrawnFrameCount { get; private set; }

    /// <summary>Frames the loop slept through because nothing in the world had work (see <see cref="World.SecondsUntilWork"/>).</summary>
    public long SleptFrameCount { get; private set; }

    /// <summary>Frames a still window must show before it may sleep, so updates that react to the last change settle first.</summary>
    public const int SettleFrames = 3;

    /// <summary>Longest a still window goes without a redraw, so a window uncovered on a desktop without a
    /// compositor is repainted soon.</summary>
    public static readonly TimeSpan RestRedrawInterval = TimeSpan.FromSeconds(2);

    /// <summary>The device, for off-screen renders while the window is open.</summary>
    public GraphicsDevice Device => GraphicsDevice;

    /// <summary>Saves the frame as it stands at the end of this frame (or the next, when asked before the frame's hook) as a PNG, then calls <paramref name="done"/>.</summary>
    /// <summary>Asks for the next frame as a PNG file; <paramref name="failed"/> hears why when the file cannot be written.</summary>
    public void RequestScreenshot(string path, Action? done = null, Action<Exception>? failed = null) =>
        _screenshots.Enqueue(new ScreenshotRequest(path, done, failed));

    /// <summary>Ends the run after the current frame.</summary>
    public void Quit() => _quitRequested = true;

    /// <summary>
    /// Runs frames at once, without waiting for the clock or presenting them (scripts step the UI this way);
    /// screenshots asked for meanwhile are taken of the frame they follow.
    /// </summary>
    public void RunFrames(int count)
    {
        for (int i = 0; i < count && !_quitRequested; i++)
        {
            World.Tick(FrameSeconds);
            FrameCount++;
            TakeScreenshots();
        }
    }

    protected override void Initialize()
    {
        Window.ClientSizeChanged += (_, _) => OnClientSizeChanged();
        Activated += (_, _) =>
        {
            _mustDraw = true;
            AppFocus.Report(false);
        };
        Deactivated += (_, _) =>
        {
            _keyboard?.Clear();
            _mouse.Cancel();
            AppFocus.Report(true);
        };
        _keyboard = new KeyboardReader(Window) { FullScreenToggle = ToggleFullScreen };
        if (_audioStarting != null) Audio.Backend = _audioStarting.GetAwaiter().GetResult();
        base.Initialize();
    }

    private Task<RgbaImage>? _iconDecoding;

    /// <summary>A picture file (PNG) to show as the window's icon; set before the window runs. It is decoded on a
    /// worker while the window is made.</summary>
    public string? IconFile
    {
        get;
        init
        {
            field = value;
            _iconDecoding = value != null && File.Exists(value) ? Task.Run(() => PngDecoder.DecodeFile(value)) : null;
        }
    }

    protected override void LoadContent()
    {
        if (_iconDecoding != null)
        {
            try
            {
                WindowIcon.TrySet(Window.Handle, _iconDecoding.GetAwaiter().GetResult());
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Console.Error.WriteLine(Window.Title + ": the window icon could not be set: " + e.Message);
            }
        }
        _renderer = new SceneRenderer(GraphicsDevice) { WaitForPictures = false };
        _frame = new RetainedFrame(GraphicsDevice) { BackBufferKept = WindowSwapMethod.KeepsBackBuffer() };
        _eventWait = EventWait.TryOpen();
        if (_eventWait != null) World.WorkQueued += _eventWait.Wake;
        SceneManager.SceneLoaded += OnSceneLoaded;
        OnReady?.Invoke();
        PictureTextures.UploadDecodedAhead(GraphicsDevice);
    }

    protected override void Update(GameTime gameTime)
    {
        // An update that follows one the loop did not draw is catching up.
        Time.IsCatchingUp = _frameOpen;
        if (_frameOpen) EndFrame(_updateEnd); // the loop skipped a draw to catch up
        _frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
        _frameOpen = true;
        if (IsActive)
        {
            bool touching = _touch.Poll();
            _mouse.Poll((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y, touching);
        }
        World.Tick((float)gameTime.ElapsedGameTime.TotalSeconds);
        FrameCount++;
        base.Update(gameTime);
        // Hooks run once per frame even when a late frame makes the loop skip a draw to catch up.
        OnFrame?.Invoke();
        TakeScreenshots();
        if (_quitRequested) Exit();
        RestWhenStill();
        _updateEnd = System.Diagnostics.Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// Skips this frame's draw when it would show exactly what the window shows already, and then, when nothing in the
    /// world has work for a while, sleeps until the next timer or tween is due or an event arrives.
    /// </summary>
    private void RestWhenStill()
    {
        // The game runs one update before it shows the window: the window is still hidden then, but its first frame
        // is due, and suppressing it would hold the first picture back by a frame or more.
        if (DrawnFrameCount > 0 && WindowVisibility.IsHidden(Window.Handle))
        {
            DrawNothingWhileHidden();
            return;
        }
        _pendingSignature = SceneSignature.Compute();
        bool changed = _mustDraw || PictureTextures.HasPending || _pendingSignature != _drawnSignature;
        _stillFrames = changed ? 0 : _stillFrames + 1;
        if (changed) return;
        // Nothing changed: the safety redraw only shows the kept picture again.
        if (System.Diagnostics.Stopwatch.GetElapsedTime(_lastDrawTicks) >= RestRedrawInterval) return;
        SuppressDraw();
        EndFrame(System.Diagnostics.Stopwatch.GetTimestamp());
        if (!SleepUntilWork()) SleepOutTheFrame();
    }

    /// <summary>
    /// A minimised or hidden window draws nothing at all: the world keeps its time (timers and tweens run as always),
    /// the loop sleeps between the work that is due, and the first frame after it is shown again is drawn whole.
    /// </summary>
    private void DrawNothingWhileHidden()
    {
        _mustDraw = true;
        _stillFrames = SettleFrames;
        SuppressDraw();
        EndFrame(System.Diagnostics.Stopwatch.GetTimestamp());
        if (!SleepUntilWork(keepsRedrawing: false)) SleepOutTheFrame();
    }

    /// <summary>
    /// Sleeps through frames in which nothing would happen: until one frame before the next timed wait or tween delay
    /// ends, the next safety redraw, or an event (input, focus, a resize, work queued by another thread). The world's
    /// clock then catches up frame by frame, so timers and tweens run exactly as if every frame had been run.
    /// </summary>
    private bool SleepUntilWork(bool keepsRedrawing = true)
    {
        if (_eventWait == null || _stillFrames < SettleFrames || _screenshots.Count > 0 || _quitRequested || Input.TouchCount > 0) return false;
        _eventWait.Arm();
        double untilDue = World.SecondsUntilWork();
        // A hidden window owes no redraw; it still wakes as often, so the frames it catches up stay few.
        double untilRedraw = (keepsRedrawing ? RestRedrawInterval - System.Diagnostics.Stopwatch.GetElapsedTime(_lastDrawTicks) : RestRedrawInterval).TotalSeconds;
        // Waking a frame early leaves the frame with work to the ordinary loop, which draws it.
        double sleep = Math.Min(untilDue, untilRedraw) - 2 * FrameSeconds;
        if (sleep < 2 * FrameSeconds) return false;
        _eventWait.Wait((int)(sleep * 1000));
        int passed = (int)(System.Diagnostics.Stopwatch.GetElapsedTime(_frameStart).TotalSeconds / FrameSeconds);
        // Never past the frame before the one with work, even when the wake came late.
        int idleFrames = (int)Math.Min(passed, Math.Floor(untilDue / FrameSeconds) - 1);
        if (idleFrames > 0) World.PassIdleFrames(idleFrames, FrameSeconds, PassedFrame);
        // The game loop would otherwise run the slept time again as catch-up updates.
        ResetElapsedTime();
        return true;
    }

    /// <summary>What a frame the loop slept through still owes its hooks: its count, its tools and its statistics.
    /// False once the run is to end, so no frame runs after the one that asked to quit.</summary>
    private bool PassedFrame()
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        FrameCount++;
        SleptFrameCount++;
        OnFrame?.Invoke();
        TakeScreenshots();
        FrameTimed?.Invoke(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return !_quitRequested;
    }

    /// <summary>
    /// The game loop waits for the next frame by sleeping a millisecond at a time and then spinning through the last
    /// two; sleeping out the rest of the frame here in one go spares that spin. Input is read once per frame either
    /// way, so nothing reacts later.
    /// </summary>
    private void SleepOutTheFrame()
    {
        TimeSpan left = TargetElapsedTime - System.Diagnostics.Stopwatch.GetElapsedTime(_frameStart);
        if (left > TimeSpan.Zero) Thread.Sleep(left);
    }

    protected override void Draw(GameTime gameTime)
    {
        PictureTextures.BeginFrame();
        if (_mustDraw) _frame!.Forget();
        // The first frame is shown whole: it waits for its pictures (a start-up screen's are decoded ahead and loaded
        // with the window's content) instead of showing the bare background until they arrive.
        _renderer!.WaitForPictures = DrawnFrameCount == 0;
        _frame!.Draw(_renderer!, RenderView.ForScreen(), DrawFrame);
        _renderer.WaitForPictures = false;
        base.Draw(gameTime);
        _drawnSignature = _pendingSignature;
        _mustDraw = false;
        _lastDrawTicks = System.Diagnostics.Stopwatch.GetTimestamp();
        DrawnFrameCount++;
        if (!IsFixedTimeStep) IsFixedTimeStep = true;
    }

    protected override void EndDraw()
    {
        if (!_sceneHold.Holds(PictureTextures.ReleasedPictureMissing, System.Diagnostics.Stopwatch.GetTimestamp())) base.EndDraw(); // presents the frame
        if (!_frameOpen) return;
        EndFrame(System.Diagnostics.Stopwatch.GetTimestamp());
        SleepOutTheFrame();
    }

    private void EndFrame(long endTimestamp)
    {
        _frameOpen = false;
        FrameTimed?.Invoke((endTimestamp - _frameStart) * 1000.0 / System.Diagnostics.Stopwatch.Frequency);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        Audio.Backend.StopMusic();
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _renderer?.Dispose();
            _frame?.Dispose();
            if (_eventWait != null) World.WorkQueued -= _eventWait.Wake;
            SceneManager.SceneLoaded -= OnSceneLoaded;
            _screenshotTarget?.Dispose();
            if (Current == this) Current = null;
            if (World.Host == this) World.Host = null;
        }
        base.Dispose(disposing);
    }

    private void OnSceneLoaded(string name) => _sceneHold.SceneLoaded(DrawnFrameCount > 0, System.Diagnostics.Stopwatch.GetTimestamp());

    private void DrawFrame(Rectangle? area) => WindowPicture.Draw(GraphicsDevice, _renderer!, area);

    /// <summary>
    /// Draws the frame again into a target of the window's size and saves it: the back buffer itself
    /// cannot be read back under every video driver.
    /// </summary>
    private void TakeScreenshots()
    {
        if (_screenshots.Count == 0 || _renderer == null) return;
        int width = (int)Screen.WindowSize.X, height = (int)Screen.WindowSize.Y;
        if (_screenshotTarget == null || _screenshotTarget.Width != width || _screenshotTarget.Height != height)
        {
            _screenshotTarget?.Dispose();
            _screenshotTarget = new RenderTarget2D(GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        }
        GraphicsDevice.SetRenderTarget(_screenshotTarget);
        // A screenshot shows every picture, even those the window is still decoding.
        _renderer.WaitForPictures = true;
        DrawFrame(null);
        _renderer.WaitForPictures = false;
        GraphicsDevice.SetRenderTarget(null);
        byte[] png = PngEncoder.Encode(OffscreenRenderer.ReadBack(_screenshotTarget));
        while (_screenshots.Count > 0)
        {
            ScreenshotRequest request = _screenshots.Dequeue();
            try
            {
                string? dir = Path.GetDirectoryName(Path.GetFullPath(request.Path));
                if (dir != null) Directory.CreateDirectory(dir);
                File.WriteAllBytes(request.Path, png);
            }
            catch (Exception e) when (request.Failed != null && e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
            {
                request.Failed(e);
                continue;
            }
            request.Done?.Invoke();
        }
    }

    private void OnClientSizeChanged()
    {
        if (_applyingSize) return;
        Rectangle bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return; // minimised
        _applyingSize = true;
        try
        {
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
        finally
        {
            _applyingSize = false;
        }
        Screen.SetWindowSize(bounds.Width, bounds.Height);
        _mustDraw = true;
    }
}
