/*
 * Checks how PadMapper turns gamepad states into key events. A test feeds one mapper a series of
 * states, with the time passed at each call, and reads the events that Update returns. The mapper
 * remembers what was held before, so the order of the calls is part of what is tested.
 */
using System.Numerics;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Access;

public class PadMapperTests
{
    private const double Frame = 1.0 / 30;
    private static PadState Held(PadButtons b) => new(true, b, Vector2.Zero);
    private static PadState Stick(float x, float y) => new(true, PadButtons.None, new Vector2(x, y));

    /// <summary>
    /// Releases are filtered out, so an empty list means that no key went down, not that Update
    /// returned no events.
    /// </summary>
    private static List<GameKey> Downs(PadMapper pad, PadState state, double dt = Frame) =>
        pad.Update(state, dt).Where(e => e.Down).Select(e => e.Key).ToList();

    [Theory]
    [InlineData(PadButtons.A, GameKey.Select)]
    [InlineData(PadButtons.B, GameKey.Cancel)]
    [InlineData(PadButtons.Start, GameKey.Escape)]
    [InlineData(PadButtons.LeftShoulder, GameKey.Left)]
    [InlineData(PadButtons.RightShoulder, GameKey.Right)]
    [InlineData(PadButtons.Y, GameKey.Reveal)]
    [InlineData(PadButtons.DPadUp, GameKey.Up)]
    [InlineData(PadButtons.DPadDown, GameKey.Down)]
    [InlineData(PadButtons.DPadLeft, GameKey.Previous)]
    [InlineData(PadButtons.DPadRight, GameKey.Next)]
    public void APress_GivesItsKeyOnce(PadButtons button, GameKey key)
    {
        var pad = new PadMapper();
        Assert.Equal([key], Downs(pad, Held(button)));
        Assert.Empty(Downs(pad, Held(button)));
        Assert.Empty(Downs(pad, Held(PadButtons.None)));
        Assert.Equal([key], Downs(pad, Held(button))); // pressed again
    }

    [Fact]
    public void AHeldDirection_RepeatsAfterAPause()
    {
        var pad = new PadMapper();
        Assert.Equal([GameKey.Next], Downs(pad, Held(PadButtons.DPadRight)));
        int repeats = 0;
        double t = 0;
        // Adding 1/30 thirty times may end just below 1.0. The small margin keeps that from
        // letting in a 31st frame.
        while (t < 1.0 - 1e-9)
        {
            repeats += Downs(pad, Held(PadButtons.DPadRight)).Count;
            t += Frame;
        }
        // 0.45 s pause, then every 0.15 s: at 0.45, 0.60, 0.75, 0.90.
        Assert.Equal(4, repeats);
    }

    [Fact]
    public void TheStick_CountsPastHalfWay_AndLetsGoOnlyNearTheMiddle()
    {
        var pad = new PadMapper();
        Assert.Empty(Downs(pad, Stick(0, 0.45f)));
        Assert.Equal([GameKey.Up], Downs(pad, Stick(0, 0.6f)));
        Assert.Empty(Downs(pad, Stick(0, 0.4f)));   // still held: no chatter at the edge
        Assert.Empty(Downs(pad, Stick(0, 0.1f)));   // let go
        // The slight upward lean of 0.2 is too small to count, so the push to the left gives
        // Previous alone.
        Assert.Equal([GameKey.Previous], Downs(pad, Stick(-0.8f, 0.2f)));
    }

    [Fact]
    public void APadUnplugged_ReleasesTheReveal_AndAPadPluggedInIsReadAfresh()
    {
        var pad = new PadMapper();
        // Reveal has to be down first, or unplugging the pad would have nothing to release.
        Downs(pad, Held(PadButtons.Y));
        var gone = pad.Update(PadState.Disconnected, Frame);
        Assert.Contains((GameKey.Reveal, false), gone);
        Assert.Equal([GameKey.Select], Downs(pad, Held(PadButtons.A))); // the new pad's first press counts
    }
}
