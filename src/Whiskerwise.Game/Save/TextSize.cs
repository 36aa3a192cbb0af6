namespace Whiskerwise.Game;

/// <summary>How large labels, messages and memos are set.</summary>
public enum TextSize
{
    Normal = 0,
    Large = 1,
    Larger = 2,
}
