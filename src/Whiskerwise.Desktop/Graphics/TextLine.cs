namespace Whiskerwise.Desktop;

/// <summary>One laid-out line.</summary>
public readonly record struct TextLine(string Text, float Width);
