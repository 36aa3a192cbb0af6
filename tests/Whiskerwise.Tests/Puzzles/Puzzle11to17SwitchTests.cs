using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>The switch puzzles of the second half: the bathroom door, the bath panel, the toilet door and cabinet, the last drawer.</summary>
public class Puzzle11to17SwitchTests
{
    private static readonly Dictionary<State, (State Entry, string Prefix, string? Sound)> Screens = new()
    {
        [State.Puzzle11] = (State.Spot01, "Window", Audio.UnlockBath),
        [State.Puzzle13] = (State.Spot04, "Window", null),
        [State.Puzzle14] = (State.Zoom58, "Cup", Audio.OpenDoor),
        [State.Puzzle15] = (State.Spot05, "Dial", Audio.Get),
        [State.Puzzle17] = (State.Zoom42, "Dial", null),
    };

    private static PuzzleScreenFixture Open(State puzzle) => new(puzzle, Screens[puzzle].Entry);

    /// <summary>Taps every window the given number of times, left to right.</summary>
    private static void Press(PuzzleScreenFixture f, State puzzle, int[] taps)
    {
        for (int i = 0; i < taps.Length; i++) f.Tap($"{Screens[puzzle].Prefix}{i + 1}", taps[i]);
    }

    public static TheoryData<State, int[], bool> Inputs => new()
    {
        // puzzle, taps on each window from the left, whether that solves it
        { State.Puzzle11, new[] { 8, 5, 2 }, true },
        { State.Puzzle11, new[] { 18, 15, 12 }, true },        // every window once round its ten signs and on
        { State.Puzzle11, new[] { 8, 2, 5 }, false },
        { State.Puzzle11, new[] { 8, 5 }, false },             // the third window still shows the water sign
        { State.Puzzle14, new[] { 7, 1 }, true },
        { State.Puzzle14, new[] { 7, 9 }, true },              // eight fruits: nine taps wrap round to the banana
        { State.Puzzle14, new[] { 1, 7 }, false },
        { State.Puzzle15, new[] { 3, 7, 0, 4 }, true },        // the third wheel's "0" is right without a touch
        { State.Puzzle15, new[] { 3, 7, 10, 4 }, true },       // ... and after a full turn
        { State.Puzzle15, new[] { 4, 7, 0, 3 }, false },
        { State.Puzzle17, new[] { 12, 9, 2, 25, 1 }, true },   // L I B Y A on the letter list (index 0 is "-")
        { State.Puzzle17, new[] { 12, 9, 2, 25, 28 }, true },  // the last dial once round its 27 values
        { State.Puzzle17, new[] { 12, 9, 2, 1, 25 }, false },
        { State.Puzzle17, new[] { 12, 9, 2, 25 }, false },     // the last dial still blank
    };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void AWindowCombination_SolvesOnlyAtTheAnswer_AndThenPlaysTheLockSoundASecondLater(State puzzle, int[] taps, bool solves)
    {
        using var f = Open(puzzle);
        Press(f, puzzle, taps);
        Assert.Equal(solves ? new[] { puzzle } : Array.Empty<State>(), f.Solved);
        Assert.DoesNotContain(Audio.Reset, f.Sounds); // a wrong combination resets nothing and says nothing
        Assert.All(f.Sounds, s => Assert.Equal(Audio.Switch, s));
        var sound = Screens[puzzle].Sound;
        f.Wait(0.9);
        Assert.All(f.Sounds, s => Assert.Equal(Audio.Switch, s));
        f.Wait(0.2);
        if (solves && sound != null) Assert.Equal(sound, f.Sounds[^1]);
        else Assert.All(f.Sounds, s => Assert.Equal(Audio.Switch, s));
    }

    [Fact]
    public void TheAnswer_ReachedInPassing_SolvesAtOnce_AndOnlyOnce()
    {
        using var f = Open(State.Puzzle14);
        f.Tap("Cup1", 7);
        f.Tap("Cup2");
        Assert.Equal(new[] { State.Puzzle14 }, f.Solved);
        f.Tap("Cup2", 8); // on past the banana and round to it again (the play screen blocks this anyway)
        Assert.Equal(1, f.Node("Cup2").GetComponent<SwitchButtonImage>()!.Index);
        Assert.Equal(new[] { State.Puzzle14 }, f.Solved);
    }

    [Fact]
    public void ImageWindows_ShowTheirPictureList_InOrder()
    {
        using var f = Open(State.Puzzle11);
        var image = f.Node("Window2").GetComponent<Image>()!;
        Assert.EndsWith("Sign0_Water", image.Sprite);
        f.Tap("Window2", 5);
        Assert.EndsWith("Sign5_Cat", image.Sprite);
        f.Tap("Window2", 5);
        Assert.EndsWith("Sign0_Water", image.Sprite);
    }

    [Fact]
    public void DigitWheels_ShowZeroWhenTheScreenOpens_AndTheSpinButtonsStepBothWays()
    {
        using var f = Open(State.Puzzle15);
        for (int i = 1; i <= 4; i++) Assert.Equal("0", f.Node($"Dial{i}").GetComponent<SwitchButtonText>()!.Text);
        Assert.False(f.Node("Dial1/Spin/Up").ActiveSelf);
        f.Tap("Dial1"); // selects it and steps to "1"; the pair floats over it
        Assert.True(f.Node("Dial1/Spin/Up").ActiveSelf);
        f.Tap("Dial1/Spin/Down", 2); // "1", "0", then round to "9"
        var dial = f.Node("Dial1").GetComponent<SwitchButtonText>()!;
        Assert.Equal("9", dial.Text);
        f.Tap("Dial1/Spin/Up", 4);
        Assert.Equal("3", dial.Text);
        f.Tap("Dial2"); // elsewhere: the first pair hides, the second shows
        Assert.False(f.Node("Dial1/Spin/Up").ActiveSelf);
        Assert.True(f.Node("Dial2/Spin/Down").ActiveSelf);
        f.Tap("Dial2", 6);
        f.Tap("Dial4", 4);
        Assert.Equal(new[] { State.Puzzle15 }, f.Solved);
    }

    [Theory]
    [InlineData(new[] { 4, 5, 1 }, true)]
    [InlineData(new[] { 13, 14, 1 }, true)] // nine poses: once round the first two windows and on
    [InlineData(new[] { 6, 1, 7 }, false)]   // the cats' earlier poses on the lid and at the fridge
    [InlineData(new[] { 5, 4, 1 }, false)]
    public void BathPanel_DrainsTheBathWithItsOwnSequence_NotThePlayScreensSolve(int[] taps, bool solves)
    {
        using var f = Open(State.Puzzle13);
        f.Data.SolvedPuzzle12 = true;
        Press(f, State.Puzzle13, taps);
        Assert.Empty(f.Solved); // the play screen never hears of it, so it plays no correct sound of its own
        if (!solves)
        {
            f.Wait(7);
            Assert.False(f.Data.SolvedPuzzle13);
            Assert.DoesNotContain(Audio.Correct, f.Sounds);
            return;
        }
        Assert.Equal(new[] { false }, f.Interactable);
        Assert.Equal(Audio.Correct, f.Sounds[^1]);
        f.Wait(0.95);
        Assert.Equal(Audio.Correct, f.Sounds[^1]);
        f.Wait(0.1);
        Assert.Equal(Audio.RemoveWater, f.Sounds[^1]);
        f.Wait(4.0);
        Assert.False(f.Data.SolvedPuzzle13);
        f.Wait(1.1); // the solve waits a second, then steps back to the bathroom
        Assert.True(f.Data.SolvedPuzzle13);
        Assert.Equal(State.Spot04, f.Model.CurrentState.State);
        Assert.Equal(Direction.North, f.Model.CurrentDirection);
        Assert.True(f.Interactable[^1]);
        Assert.Single(f.Sounds, Audio.Correct);
    }

    [Fact]
    public void BathPanel_IgnoresFurtherTaps_OnceSolved()
    {
        using var f = Open(State.Puzzle13);
        Press(f, State.Puzzle13, new[] { 4, 5, 1 });
        f.Tap("Window3");
        f.Wait(6);
        Assert.Single(f.Sounds, Audio.Correct);
        Assert.Single(f.Sounds, Audio.RemoveWater);
    }
}
