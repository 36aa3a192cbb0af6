using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The plain full-rectangle graphic of the fade cover.</summary>
public sealed class DummyGraphic : PlainGraphic
{
}
