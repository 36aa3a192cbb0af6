/*
 * Plays the fridge keypad and the tap handles through their real screens, judging them by the
 * sounds played, the view's Input and the model's state. Each test opens its own PuzzleScreen with
 * a history whose last entry is the place a solve must return to. The keypad compares on the fifth
 * press at once, while the handles compare only when the sixth handle has moved back. Handle tests
 * therefore alternate taps with waits in game time, and the order of the two decides which moment
 * an assertion sees.
 */
using R3;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>The sequence puzzles of the first half: the fridge keypad (09) and the tap handles (01).</summary>
public class SequencePuzzleTests
{
    private static readonly (State, Direction)[] FromZoom13 = [(State.Spot02, Direction.North), (State.Zoom13, Direction.None)];
    private static readonly (State, Direction)[] FromZoom04 =
        [(State.Spot01, Direction.North), (State.Zoom02, Direction.None), (State.Zoom04, Direction.None)];

    /// <summary>
    /// The right order is 2 5 1 4 3, compared in blocks of five. In the last row, 2 5 1 4 2 fails
    /// and clears the input, so 5 1 4 3 stays as an unfinished block of four, although the last
    /// five presses taken alone would match.
    /// </summary>
    [Theory]
    [InlineData("2 5 1 4 3", true, 0)]
    [InlineData("2 5 1 4 4", false, 1)]
    [InlineData("1 2 3 4 5", false, 1)]
    [InlineData("2 5 1 4", false, 0)]                  // not yet as long as the answer: nothing happens
    [InlineData("3 3 3 3 3 2 5 1 4 3", true, 1)]       // a wrong five start over, then the right five
    [InlineData("2 5 1 4 2 5 1 4 3", false, 1)]        // the input starts over after five, it does not slide
    public void TheKeypad_ComparesEveryFivePresses(string presses, bool solves, int resets)
    {
        var p = PuzzleScreen.Open(State.Puzzle09, FromZoom13);
        var keys = presses.Split(' ');
        foreach (var k in keys) p.Tap("Keys/Key" + k);
        // Each press clicks, also the one that completes a block, so Reset and Correct come on top
        // of the clicks.
        Assert.Equal(keys.Length, p.Sounds.Count(s => s == Audio.Switch));
        Assert.Equal(resets, p.Sounds.Count(s => s == Audio.Reset));
        Assert.Equal(solves, p.Sounds.Contains(Audio.Correct));
        if (!solves)
        {
            // A wrong block empties the input, so only the remainder is left: nine presses leave
            // 4, five leave 0.
            Assert.Equal(keys.Length % 5, p.View<Puzzle09View>().Input.Count);
            return;
        }
        // Wait counts 30 frames to the second and rounds up, so 1.05 s is 32 frames, just past the
        // one second before the fridge opens.
        p.Wait(1.05);
        Assert.Contains(Audio.OpenRefrigerator, p.Sounds);
        p.WaitForSolve();
        Assert.Equal(State.Zoom13, p.Current);
        Assert.True(p.Game.Data.SolvedPuzzle09);
    }

    /// <summary>
    /// Press and release are sent separately, because a whole tap would have restored the colour
    /// before it could be read.
    /// </summary>
    [Fact]
    public void AKey_DarkensWhileHeld()
    {
        var p = PuzzleScreen.Open(State.Puzzle09, FromZoom13);
        var key = p.Screen!.Find("Keys/Key3")!;
        var r = key.RectTransform.WorldRect;
        var centre = new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        var before = key.GetComponent<Image>()!.Color;
        p.App.Loop.Scene.Pointer.Press(centre);
        Assert.NotEqual(before, key.GetComponent<Image>()!.Color);
        p.App.Loop.Scene.Pointer.Release(centre);
        Assert.Equal(before, key.GetComponent<Image>()!.Color);
    }

    /// <summary>Presses a handle and lets it move back (the second it takes).</summary>
    private static void Press(PuzzleScreen p, int handle)
    {
        // The wait is part of the press: both handles are blocked while one turns, so a second tap
        // without it would not count.
        p.Tap("Buttons/Handle" + handle);
        p.Wait(1.05);
    }

    /// <summary>
    /// The blocked second is checked from both sides: 0.9 s is 27 frames, with the handle still
    /// turned, and another 0.15 s makes 32, with it back and input open again.
    /// </summary>
    [Fact]
    public void AHandle_TurnsForASecond_WithBothHandlesAndThePageBlocked()
    {
        var p = PuzzleScreen.Open(State.Puzzle01, FromZoom04);
        var buttons = new[] { "Buttons/Handle1", "Buttons/Handle2" }.Select(b => p.Screen!.Find(b)!.GetComponent<Button>()!).ToArray();
        Assert.False(p.Shown("Turned/Turned1"));
        Assert.False(p.Shown("Turned/Turned2"));

        p.Tap("Buttons/Handle2");
        Assert.Equal(Audio.OpenCook, p.Sounds[^1]);
        Assert.True(p.Shown("Turned/Turned2"));
        Assert.False(p.Shown("Turned/Turned1"));
        Assert.All(buttons, b => Assert.False(b.Interactable));
        Assert.False(p.Page.IsInteractable);

        p.Wait(0.9);
        Assert.True(p.Shown("Turned/Turned2"));
        p.Wait(0.15);
        Assert.Equal(Audio.Knock, p.Sounds[^1]);
        Assert.False(p.Shown("Turned/Turned2"));
        Assert.All(buttons, b => Assert.True(b.Interactable));
        Assert.True(p.Page.IsInteractable);
        Assert.Equal(new[] { 2 }, p.View<Puzzle01View>().Input);
    }

    /// <summary>
    /// The answer is 1 2 1 1 2 1. The first row misses it only at the sixth press, the second has
    /// each handle exchanged, and the third never changes handle.
    /// </summary>
    [Theory]
    [InlineData("1 2 1 1 2 2")]
    [InlineData("2 1 2 2 1 2")]
    [InlineData("1 1 1 1 1 1")]
    public void AWrongSixthPress_ClearsTheSequence_AfterTheHandleHasMoved(string presses)
    {
        var p = PuzzleScreen.Open(State.Puzzle01, FromZoom04);
        var handles = presses.Split(' ').Select(int.Parse).ToArray();
        foreach (var h in handles[..5]) Press(p, h);
        // The sixth press is a bare tap without the wait, so the next two checks see the moment
        // when it is already recorded but not yet compared.
        p.Tap("Buttons/Handle" + handles[5]);
        Assert.DoesNotContain(Audio.Reset, p.Sounds); // not before the handle is back
        Assert.Equal(6, p.View<Puzzle01View>().Input.Count);
        p.Wait(1.05);
        Assert.Equal(Audio.Reset, p.Sounds[^1]);
        Assert.Empty(p.View<Puzzle01View>().Input);
        Assert.Equal(State.Puzzle01, p.Current);
        Assert.True(p.Page.IsInteractable);
    }

    [Fact]
    public void TheRightSixPresses_RunTheWaterIntoTheBasin_AndSolve()
    {
        var p = PuzzleScreen.Open(State.Puzzle01, FromZoom04);
        var animations = new List<AnimationType>();
        // Collects the animation changes from here on, so the last entry is the latest one; the
        // subscription ends with the test.
        using var sub = p.Game.Model.AnimationChanged.Subscribe(animations.Add);
        foreach (var h in new[] { 1, 2, 1, 1, 2 }) Press(p, h);
        p.Tap("Buttons/Handle1");
        p.Wait(1.05);
        // the handles leave, the correct chime plays, and input stays blocked
        Assert.Equal(Audio.Correct, p.Sounds[^1]);
        Assert.False(p.Shown("Buttons/Handle1"));
        Assert.False(p.Shown("Buttons/Handle2"));
        Assert.False(p.Page.IsInteractable);
        // The waits follow the solve's timeline from the chime: 1.5 s until the water runs, 3 s
        // until its animation ends, then about a second until the hint sound. A changed delay in
        // the puzzle has to be matched here.
        p.Wait(1.5);
        Assert.Equal(Audio.Sink, p.Sounds[^1]);
        Assert.Equal(StateImage.Zoom04, p.Page.ShownImages[0]);
        Assert.Equal(StateImage.Empty, p.Page.ShownImages[1]);
        Assert.Equal(AnimationType.Sink, animations[^1]);
        p.Wait(3);
        Assert.Equal(AnimationType.None, animations[^1]);
        p.Wait(1.05);
        Assert.Equal(Audio.Hint, p.Sounds[^1]);
        p.WaitForSolve();
        Assert.Equal(State.Zoom04, p.Current);
        Assert.True(p.Game.Data.SolvedPuzzle01);
        Assert.DoesNotContain(Audio.Reset, p.Sounds);
        Assert.Equal(1, p.Sounds.Count(s => s == Audio.Correct)); // the screen's own; the page adds none
    }
}
