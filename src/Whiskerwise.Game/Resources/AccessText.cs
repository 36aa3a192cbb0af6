namespace Whiskerwise.Game;

/// <summary>The words of the accessibility settings and of speech, in their own table.</summary>
public enum AccessText
{
    Accessibility,
    TextSize,
    TextSizeNormal,
    TextSizeLarge,
    TextSizeLarger,
    HotspotReveal,
    SelfVoicing,
    NoSpeechService,
    On,
    Off,
    TurnLeft,
    TurnRight,
    StepBack,
    Close,
    Hint,
    Camera,
    Memo,
    Settings,
    ItemSlot,
    EmptySlot,
    LookCloser,
    DialUp,
    DialDown,
}
