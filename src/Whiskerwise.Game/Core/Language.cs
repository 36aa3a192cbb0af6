namespace Whiskerwise.Game;

/// <summary>Languages of texts and localized pictures. Stored in the save file.</summary>
public enum Language
{
    Japanese = 0,
    English = 1,
    ChineseTraditional = 2,
    Korean = 3,
}
