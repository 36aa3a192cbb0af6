using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>How to play: its content is in its template.</summary>
public sealed class InstructionDialog : DialogBase
{
    [TemplateField] private Button? closeButton = null;

    protected override void Start() => GameServices.Sound.PlaySound(Audio.Knock);

    public void OnCloseButtonClicked() => Answer(null);

    internal Button? CloseButton => closeButton;
}
