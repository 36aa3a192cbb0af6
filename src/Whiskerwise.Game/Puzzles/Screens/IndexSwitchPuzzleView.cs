namespace Whiskerwise.Game;

/// <summary>A switch puzzle of picture or colour windows: compares the indexes.</summary>
public abstract class IndexSwitchPuzzleView : SwitchPuzzleView<int>
{
    public sealed override IReadOnlyList<int> Answer => Content.AnswerIndexes;

    protected override int ValueOf(ISwitchButton button) => button.Index;
}
