namespace Whiskerwise.Game;

// The accessibility settings. They are settings, not progress: a new game keeps them. Each is read leniently
// (a missing key, a value of the wrong type or out of range gives the default) and written at once.
public sealed partial class DataModel
{
    public const string HotspotRevealKey = "hotspotReveal";
    public const string TextSizeKey = "textSize";
    public const string SelfVoicingKey = "selfVoicing";

    private bool hotspotReveal;
    private TextSize textSize;
    private bool selfVoicing;

    /// <summary>Holding H (or the pad's Y) outlines the places of the picture. Off by default.</summary>
    public bool HotspotReveal
    {
        get => hotspotReveal;
        set { if (hotspotReveal != value) { hotspotReveal = value; WriteBool(HotspotRevealKey, value); } }
    }

    /// <summary>The text size; a value outside the list is taken as <see cref="TextSize.Normal"/>.</summary>
    public TextSize TextSize
    {
        get => textSize;
        set
        {
            value = Enum.IsDefined(value) ? value : TextSize.Normal;
            if (textSize != value) { textSize = value; WriteInt(TextSizeKey, (int)value); }
            ApplyTextSize();
        }
    }

    /// <summary>How much larger labels are set at each size.</summary>
    public static float TextScale(TextSize size) => size switch
    {
        TextSize.Large => 1.2f,
        TextSize.Larger => 1.4f,
        _ => 1f,
    };

    /// <summary>Sets every label's size from the setting.</summary>
    public void ApplyTextSize() => Whiskerwise.Engine.Text.SizeScale = TextScale(textSize);

    /// <summary>Messages, hints, the focused place and button labels are spoken. Off by default.</summary>
    public bool SelfVoicing
    {
        get => selfVoicing;
        set { if (selfVoicing != value) { selfVoicing = value; WriteBool(SelfVoicingKey, value); } }
    }

    /// <summary>Reads the accessibility settings; part of <see cref="Load"/>.</summary>
    private void LoadAccess()
    {
        hotspotReveal = ReadFlag(HotspotRevealKey);
        selfVoicing = ReadFlag(SelfVoicingKey);
        int size = store.HasKey(TextSizeKey) ? store.GetInt(TextSizeKey) : 0;
        textSize = Enum.IsDefined((TextSize)size) ? (TextSize)size : TextSize.Normal;
        ApplyTextSize();
    }
}
