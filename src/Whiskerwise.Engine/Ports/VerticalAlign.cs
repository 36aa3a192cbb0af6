/*
 * Vertical placement of a label's text, handed to the host in TextDrawCommand.
 */
namespace Whiskerwise.Engine;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
