/*
 * Fills its label and button group in Start from the MessageRequest in Parameter, so that must be
 * set beforehand; the buttons then end the dialog through Answer.
 */
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>A line spoken by the cat, optionally with yes and no.</summary>
public sealed class MessageDialog : DialogBase
{
    [TemplateField] private Text? message = null;
    [TemplateField] private Node? buttonGroup = null;

    protected override void Start()
    {
        if (Parameter is MessageRequest request)
        {
            var resources = ResourceProvider.Instance;
            if (message != null)
            {
                // A font that is missing or null gives a null name, but the text is still set.
                message.FontName = resources.Fonts.TryGetValue(resources.Language, out var font) ? font?.Path : null;
                message.Content = LocalizedTexts.Format(resources.CurrentLocalizeTexts[request.Message], request.Parameters);
                float factor = LocalizedTexts.SizeFactor(resources.Language);
                // Scales the label's sizes in place, so a second pass would compound: a factor of
                // 0.9 would become 0.81.
                message.FontSize *= factor;
                message.MinFontSize *= factor;
            }
            buttonGroup?.SetActive(request.Choosable);
        }
        else
        {
            // Any other parameter, null included, leaves the label untouched and offers no choice.
            buttonGroup?.SetActive(false);
        }
    }

    /// <summary>Whether yes and no are offered.</summary>
    public bool IsChoosable => buttonGroup != null && buttonGroup.ActiveSelf;

    public void OnYesButtonClicked() => Answer(true);
    public void OnNoButtonClicked() => Answer(false);
    public void OnCloseButtonClicked() => Answer(null);
}
