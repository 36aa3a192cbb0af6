/*
 * Drives DesktopInput by hand: a test queues mouse and key events, then calls Update with a
 * letterbox and a polled MouseState, which makes one frame. Queued events take effect only in that
 * call, so the checks follow it. One button covers the whole canvas, so clicks counts the taps
 * that reached the page, while keys and fullScreen record what the input raised. The window size
 * given to Window decides what is canvas and what is margin.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Input;
using R3;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop.Tests;

public class InputTests
{
    private readonly SceneRoot scene = new();
    /// <summary>
    /// With HasButtonEvents set, left presses come from the queued events and not from the polled
    /// state.
    /// </summary>
    private readonly DesktopInput input = new() { HasButtonEvents = true };
    private readonly List<GameKey> keys = new();
    private int clicks;
    private int fullScreen;

    public InputTests()
    {
        // A button over the whole canvas.
        var node = scene.Root.CreateChild("Button");
        node.AddComponent<PlainGraphic>();
        node.AddComponent<Button>().Clicked.Subscribe(_ => clicks++);
        input.KeyPressed += keys.Add;
        input.FullScreenToggled += () => fullScreen++;
    }

    /// <summary>
    /// 450 x 800 has the proportions of the 720 x 1280 page, at 0.625 of its size. 900 x 600 is far
    /// wider, which leaves margins at the sides: x = 20, 50 and 100 fall in them, x = 450 on the
    /// canvas.
    /// </summary>
    private static Letterbox Window(int w, int h)
    {
        var frame = DesktopHost.FrameSize(w, h);
        return Letterbox.Compute(new AdaptiveCanvasScaler(), frame.X, frame.Y, 720, 1280, Letterbox.WindowToFrameOf(frame.X, frame.Y, w, h));
    }

    private static MouseState Mouse(int x, int y, bool down = false) =>
        new(x, y, 0, down ? ButtonState.Pressed : ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released);

    private void Frame(Letterbox box, int x = 0, int y = 0, bool down = false) => input.Update(scene.Pointer, box, Mouse(x, y, down));

    [Fact]
    public void AClickShorterThanAFrame_IsATap()
    {
        // Both events arrive before one frame, whose polled button is already up, so only the
        // queue knows of this click.
        input.QueueMouse(new MouseButtonEvent(true, 225, 400));
        input.QueueMouse(new MouseButtonEvent(false, 226, 401));
        Frame(Window(450, 800), 226, 401);
        Assert.Equal(1, clicks);
        Assert.False(input.IsPressing);
    }

    [Fact]
    public void APressInTheMargin_GoesNowhere()
    {
        var wide = Window(900, 600);
        input.QueueMouse(new MouseButtonEvent(true, 100, 300));
        Frame(wide);
        Assert.False(input.IsPressing);
        Assert.False(scene.Pointer.IsPressed);
        // This release is over the canvas, but no press began there, so it completes no click.
        input.QueueMouse(new MouseButtonEvent(false, 450, 300));
        Frame(wide);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void APressHeldOverFrames_ClicksOnRelease_AndAReleaseInTheMarginClicksNothing()
    {
        var wide = Window(900, 600);
        input.QueueMouse(new MouseButtonEvent(true, 450, 300));
        Frame(wide, 450, 300, true);
        Assert.True(scene.Pointer.IsPressed);
        Frame(wide, 455, 300, true);
        input.QueueMouse(new MouseButtonEvent(false, 455, 300));
        Frame(wide, 455, 300);
        Assert.Equal(1, clicks);

        // Press and release fall in one frame. The release in the margin must still end the press,
        // or the pointer would stay pressed.
        input.QueueMouse(new MouseButtonEvent(true, 450, 300));
        input.QueueMouse(new MouseButtonEvent(false, 50, 300)); // dragged off the canvas
        Frame(wide, 50, 300);
        Assert.Equal(1, clicks);
        Assert.False(scene.Pointer.IsPressed);
    }

    [Fact]
    public void WithoutButtonEvents_ThePolledStateMakesTheTaps()
    {
        // HasButtonEvents is left unset, so the press and release come from the button changing
        // between two updates. It drives the same scene, so clicks counts here too.
        var polled = new DesktopInput();
        var box = Window(450, 800);
        polled.Update(scene.Pointer, box, Mouse(225, 400, down: true));
        Assert.True(scene.Pointer.IsPressed);
        polled.Update(scene.Pointer, box, Mouse(225, 400));
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(Keys.Escape, GameKey.Escape)]
    [InlineData(Keys.Left, GameKey.Left)]
    [InlineData(Keys.Right, GameKey.Right)]
    [InlineData(Keys.Back, GameKey.Back)]
    [InlineData(Keys.Enter, GameKey.Enter)]
    [InlineData(Keys.D1, GameKey.Slot1)]
    [InlineData(Keys.D7, GameKey.Slot7)]
    [InlineData(Keys.NumPad3, GameKey.Slot3)]
    public void GameKeys_FireOnceWhileHeld(Keys key, GameKey expected)
    {
        var box = Window(450, 800);
        input.QueueKey(key, true);
        input.QueueKey(key, true); // the system's key repeat
        Frame(box);
        input.QueueKey(key, true);
        Frame(box);
        Assert.Equal([expected], keys);
        // Release and new press are queued in one frame, yet they count as a second press: the
        // key's state follows the order of events, not the frame.
        input.QueueKey(key, false);
        input.QueueKey(key, true);
        Frame(box);
        Assert.Equal([expected, expected], keys);
    }

    [Fact]
    public void F11AndAltEnter_ToggleFullScreen_AndAreNoGameKeys()
    {
        var box = Window(450, 800);
        input.QueueKey(Keys.F11, true);
        input.QueueKey(Keys.F11, false);
        // Enter alone is a game key, so with Alt held it must be taken for the toggle only.
        // Together with F11 that makes two toggles.
        input.QueueKey(Keys.LeftAlt, true);
        input.QueueKey(Keys.Enter, true);
        input.QueueKey(Keys.Enter, false);
        input.QueueKey(Keys.LeftAlt, false);
        input.QueueKey(Keys.A, true);
        Frame(box);
        Assert.Equal(2, fullScreen);
        Assert.Empty(keys);
    }

    [Fact]
    public void ThePointerFollowsTheMouse_InPageUnits()
    {
        Frame(Window(450, 800), 225, 400);
        // The middle of the window is the origin of the page. One window pixel is 1.6 page units
        // here, so the tolerance is just under a pixel.
        Assert.Equal(0, scene.Pointer.Position.X, 1.5);
        Assert.Equal(0, scene.Pointer.Position.Y, 1.5);
    }

    /// <summary>
    /// The wheel value is a running total, and the buttons follow in the order left, middle, right
    /// and two extra ones.
    /// </summary>
    private static MouseState Wheel(int x, int y, int wheel, bool right = false) =>
        new(x, y, wheel, ButtonState.Released, ButtonState.Released, right ? ButtonState.Pressed : ButtonState.Released, ButtonState.Released, ButtonState.Released);

    [Fact]
    public void ARightClickOnTheCanvas_StepsBack_OncePerPress_AndNotInTheMargin()
    {
        var box = Window(450, 800);
        // The right button is read from the polled state even though HasButtonEvents is set; only
        // the change from up to down steps back.
        input.Update(scene.Pointer, box, Wheel(200, 400, 0, right: true));
        input.Update(scene.Pointer, box, Wheel(200, 400, 0, right: true)); // held
        input.Update(scene.Pointer, box, Wheel(200, 400, 0));
        Assert.Equal(new[] { GameKey.Back }, keys);
        var wide = Window(900, 600);
        input.Update(scene.Pointer, wide, Wheel(20, 300, 0, right: true)); // in the margin
        Assert.Equal(new[] { GameKey.Back }, keys);
        Assert.False(scene.Pointer.IsInside);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void TheWheel_IsHandedOnInWholeNotches()
    {
        var turned = new List<int>();
        input.WheelTurned += turned.Add;
        var box = Window(450, 800);
        // Six updates raise four events: the first total only sets the start, and 180 leaves half
        // a notch that is kept for the next frame.
        foreach (var wheel in new[] { 0, 120, 180, 240, 0, -480 })
            input.Update(scene.Pointer, box, Wheel(200, 400, wheel));
        // 0 -> 120 one notch; 180 half of one; 240 completes it; then down by two, and by four.
        Assert.Equal(new[] { 1, 1, -2, -4 }, turned);
    }
}
