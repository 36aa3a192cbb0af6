using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop;

/// <summary>
/// The window the game runs in: resizable, reopened where it was left, 30 frames per second. Each frame it feeds the mouse and keys
/// to the scene, runs the frame scheduler and the scene's components, draws the scene, then finishes the frame
/// (routines waiting for its end, then the nodes destroyed during it).
/// The frame is drawn at the render size (at least 1280 pixels high; a smaller window shows it scaled down), with
/// the 720 x 1280 canvas letterboxed in it by the adaptive scaler.
/// </summary>
public sealed class DesktopHost : Microsoft.Xna.Framework.Game, IGameWindow
{
    public const int FramesPerSecond = 30;

    private readonly GraphicsDeviceManager graphics;
    private readonly DesktopInput input = new();
    private readonly FrameCapture capture;
    private RenderTarget2D? frameTarget;
    private SpriteBatch? blit;
    private bool frameOpen;
    private ScreenRect windowed;
    private ScreenRect? unsavedWindow;
    private int unsavedFrames;
    private Task<bool>? exitCapture;
    private bool titlePresented;
    private Action<GameKey>? raiseKey;
    private Action<int>? quit;

    public DesktopHost(CommandLine options, DesktopAssetLoader assets, IAudioOut audio)
    {
        Options = options;
        capture = new FrameCapture(options.DataDirectory ?? FilePreferenceStore.DefaultDirectory());
        Assets = assets;
        Audio = audio;
        ResolveTexture = assets.GetTexture;
        // The window opens where it was left, when that still fits a screen (the settings keep it).
        var data = DataModel.Instance;
        data.LoadDesktopSettings();
        var saved = data.Window;
        windowed = WindowPlacement.Choose(saved, SdlWindow.Displays(), SdlWindow.Borders(Window.Handle));
        if (options.WindowSize is { } asked) windowed = windowed with { Width = asked.Width, Height = asked.Height };
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = windowed.Width,
            PreferredBackBufferHeight = windowed.Height,
            HardwareModeSwitch = false,
            SynchronizeWithVerticalRetrace = true,
        };
        startFullScreen = options.FullScreen || (saved.FullScreen && !options.Windowed);
        Window.AllowUserResizing = true;
        Window.Title = "Whiskerwise";
        IsMouseVisible = true;
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / FramesPerSecond);
        if (options.Fast)
        {
            // Scripted reviews: game time runs as fast as the machine allows, a 30 fps step per update.
            IsFixedTimeStep = false;
            graphics.SynchronizeWithVerticalRetrace = false;
        }
        if (options.FrameStatsFile != null || options.ExitOnTitle) Stats = new FrameStats();
        input.FullScreenToggled += ToggleFullScreen;
        Window.KeyDown += (_, e) => input.QueueKey(e.Key, true);
        Window.KeyUp += (_, e) => input.QueueKey(e.Key, false);
        input.HasButtonEvents = SdlMouseButtons.TryInstall(input.QueueMouse);
    }

    public CommandLine Options { get; }

    /// <summary>The frame scheduler and the scene, run in the game's frame order.</summary>
    public GameLoop Loop { get; } = new();

    /// <summary>The display tree: its root is the 720 x 1280 canvas.</summary>
    public SceneRoot Scene => Loop.Scene;

    public FrameScheduler Scheduler => Loop.Scheduler;

    public AdaptiveCanvasScaler Scaler { get; } = new();

    public DesktopAssetLoader Assets { get; }

    public IAudioOut Audio { get; }

    public IScreenCapture Capture => capture;

    /// <summary>Set once the graphics device exists (from <see cref="Ready"/> on).</summary>
    public MonoGameRenderer? Renderer { get; private set; }

    /// <summary>Where the canvas sits in the current frame.</summary>
    public Letterbox Letterbox { get; private set; }

    /// <summary>Turns an image's resource path into a picture; the asset loader's by default.</summary>
    public Func<string, ITexture?> ResolveTexture { get; set; }

    /// <summary>Seconds of game time run so far (the sum of the frames' steps).</summary>
    public double GameTimeSeconds { get; private set; }

    /// <summary>Requests from a second start to bring the window forward, or null.</summary>
    public RaiseRequests? RaiseRequests { get; set; }

    /// <summary>A scripted session (--script), or null.</summary>
    public DemoScript? Script { get; set; }

    private long fastFrames;

    /// <summary>Frame costs, kept when --frame-stats or --exit-on-title asks for them.</summary>
    public FrameStats? Stats { get; }

    /// <summary>What <see cref="Program.Main"/> returns once the window has closed.</summary>
    public int ExitCode { get; private set; }

    /// <summary>Raised once the graphics device exists, before the first frame: build the scene here.</summary>
    public event Action<DesktopHost>? Ready;

    /// <summary>A game key went down (Esc, Left, Right, Backspace, Enter, 1-7).</summary>
    public event Action<GameKey>? KeyPressed
    {
        add => input.KeyPressed += value;
        remove => input.KeyPressed -= value;
    }

    /// <summary>A game key came up (H for the hotspot reveal).</summary>
    public event Action<GameKey>? KeyReleased
    {
        add => input.KeyReleased += value;
        remove => input.KeyReleased -= value;
    }

    /// <summary>The mouse wheel turned over the canvas by this many notches.</summary>
    public event Action<int>? WheelTurned
    {
        add => input.WheelTurned += value;
        remove => input.WheelTurned -= value;
    }

    /// <summary>Runs at most this many frames per second.</summary>
    public int TargetFrameRate
    {
        get => (int)Math.Round(1.0 / TargetElapsedTime.TotalSeconds);
        set => TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Math.Clamp(value, 1, 240));
    }

    /// <summary>Closes the window at the end of this frame; <see cref="Program.Main"/> returns <paramref name="exitCode"/>.</summary>
    public void Quit(int exitCode = 0)
    {
        ExitCode = exitCode;
        Exit();
    }

    private readonly bool startFullScreen;

    public bool IsFullScreen => graphics.IsFullScreen;

    bool IGameWindow.IsFullScreen
    {
        get => IsFullScreen;
        set => SetFullScreen(value);
    }

    void IGameWindow.Quit() => Quit();

    private CursorShape cursor;

    /// <summary>The cursor last asked for through the game's port.</summary>
    public CursorShape Cursor => cursor;

    public void SetCursor(CursorShape shape)
    {
        if (shape == cursor) return;
        cursor = shape;
        try
        {
            Mouse.SetCursor(shape == CursorShape.Hand ? MouseCursor.Hand : MouseCursor.Arrow);
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            // A machine without system cursors keeps the arrow.
        }
    }

    public void ToggleFullScreen() => SetFullScreen(!graphics.IsFullScreen);

    /// <summary>
    /// Full screen covers the whole screen the window is on, with a window manager and without one (an X server
    /// alone ignores the full-screen request, so the window is also moved and sized over the screen). Leaving it
    /// brings the window back where it was. The state is kept in the settings.
    /// </summary>
    public void SetFullScreen(bool on)
    {
        if (on == graphics.IsFullScreen) return;
        var handle = Window.Handle;
        if (on)
        {
            if (SdlWindow.Bounds(handle) is { Width: > 0 } now) windowed = now;
            var screen = SdlWindow.DisplayOf(handle)?.Bounds ?? ModeScreen();
            graphics.PreferredBackBufferWidth = screen.Width;
            graphics.PreferredBackBufferHeight = screen.Height;
            graphics.IsFullScreen = true;
            graphics.ApplyChanges();
            SdlWindow.CoverScreen(handle, screen);
            coveredScreen = screen;
            coverFrames = 0;
        }
        else
        {
            graphics.IsFullScreen = false;
            graphics.PreferredBackBufferWidth = windowed.Width;
            graphics.PreferredBackBufferHeight = windowed.Height;
            graphics.ApplyChanges();
            SdlWindow.Uncover(handle, windowed);
            returning = windowed;
            returnFrames = 0;
        }
        SaveWindow();
    }

    private ScreenRect? returning;
    private int returnFrames;

    // Some window managers place a new or returning window by its frame rather than its inside, which would move
    // it down by the title bar at every start and every trip to full screen: once it has settled, it is moved
    // where it belongs.
    private void CheckReturn()
    {
        if (returning is not { } target || graphics.IsFullScreen)
        {
            returning = null;
            return;
        }
        if (++returnFrames < FullScreenGraceFrames) return;
        returning = null;
        // A window that is already on the screen is moved exactly where it is asked to go.
        if (SdlWindow.Bounds(Window.Handle) is { } now && (now.X != target.X || now.Y != target.Y))
            SdlWindow.Place(Window.Handle, target);
        windowed = target;
    }

    private ScreenRect? coveredScreen;
    private int coverFrames;

    /// <summary>Frames a window manager gets to carry out the full-screen request before the window is sized by hand.</summary>
    public const int FullScreenGraceFrames = 10;

    // An X server without a window manager leaves a "full-screen" window at its old size, which cuts the drawing
    // to a corner: then the window is made a frameless one over the whole screen.
    private void CheckFullScreen()
    {
        if (coveredScreen is not { } screen) return;
        if (!graphics.IsFullScreen)
        {
            coveredScreen = null;
            return;
        }
        var bounds = SdlWindow.Bounds(Window.Handle);
        if (bounds == screen || bounds == null)
        {
            coveredScreen = null;
            Console.WriteLine($"Whiskerwise: full screen, the window covers the {screen.Width} x {screen.Height} screen");
            return;
        }
        ++coverFrames;
        if (coverFrames == FullScreenGraceFrames) SdlWindow.CoverFrameless(Window.Handle, screen);
        if (coverFrames < 2 * FullScreenGraceFrames) return;
        coveredScreen = null;
        Console.Error.WriteLine($"Whiskerwise: full screen, but the window is {bounds} on the {screen.Width} x {screen.Height} screen");
    }

    private static ScreenRect ModeScreen()
    {
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return new ScreenRect(0, 0, mode.Width, mode.Height);
    }

    /// <summary>Writes the window's place, its windowed size and the full-screen state to the settings.</summary>
    private void SaveWindow()
    {
        unsavedWindow = null;
        DataModel.Instance.Window = new WindowSettings(windowed.X, windowed.Y, windowed.Width, windowed.Height, graphics.IsFullScreen);
    }

    // A moved or resized window is written once it has kept still for a second, not at every step of a drag.
    private void FollowWindow()
    {
        if (graphics.IsFullScreen || SdlWindow.Bounds(Window.Handle) is not { Width: > 0 } now) return;
        if (now != windowed)
        {
            windowed = now;
            unsavedWindow = now;
            unsavedFrames = 0;
        }
        else if (unsavedWindow != null && ++unsavedFrames >= FramesPerSecond)
        {
            SaveWindow();
        }
    }

    /// <summary>The frame (render target) size for a back buffer: the render-size rule.</summary>
    public static Point FrameSize(int backBufferWidth, int backBufferHeight)
    {
        var (w, h) = RenderSize.For(backBufferWidth, backBufferHeight);
        return new Point(Math.Max(1, w), Math.Max(1, h));
    }

    protected override void LoadContent()
    {
        SdlWindow.SetMinimumSize(Window.Handle, WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        SdlWindow.Place(Window.Handle, windowed);
        returning = windowed;
        if (startFullScreen) SetFullScreen(true);
        Renderer = new MonoGameRenderer(GraphicsDevice, Assets.Fonts);
        blit = new SpriteBatch(GraphicsDevice);
        Letterbox = ComputeLetterbox();
        Ready?.Invoke(this);
        base.LoadContent();
    }

    protected override void UnloadContent()
    {
        Renderer?.Dispose();
        blit?.Dispose();
        frameTarget?.Dispose();
        base.UnloadContent();
    }

    protected override void Update(GameTime gameTime)
    {
        if (titlePresented)
        {
            // The frame before was presented showing the title fully drawn.
            titlePresented = false;
            Console.WriteLine($"Whiskerwise: title drawn after {Stats!.TitleMilliseconds:0} ms");
            Quit();
            return;
        }
        Stats?.EndFrame(GameTimeSeconds);
        Stats?.BeginWork();
        try
        {
            UpdateFrame(gameTime);
        }
        finally
        {
            Stats?.EndWork();
        }
    }

    private void UpdateFrame(GameTime gameTime)
    {
        if (Script?.IsSavingScreen == true)
        {
            // Hold the game still until the scripted screenshot is on disk.
            base.Update(gameTime);
            return;
        }
        if (frameOpen) FinishFrame(); // the last frame was not drawn (running behind)
        if (SdlWindow.IsMinimized(Window.Handle) is { } minimized) Presence.Observe(minimized);
        double dt = Options.Fast ? 1.0 / FramesPerSecond : gameTime.ElapsedGameTime.TotalSeconds;
        CheckReturn();
        if (returning == null) FollowWindow();
        CheckFullScreen();
        Letterbox = ComputeLetterbox();
        input.Update(Scene.Pointer, Letterbox, Mouse.GetState());
        input.UpdatePad(GamePadReader.Read(), dt);
        if (Script?.HoverAt is { } hover)
        {
            Scene.Pointer.Move(hover);
            Scene.Pointer.IsInside = true;
        }
        try
        {
            Loop.Update(dt);
        }
        catch (GameCannotGoOnException e)
        {
            GameServices.StopWith(e.Message);
        }
        if (GameServices.CannotGoOn is { } problem)
        {
            // A page the game needs is missing or damaged: say so and stop, rather than show nothing or a stack trace.
            Console.Error.WriteLine($"Whiskerwise: {problem}");
            Quit(1);
            return;
        }
        frameOpen = true;
        if (RaiseRequests?.Poll(gameTime.ElapsedGameTime.TotalSeconds) == true) RaiseRequests.BringForward(Window.Handle);
        (Audio as MonoGameAudioOut)?.Collect();
        GameTimeSeconds += dt;
        // The handlers are made once: a method group passed each frame is a new delegate each frame.
        Script?.Update(dt, Scene.Pointer, Capture, raiseKey ??= input.RaiseKey, quit ??= Quit);
        CaptureAndQuitWhenDue();
        // In fast mode most frames are not drawn; captures and every eighth frame are.
        // (The benchmark's runs, which time every frame, draw them all.)
        if (Options.Fast && Options.FrameStatsFile == null && ++fastFrames % 8 != 0 && !capture.HasRequests) SuppressDraw();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        Stats?.BeginWork();
        try
        {
            DrawFrame();
        }
        finally
        {
            Stats?.EndWork();
        }
        if (Options.ExitOnTitle && Stats!.TitleMilliseconds == null && IsTitleFullyDrawn())
        {
            Stats.TitleMilliseconds = FrameStats.SinceProcessStart();
            titlePresented = true; // presented right after this; the next update quits
        }
        base.Draw(gameTime);
    }

    /// <summary>The title page is shown, no fade or cover lies over it, and every picture was drawn at its size.</summary>
    private bool IsTitleFullyDrawn() =>
        Navigator.Instance is { IsFading: false, Container.ChildCount: 1 } nav
        && nav.Container.GetChild(0).Name == "TitlePage"
        && MainView.Instance is { IsLoading: false }
        && Renderer!.LastFrame.Waiting == 0;

    private void DrawFrame()
    {
        var renderer = Renderer!;
        var pp = GraphicsDevice.PresentationParameters;
        var frame = FrameSize(pp.BackBufferWidth, pp.BackBufferHeight);
        bool offscreen = frame.X != pp.BackBufferWidth || frame.Y != pp.BackBufferHeight;
        if (offscreen)
        {
            if (frameTarget == null || frameTarget.Width != frame.X || frameTarget.Height != frame.Y)
            {
                frameTarget?.Dispose();
                frameTarget = new RenderTarget2D(GraphicsDevice, frame.X, frame.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
            }
            GraphicsDevice.SetRenderTarget(frameTarget);
        }
        else if (frameTarget != null)
        {
            frameTarget.Dispose();
            frameTarget = null;
        }

        Letterbox = ComputeLetterbox();
        renderer.PrepareRasters(Scene.Root, ResolveTexture, Letterbox);
        renderer.Begin(Letterbox);
        SceneDrawer.Draw(Scene, renderer, ResolveTexture);
        renderer.End();

        if (offscreen)
        {
            GraphicsDevice.SetRenderTarget(null);
            var m = Letterbox.MarginColor;
            GraphicsDevice.Clear(new Color(m.R, m.G, m.B));
            blit!.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
            blit.Draw(frameTarget!, new Rectangle(0, 0, pp.BackBufferWidth, pp.BackBufferHeight), Color.White);
            blit.End();
        }
        capture.AfterDraw(GraphicsDevice, offscreen ? frameTarget : null);
        FinishFrame();
    }

    /// <summary>The window's minimized state, followed once a frame.</summary>
    public WindowPresence Presence { get; } = new();

    /// <summary>The window was minimized.</summary>
    public event Action? Paused
    {
        add => Presence.Paused += value;
        remove => Presence.Paused -= value;
    }

    /// <summary>The minimized window was brought back.</summary>
    public event Action? Resumed
    {
        add => Presence.Resumed += value;
        remove => Presence.Resumed -= value;
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        input.ReleaseKeys();
        base.OnDeactivated(sender, args);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (unsavedWindow != null) SaveWindow();
        Stats?.EndFrame(GameTimeSeconds);
        if (Stats != null && Renderer != null) Stats.RasterBytes = Renderer.RasterBytes;
        if (Options.FrameStatsFile is { } statsFile) Stats!.Write(statsFile);
        (Audio as IDisposable)?.Dispose();
        base.OnExiting(sender, args);
    }

    private Letterbox ComputeLetterbox()
    {
        var pp = GraphicsDevice.PresentationParameters;
        var frame = FrameSize(pp.BackBufferWidth, pp.BackBufferHeight);
        var windowToFrame = Letterbox.WindowToFrameOf(frame.X, frame.Y, pp.BackBufferWidth, pp.BackBufferHeight);
        // A wide window gets a wide canvas (the play screen spreads out); a tall one the designed 720 x 1280.
        var canvas = CanvasShape.For(frame.X, frame.Y);
        if (Scene.Size != canvas) Scene.Root.RectTransform.SizeDelta = canvas;
        return Letterbox.Compute(Scaler, frame.X, frame.Y, Scene.Size.X, Scene.Size.Y, windowToFrame);
    }

    private void FinishFrame()
    {
        Loop.EndFrame();
        frameOpen = false;
    }

    private void CaptureAndQuitWhenDue()
    {
        if (Options.CaptureAfterSeconds is not { } after || Options.CaptureFile is not { } file) return;
        if (exitCapture == null)
        {
            if (GameTimeSeconds + 1e-9 >= after) exitCapture = capture.CaptureAsync(file);
            return;
        }
        if (!exitCapture.IsCompleted) return;
        bool ok = exitCapture.IsCompletedSuccessfully && exitCapture.Result;
        if (ok) Console.WriteLine($"Whiskerwise: saved the screen to {file} after {GameTimeSeconds:0.##} s");
        Quit(ok ? 0 : 1);
    }
}
