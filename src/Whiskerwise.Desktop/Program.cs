using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Whiskerwise.Desktop;

public static class Program
{
    [STAThread]
    public static int Main(string[] args)
    {
        using var host = new DesktopHost();
        host.Run();
        return 0;
    }
}

/// <summary>The window the game runs in.</summary>
public sealed class DesktopHost : Microsoft.Xna.Framework.Game
{
    private readonly GraphicsDeviceManager graphics;

    public DesktopHost()
    {
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 450,
            PreferredBackBufferHeight = 800,
        };
        Window.AllowUserResizing = true;
        Window.Title = "Whiskerwise";
        IsMouseVisible = true;
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(0x2b, 0x22, 0x1c));
        base.Draw(gameTime);
    }
}
