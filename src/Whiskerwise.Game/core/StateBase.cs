namespace Whiskerwise.Game;

/// <summary>
/// A place the player can stand: a room, a close-up view or a puzzle. One object per location lives for the whole run,
/// so a room remembers the way the player last faced it.
/// </summary>
public abstract class StateBase
{
    protected readonly OrderedSet<Direction> directions = new();
    protected readonly Dictionary<DirectionalState, TapArea> tapAreas = new();

    protected StateBase() { }

    public Direction Direction { get; set; } = Direction.None;

    public abstract State State { get; }

    protected static DataModel DataModel => DataModel.Instance;
    protected static GameModel GameModel => GameModel.Instance;
    protected static Item SelectedItem => GameModel.Instance.SelectedItem;

    /// <summary>The base picture of the location as it is faced now.</summary>
    public virtual StateImage GetBaseImage() => throw new ArgumentException("Direction not found");

    /// <summary>The picture layers to draw, lowest first. May set "seen" flags, since it runs on every drawing.</summary>
    public virtual IReadOnlyList<StateImage> GetImages() => new OrderedSet<StateImage>(new[] { GetBaseImage() });

    /// <summary>The places reachable now, in the order taps test them.</summary>
    public virtual IReadOnlyList<DirectionalState> GetTransitableStates() => new OrderedSet<DirectionalState>();

    /// <summary>The first reachable place whose rectangle contains the point, or the all-zero value for a miss.</summary>
    public virtual DirectionalState GetNextState(int x, int y)
    {
        foreach (var place in GetTransitableStates())
        {
            if (tapAreas.TryGetValue(place, out var area) && area.Contain(x, y))
                return place;
        }
        return default;
    }

    public virtual AnimationType GetAnimation() => AnimationType.None;

    public virtual void TurnLeft()
    {
        Direction = (Direction)((((int)Direction + 2) % 4) + 1);
        DataModel.CurrentDirection = Direction;
    }

    public virtual void TurnRight()
    {
        Direction = (Direction)(((int)Direction % 4) + 1);
        DataModel.CurrentDirection = Direction;
    }

    public bool IsLeftMovable() => directions.Contains(Direction.Left());

    public bool IsRightMovable() => directions.Contains(Direction.Right());

    /// <summary>The rectangles of the reachable places that have one, in reachable order (debug overlay).</summary>
    public IEnumerable<TapArea> GetTapAreas()
    {
        foreach (var place in GetTransitableStates())
        {
            if (tapAreas.TryGetValue(place, out var area))
                yield return area;
        }
    }

    /// <summary>Every rectangle this location can ever offer, keyed by place (art checks and tools).</summary>
    public IReadOnlyDictionary<DirectionalState, TapArea> AllTapAreas => tapAreas;

    /// <summary>The facing directions this location has (rooms: all four; others: none).</summary>
    public IReadOnlyList<Direction> Directions => directions;

    protected void PlaySound(string audioName) => GameServices.Sound.PlaySound(audioName);

    /// <summary>Rooms call this: four directions, facing North.</summary>
    protected void UseCompassDirections()
    {
        directions.Add(Direction.North);
        directions.Add(Direction.East);
        directions.Add(Direction.South);
        directions.Add(Direction.West);
        Direction = directions[0];
    }

    protected void AddTapArea(Direction direction, State target, int index, int x, int y, int width, int height) =>
        tapAreas.Add(new DirectionalState(direction, target, index), new TapArea(x, y, width, height));

    protected void AddTapArea(State target, int index, int x, int y, int width, int height) =>
        AddTapArea(Direction.None, target, index, x, y, width, height);
}

/// <summary>A puzzle location: the play screen shows its puzzle screen over the picture.</summary>
public abstract class PuzzleBase : StateBase
{
    protected PuzzleBase() { }
}
