namespace Whiskerwise.Game;

/// <summary>A switch puzzle of letter or digit dials: compares the shown texts.</summary>
public abstract class TextSwitchPuzzleView : SwitchPuzzleView<string>
{
    public sealed override IReadOnlyList<string> Answer => Content.Answer;

    protected override string ValueOf(ISwitchButton button) => button is SwitchButtonText t ? t.Text : "";
}
