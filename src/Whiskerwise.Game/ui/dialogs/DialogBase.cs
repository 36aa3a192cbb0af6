using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The root behaviour of every page and dialog: carries the navigation parameter.</summary>
public abstract class NavigatableBase : Component
{
    [NotInTemplate]
    public virtual object? Parameter { get; set; }
}

/// <summary>A dialog ends itself by publishing its answer on <see cref="Close"/>: true yes, false no, null closed.</summary>
public abstract class DialogBase : NavigatableBase
{
    [NotInTemplate]
    public Subject<bool?> Close { get; set; } = new();

    protected void Answer(bool? value) => Close.OnNext(value);

    /// <summary>A key other than Esc while this dialog is on top; true when the dialog used it.</summary>
    public virtual bool OnKey(GameKey key) => false;
}

/// <summary>What the message dialog shows: a text by key, with or without yes and no.</summary>
public sealed class MessageRequest
{
    public MessageRequest(LocalizeResource message, bool choosable, params string[] parameters)
    {
        Message = message;
        Choosable = choosable;
        Parameters = parameters;
    }

    public LocalizeResource Message { get; }
    public bool Choosable { get; }

    /// <summary>What fills the text's placeholders ({0}, ...); none for most texts.</summary>
    public IReadOnlyList<string> Parameters { get; }
}

/// <summary>A line spoken by the cat, optionally with yes and no.</summary>
public sealed class MessageDialog : DialogBase
{
    [TemplateField] private Text? message;
    [TemplateField] private Node? buttonGroup;

    protected override void Start()
    {
        if (Parameter is MessageRequest request)
        {
            var resources = ResourceProvider.Instance;
            if (message != null)
            {
                message.FontName = resources.Fonts.TryGetValue(resources.Language, out var font) ? font?.Path : null;
                message.Content = LocalizedTexts.Format(resources.CurrentLocalizeTexts[request.Message], request.Parameters);
                float factor = LocalizedTexts.SizeFactor(resources.Language);
                message.FontSize *= factor;
                message.MinFontSize *= factor;
            }
            buttonGroup?.SetActive(request.Choosable);
        }
        else
        {
            buttonGroup?.SetActive(false);
        }
    }

    /// <summary>Whether yes and no are offered.</summary>
    public bool IsChoosable => buttonGroup != null && buttonGroup.ActiveSelf;

    public void OnYesButtonClicked() => Answer(true);
    public void OnNoButtonClicked() => Answer(false);
    public void OnCloseButtonClicked() => Answer(null);
}

/// <summary>A picture shown large (an item, a hint picture).</summary>
public sealed class ImageDialog : DialogBase
{
    [TemplateField] private RawImage? preview;

    protected override void Start()
    {
        if (Parameter is ITexture texture && preview != null) preview.Texture = texture;
        GameServices.Sound.PlaySound(Audio.Knock);
    }

    public void OnCloseButtonClicked() => Answer(null);
}

/// <summary>How to play: its content is in its template.</summary>
public sealed class InstructionDialog : DialogBase
{
    [TemplateField] private Button? closeButton;

    protected override void Start() => GameServices.Sound.PlaySound(Audio.Knock);

    public void OnCloseButtonClicked() => Answer(null);

    internal Button? CloseButton => closeButton;
}

/// <summary>The explanation of the last puzzle's keyword, opened from the ending page.</summary>
public sealed class ExplanationDialog : DialogBase
{
    protected override void Start() => GameServices.Sound.PlaySound(Audio.Hint);

    public void OnCloseButtonClicked() => Answer(null);
}
