using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The scale for one screen size, and the margin colour to clear with (null: leave it as it is).</summary>
public readonly record struct CanvasScaling(float ScaleFactor, Color32? MarginColor);
