namespace Whiskerwise.Game;

/// <summary>Fixed resource paths and keys used across the game.</summary>
public static class Constants
{
    public const string TapEffect = "Prefabs/Common/TapEffect";
    public const string TitlePage = "Prefabs/Pages/TitlePage";
    public const string OpeningPage = "Prefabs/Pages/OpeningPage";
    public const string GamePage = "Prefabs/Pages/GamePage";
    public const string EndingPage = "Prefabs/Pages/EndingPage";
    public const string MessageDialog = "Prefabs/Dialogs/MessageDialog";
    public const string SettingsDialog = "Prefabs/Dialogs/SettingsDialog";
    public const string InstructionDialog = "Prefabs/Dialogs/InstructionDialog";
    public const string CaptureDialog = "Prefabs/Dialogs/CaptureDialog";
    public const string MemoDialog = "Prefabs/Dialogs/MemoDialog";
    public const string HintImageButton = "Prefabs/HintImageButton";
    public const string HintDialog = "Prefabs/Dialogs/HintDialog";
    public const string ImageDialog = "Prefabs/Dialogs/ImageDialog";
    public const string ExplanationDialog = "Prefabs/Dialogs/ExplanationDialog";
    public const string TapAreaOverlay = "Prefabs/Common/TapAreaOverlay";
    public const string AccessibilityDialog = "Prefabs/Dialogs/AccessibilityDialog";
    public const string GameMenuDialog = "Prefabs/Dialogs/GameMenuDialog";

    /// <summary>Slots of the item bar.</summary>
    public const int MaxItemCount = 7;

    /// <summary>Remote-configuration key: whether the rewarded video may play.</summary>
    public const string PlayAdMobMoveKey = "play_admob_movie";

    /// <summary>Analytics event of the other-apps and the review buttons (the same name for both).</summary>
    public const string OtherAppsKey = "other_apps";
    public const string ReviewKey = "other_apps";

    /// <summary>The screenshot that is shared, in the data folder.</summary>
    public const string CaptureImageFileNeame = "image.png";

    private static KeyValuePair<Language, string>[]? fonts;

    /// <summary>
    /// The label font of each language, English first. Every language has one, so Chinese and Korean
    /// labels show their texts too.
    /// </summary>
    public static IReadOnlyList<KeyValuePair<Language, string>> Fonts => fonts ??= new[]
    {
        Language.English, Language.Japanese, Language.ChineseTraditional, Language.Korean,
    }.Select(l => new KeyValuePair<Language, string>(l, LocalizedTexts.Font(l).ResourcePath)).ToArray();

    private static string[]? templatePaths;

    /// <summary>The view templates, in loading order.</summary>
    public static IReadOnlyList<string> TemplatePaths => templatePaths ??= new[]
    {
        TapEffect, TitlePage, OpeningPage, GamePage, EndingPage, MessageDialog, SettingsDialog,
        InstructionDialog, CaptureDialog, MemoDialog, HintImageButton, HintDialog, ImageDialog,
        ExplanationDialog, TapAreaOverlay, AccessibilityDialog, GameMenuDialog,
    };
}
