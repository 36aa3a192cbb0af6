using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The debug outline of one tap rectangle.</summary>
public sealed class TapAreaOverlay : Component
{
}
