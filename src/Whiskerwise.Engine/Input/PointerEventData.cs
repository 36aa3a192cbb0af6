using System.Numerics;

namespace Whiskerwise.Engine;

/// <summary>One press of the pointer, from press to release, in page units.</summary>
public sealed class PointerEventData
{
    internal PointerEventData(Vector2 pressPosition, Node? pressHit)
    {
        Position = pressPosition;
        PressPosition = pressPosition;
        PressHit = pressHit;
        CurrentHit = pressHit;
    }

    /// <summary>Where the pointer is at this event.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; }

    /// <summary>The node of the top-most hit-target graphic under the press, or null.</summary>
    public Node? PressHit { get; }

    /// <summary>The node of the top-most hit-target graphic under the pointer at this event, or null.</summary>
    public Node? CurrentHit { get; internal set; }
}
