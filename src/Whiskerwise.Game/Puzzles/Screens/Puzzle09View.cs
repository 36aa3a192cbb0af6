namespace Whiskerwise.Game;

/// <summary>The fridge keypad: five food keys (fish 1, milk 2, egg 3, cheese 4, carrot 5) pressed in order.</summary>
public sealed class Puzzle09View : SequencePuzzleView
{
    public override State Puzzle => State.Puzzle09;
    protected override string SolveSound => Audio.OpenRefrigerator;
}
