namespace Whiskerwise.Game;

/// <summary>The explanation of the last puzzle's keyword, opened from the ending page.</summary>
public sealed class ExplanationDialog : DialogBase
{
    protected override void Start() => GameServices.Sound.PlaySound(Audio.Hint);

    public void OnCloseButtonClicked() => Answer(null);
}
