/*
 * Keeps rect values nullable, so unset differs from zero.
 */
using System.Numerics;

namespace Whiskerwise.Engine;

internal sealed class RectSpec
{
    public Vector2? AnchorMin, AnchorMax, Pivot, Position, Size, Scale;
}
