namespace Whiskerwise.Engine;

/// <summary>Clips the drawing and the pointer hits of its node and the node's subtree to the node's rectangle.</summary>
public class RectClip : Component
{
}
