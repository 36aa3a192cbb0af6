/*
 * Plays two sequence puzzles through their screens by tapping named buttons, then reads what the
 * fixture recorded: solved states, sounds, published images and changes of input blocking. The
 * donut drawer judges its presses in groups of six, the levers in groups of five, and a wrong
 * group clears the input for a new try. Waiting on the fixture moves time on, so delayed effects
 * are checked just before and just after they are due.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>The sequence puzzles of the second half: the donut drawer and the shower levers.</summary>
public class Puzzle10and12SequenceTests
{
    public static TheoryData<int[], int, int> DonutSequences => new()
    {
        // presses, after how many of them the drawer opens (0: never), how many resets are heard
        { new[] { 1, 1, 2, 1, 2, 2 }, 6, 0 },
        { new[] { 1, 1, 2, 1, 2, 1 }, 0, 1 },
        { new[] { 2, 2, 1, 2, 1, 1 }, 0, 1 },
        { new[] { 1, 1, 2, 1, 2 }, 0, 0 },                         // one short: nothing yet
        { new[] { 2, 1, 1, 2, 1, 2, 1, 1, 2, 1, 2, 2 }, 12, 1 },   // a wrong six are cleared, then the right six
        { new[] { 1, 1, 1, 2, 1, 2, 2 }, 0, 1 },                   // the right six one press late are not the first six
    };

    [Theory]
    [MemberData(nameof(DonutSequences))]
    public void DonutDrawer_ComparesEverySixPresses_AndClearsAWrongSequence(int[] presses, int solvedAfter, int resets)
    {
        using var f = new PuzzleScreenFixture(State.Puzzle10, State.Zoom11);
        var view = f.View<Puzzle10View>();
        for (int i = 0; i < presses.Length; i++)
        {
            f.Tap($"Button{presses[i]}");
            // The solve is expected at once on the completing press, before any waiting; the
            // drawer's sound comes later.
            if (i + 1 == solvedAfter) Assert.Equal(new[] { State.Puzzle10 }, f.Solved);
        }
        if (solvedAfter == 0) Assert.Empty(f.Solved);
        Assert.Equal(presses.Length, f.Sounds.Count(s => s == Audio.Switch));
        Assert.Equal(resets, f.Sounds.Count(s => s == Audio.Reset));
        // A full wrong group is cleared, so what stays is the remainder. Seven presses leave 7 % 6
        // = 1, the last one, and five leave all 5. Solved rows are left out of this check.
        if (solvedAfter == 0) Assert.Equal(presses.Length % 6, view.Input.Count);
        f.Wait(1.05);
        Assert.Equal(solvedAfter != 0, f.Sounds.Contains(Audio.OpenDrawer));
    }

    /// <summary>
    /// Press and release are given separately because the colour has to be read while the button is
    /// still held.
    /// </summary>
    [Fact]
    public void DonutButtons_DarkenWhileHeld()
    {
        using var f = new PuzzleScreenFixture(State.Puzzle10, State.Zoom11);
        var image = f.Node("Button1").GetComponent<Image>()!;
        var r = f.Node("Button1").RectTransform.WorldRect;
        var at = new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        f.Scene.Pointer.Press(at);
        Assert.True(image.Color.R < 255);
        f.Scene.Pointer.Release(at);
        Assert.Equal(Color32.White, image.Color);
    }

    private static PuzzleScreenFixture Levers() => new(State.Puzzle12, State.Spot04);

    /// <summary>
    /// The empty first entry lets the press numbers 1 to 4 serve as indexes; loops over the real
    /// buttons skip it.
    /// </summary>
    private static readonly string[] ButtonNames = { "", "LeftUpButton", "LeftDownButton", "RightUpButton", "RightDownButton" };

    private static void PressLevers(PuzzleScreenFixture f, IEnumerable<int> presses)
    {
        foreach (var p in presses) f.Tap(ButtonNames[p]);
    }

    /// <summary>
    /// Reads the node's own active flag, so a hidden parent would not show up here.
    /// </summary>
    private static bool Shown(PuzzleScreenFixture f, string image) => f.Node(image).ActiveSelf;

    [Fact]
    public void Levers_StartInTheMiddle_AndALeversCurrentButtonCannotBePressedAgain()
    {
        using var f = Levers();
        var view = f.View<Puzzle12View>();
        // No image stands for the middle position: a lever shows its up or down image only after a
        // press.
        Assert.All(new[] { "LeftUpImage", "LeftDownImage", "RightUpImage", "RightDownImage" }, i => Assert.False(Shown(f, i)));

        PressLevers(f, new[] { 1, 1 }); // the second press hits a disabled button
        Assert.Equal(new[] { 1 }, view.Input);
        Assert.Equal(new[] { Audio.OpenCook }, f.Sounds);
        Assert.True(Shown(f, "LeftUpImage"));
        Assert.False(Shown(f, "LeftDownImage"));
        Assert.False(f.Node("LeftUpButton").GetComponent<Button>()!.Interactable);
        Assert.True(f.Node("LeftDownButton").GetComponent<Button>()!.Interactable);

        // Press 2 moves the left lever from up to down, which frees its up button again; press 4
        // moves the right lever alone.
        PressLevers(f, new[] { 2, 4 });
        Assert.True(Shown(f, "LeftDownImage"));
        Assert.False(Shown(f, "LeftUpImage"));
        Assert.True(f.Node("LeftUpButton").GetComponent<Button>()!.Interactable);
        Assert.True(Shown(f, "RightDownImage"));
        Assert.False(f.Node("RightDownButton").GetComponent<Button>()!.Interactable);
        Assert.True(f.Node("RightUpButton").GetComponent<Button>()!.Interactable); // the other lever is untouched
    }

    /// <summary>
    /// No row presses a button whose lever already stands there, since that press would not count
    /// and the fifth counted press would never come. The second row differs from the answer 2, 1,
    /// 4, 2, 3 only in having 3 and 4 swapped.
    /// </summary>
    public static TheoryData<int[]> WrongLeverSequences => new()
    {
        new[] { 1, 2, 3, 4, 3 },
        new[] { 2, 1, 3, 2, 4 },
        new[] { 4, 2, 1, 3, 2 },
        new[] { 1, 2, 1, 2, 1 },
    };

    [Theory]
    [MemberData(nameof(WrongLeverSequences))]
    public void AWrongFifthPress_PutsBothLeversBackInTheMiddle(int[] presses)
    {
        using var f = Levers();
        var view = f.View<Puzzle12View>();
        PressLevers(f, presses);
        Assert.Empty(view.Input);
        Assert.Equal(Audio.Reset, f.Sounds[^1]);
        Assert.All(new[] { "LeftUpImage", "LeftDownImage", "RightUpImage", "RightDownImage" }, i => Assert.False(Shown(f, i)));
        Assert.All(ButtonNames.Skip(1), b => Assert.True(f.Node(b).GetComponent<Button>()!.Interactable));
        Assert.Empty(f.Solved);
        // An empty record means that a wrong answer never blocks or frees the page's input.
        Assert.Empty(f.Interactable);
    }

    [Fact]
    public void TheRightSequence_RunsTheShower_ThenTheSolve()
    {
        using var f = Levers();
        PressLevers(f, new[] { 2, 1, 4, 2, 3 });
        Assert.Empty(f.Solved); // the screen runs the solve itself
        // Input is blocked as soon as the fifth press is right, and the buttons are hidden, so no
        // further press can disturb the levers.
        Assert.Equal(new[] { false }, f.Interactable);
        Assert.All(ButtonNames.Skip(1), b => Assert.False(f.Node(b).ActiveSelf));
        // The levers are held where the answer left them (left down, right up) while the solve glows.
        Assert.True(Shown(f, "LeftDownImage") && Shown(f, "RightUpImage"));
        Assert.False(Shown(f, "LeftUpImage") || Shown(f, "RightDownImage"));
        Assert.Equal(Audio.Correct, f.Sounds[^1]);

        // The two waits bracket the start of the shower: nothing is published at 1.45, and by 1.55
        // the image, the animation and the sound have all changed.
        f.Wait(1.45);
        Assert.Empty(f.PublishedImages);
        f.Wait(0.1);
        Assert.Equal(new[] { StateImage.Zoom51 }, Assert.Single(f.PublishedImages));
        Assert.All(new[] { "LeftUpImage", "LeftDownImage", "RightUpImage", "RightDownImage" }, i => Assert.False(Shown(f, i)));
        Assert.Equal(AnimationType.Shower, f.Model.CurrentAnimation);
        Assert.Equal(Audio.Shower, f.Sounds[^1]);

        // Shower is still the last sound 4.9 after that check and has given way to Flee by 5.0,
        // when the animation ends as well.
        f.Wait(4.9);
        Assert.Equal(Audio.Shower, f.Sounds[^1]);
        f.Wait(0.1);
        Assert.Equal(Audio.Flee, f.Sounds[^1]);
        Assert.Equal(AnimationType.None, f.Model.CurrentAnimation);
        Assert.Equal(new[] { false, true, false }, f.Interactable); // freed, then blocked again by the solve

        // The solve needs this further wait before it stores the result, returns to Spot04, the
        // second state given to the fixture, and frees the input for good.
        f.Wait(1.05);
        Assert.True(f.Data.SolvedPuzzle12);
        Assert.Equal(State.Spot04, f.Model.CurrentState.State);
        Assert.True(f.Interactable[^1]);
    }
}
