namespace Whiskerwise.Game;

/// <summary>
/// A room: seen in four facing directions, entered facing North, with one base picture per direction.
/// </summary>
public abstract class RoomBase : StateBase
{
    private readonly StateImage[] pictures;

    protected RoomBase(StateImage north, StateImage east, StateImage south, StateImage west)
    {
        UseCompassDirections();
        pictures = new[] { north, east, south, west };
    }

    public override StateImage GetBaseImage() =>
        Direction.IsCompass() ? pictures[(int)Direction - 1] : base.GetBaseImage();
}
