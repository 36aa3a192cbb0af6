/*
 * Covers the visual sound cues switch in the settings dialog: how it follows the sound switch
 * until it is pressed itself, how its label changes with the language, and where its row sits in
 * the card. Each test opens the dialog through Open and works on the root node it returns. The
 * first test is one sequence in which every tap builds on the state left by the one before, so its
 * steps can't be reordered.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Dialogs;

/// <summary>The settings dialog's "Visual sound cues" row.</summary>
public sealed class SettingsSoundCuesTests : IDisposable
{
    private const string Row = "Card/Face/SoundCues";
    private readonly DialogApp f = new();

    public void Dispose() => f.Dispose();

    private Node Open()
    {
        f.Open<SettingsDialog>(Constants.SettingsDialog, null);
        return f.Top;
    }

    [Fact]
    public void The_row_shows_the_switch_saves_each_press_and_follows_the_sound_switch_until_pressed()
    {
        var root = Open();
        var on = root.Find(Row + "/Switch/On")!;
        var off = root.Find(Row + "/Switch/Off")!;
        Assert.False(on.ActiveSelf);
        Assert.True(off.ActiveSelf);

        f.Tap(root, "Card/Face/Sound/Button"); // sound effects off: the cues come on with them
        Assert.True(on.ActiveSelf);
        // Following the sound switch changes only what is shown. A stored key would count as the
        // player's own choice and end the following.
        Assert.False(f.Store.HasKey(DataModel.VisualSoundCuesKey));

        f.Sounds.Clear();
        f.Tap(root, Row + "/Switch");
        Assert.False(on.ActiveSelf);
        Assert.True(off.ActiveSelf);
        // The default of -1 tells a saved 0 from a missing key.
        Assert.Equal(0, f.Store.GetInt(DataModel.VisualSoundCuesKey, -1));
        f.Tap(root, Row + "/Switch");
        Assert.True(on.ActiveSelf);
        Assert.False(off.ActiveSelf);
        Assert.Equal(1, f.Store.GetInt(DataModel.VisualSoundCuesKey, -1));
        Assert.Empty(f.Sounds); // like the other switches, no click

        f.Tap(root, "Card/Face/Sound/Button"); // from now on the sound switch leaves it alone
        // This tap turned the sound on again. Cues that still followed it would now be off, so
        // staying on proves that the saved choice wins.
        Assert.True(on.ActiveSelf);
        Assert.True(f.Data.VisualSoundCues);
    }

    [Theory]
    [InlineData("Card/Face/Languages/Japanese", Language.Japanese)]
    [InlineData("Card/Face/Languages/Korean", Language.Korean)]
    [InlineData("Card/Face/Languages/English", Language.English)]
    public void The_label_is_in_the_chosen_language_and_its_face(string button, Language language)
    {
        // Starts in a different language from the one to be chosen, because the current language's
        // button takes no click and the label would prove nothing.
        f.Data.Language = language == Language.English ? Language.Japanese : Language.English;
        ResourceProvider.Instance.ChangeLanguage(f.Data.Language);
        var root = Open();
        f.Tap(root, button);
        var label = root.Find(Row + "/Label")!.GetComponent<Text>()!;
        Assert.Equal(LocalizedTexts.Cue(CueText.VisualSoundCues, language), label.Content);
        Assert.Equal(LocalizedTexts.Font(language).ResourcePath, label.FontName);
    }

    [Fact]
    public void Every_row_of_the_card_stays_inside_it()
    {
        var root = Open();
        var card = root.Find("Card")!.RectTransform.WorldRect;
        foreach (var node in root.Find("Card/Face")!.Children)
        {
            var r = node.RectTransform.WorldRect;
            // Only the vertical extent is compared: each row's bottom and top edge must lie within
            // the card's.
            Assert.True(r.Y >= card.Y && r.Y + r.Height <= card.Y + card.Height, $"{node.Name} sticks out of the card");
        }
        var cues = root.Find(Row)!.RectTransform.WorldRect;
        var rule = root.Find("Card/Face/Rule2")!.RectTransform.WorldRect;
        var sound = root.Find("Card/Face/Sound")!.RectTransform.WorldRect;
        // With Y growing upwards, the order from the top is Sound, SoundCues, Rule2. Each one's
        // top edge may touch the bottom edge of the one above but not pass it.
        Assert.True(cues.Y + cues.Height <= sound.Y && rule.Y + rule.Height <= cues.Y, "the row overlaps its neighbours");
    }
}
