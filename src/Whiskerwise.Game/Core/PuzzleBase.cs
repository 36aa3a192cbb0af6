namespace Whiskerwise.Game;

/// <summary>A puzzle location: the play screen shows its puzzle screen over the picture.</summary>
public abstract class PuzzleBase : StateBase
{
    protected PuzzleBase() { }
}
