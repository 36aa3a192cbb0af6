using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop;

/// <summary>
/// The window the game runs in: portrait, resizable, 30 frames per second. Each frame it feeds the mouse and keys
/// to the scene, runs the frame scheduler and the scene's components, draws the scene, then finishes the frame
/// (routines waiting for its end, then the nodes destroyed during it).
/// The frame is drawn at the render size (at least 1280 pixels high; a smaller window shows it scaled down), with
/// the 720 x 1280 canvas letterboxed in it by the adaptive scaler.
/// </summary>
public sealed class DesktopHost : Microsoft.Xna.Framework.Game
{
    public const int FramesPerSecond = 30;

    private readonly GraphicsDeviceManager graphics;
    private readonly DesktopInput input = new();
    private readonly FrameCapture capture;
    private RenderTarget2D? frameTarget;
    private SpriteBatch? blit;
    private bool frameOpen;
    private Point windowedSize;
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
        var size = options.WindowSize is { } asked ? new Point(asked.Width, asked.Height) : DefaultWindowSize();
        windowedSize = size;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.X,
            PreferredBackBufferHeight = size.Y,
            HardwareModeSwitch = false,
            SynchronizeWithVerticalRetrace = true,
        };
        if (options.FullScreen)
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
            graphics.IsFullScreen = true;
        }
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

    public void ToggleFullScreen()
    {
        if (!graphics.IsFullScreen)
        {
            var pp = GraphicsDevice.PresentationParameters;
            windowedSize = new Point(pp.BackBufferWidth, pp.BackBufferHeight);
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
            graphics.IsFullScreen = true;
        }
        else
        {
            graphics.IsFullScreen = false;
            graphics.PreferredBackBufferWidth = windowedSize.X;
            graphics.PreferredBackBufferHeight = windowedSize.Y;
        }
        graphics.ApplyChanges();
    }

    /// <summary>450 x 800, or 540 x 960 when the screen has room for it with a title bar and a panel.</summary>
    public static Point DefaultWindowSize()
    {
        try
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            return mode.Height >= 960 + 120 ? new Point(540, 960) : new Point(450, 800);
        }
        catch (Exception)
        {
            return new Point(450, 800);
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
        double dt = Options.Fast ? 1.0 / FramesPerSecond : gameTime.ElapsedGameTime.TotalSeconds;
        Letterbox = ComputeLetterbox();
        input.Update(Scene.Pointer, Letterbox, Mouse.GetState());
        Loop.Update(dt);
        frameOpen = true;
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

    /// <summary>The window came back to the front.</summary>
    public event Action? Resumed;

    /// <summary>The window went to the back.</summary>
    public event Action? Paused;

    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        Resumed?.Invoke();
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        input.ReleaseKeys();
        Paused?.Invoke();
        base.OnDeactivated(sender, args);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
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
        float windowToFrame = pp.BackBufferWidth > 0 ? (float)frame.X / pp.BackBufferWidth : 1;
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
