namespace Whiskerwise.Engine;

/// <summary>A component that fades its node and everything under it.</summary>
public interface IAlphaGroup
{
    /// <summary>Opacity factor for the node's subtree, 0..1.</summary>
    float GroupAlpha { get; }
}
