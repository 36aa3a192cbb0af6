/*
 * Horizontal placement of a label's text, handed to the host in TextDrawCommand.
 */
namespace Whiskerwise.Engine;

public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}
