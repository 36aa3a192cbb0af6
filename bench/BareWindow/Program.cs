// A bare MonoGame window, set up as the game sets up its own (portrait, 30 frames a second, resizable; 540 x 960
// or --window-size WxH, full screen with --fullscreen): it clears and presents frames and quits after the first one is presented
// (--frames N keeps it up for N frames, to compare the memory and the cost of a frame with the game's).
// Prints "presented after N ms" (from the process's start) and its peak resident memory.
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

bool fullScreen = args.Contains("--fullscreen");
int frames = 1;
int width = 540, height = 960;
for (int i = 0; i < args.Length - 1; i++)
{
    if (args[i] == "--frames") frames = int.Parse(args[i + 1]);
    if (args[i] == "--window-size")
    {
        var p = args[i + 1].Split('x');
        (width, height) = (int.Parse(p[0]), int.Parse(p[1]));
    }
}
using var game = new BareGame(fullScreen, frames, width, height);
game.Run();

sealed class BareGame : Game
{
    private readonly GraphicsDeviceManager graphics;
    private readonly int frames;
    private readonly List<double> work = new();
    private int drawn;
    private long started;
    private double presentedMs;

    public BareGame(bool fullScreen, int frames, int width, int height)
    {
        this.frames = Math.Max(1, frames);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            HardwareModeSwitch = false,
            SynchronizeWithVerticalRetrace = true,
        };
        if (fullScreen)
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
            graphics.IsFullScreen = true;
        }
        Window.AllowUserResizing = true;
        Window.Title = "Bare window";
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 30);
    }

    protected override void Update(GameTime gameTime)
    {
        if (drawn == 1 && presentedMs == 0)
        {
            using var me = Process.GetCurrentProcess();
            presentedMs = (DateTime.Now - me.StartTime).TotalMilliseconds;
            Console.WriteLine($"presented after {presentedMs:0} ms");
        }
        if (drawn >= frames)
        {
            Exit();
            return;
        }
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        started = Stopwatch.GetTimestamp();
        GraphicsDevice.Clear(new Color(32, 24, 16));
        base.Draw(gameTime);
        work.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        drawn++;
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        long peak = 0;
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                peak = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        var later = work.Skip(1).DefaultIfEmpty(0).ToList();
        Console.WriteLine($"peak resident {peak / (1024.0 * 1024):0.0} MB; frames {work.Count}; worst later frame {later.Max():0.0} ms");
        base.OnExiting(sender, args);
    }
}
