namespace Whiskerwise.Game;

/// <summary>
/// A place the player can stand: a room, a close-up view or a puzzle. One object per location lives for the whole run,
/// so a room remembers the way the player last faced it.
/// </summary>
public abstract class StateBase
{
    protected readonly OrderedSet<Direction> directions = new();
    private IReadOnlyList<LocationLink>? links;
    private Dictionary<DirectionalState, TapArea>? tapAreas;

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

    /// <summary>This location's rows of the links table, in the order taps test them.</summary>
    public IReadOnlyList<LocationLink> Links => links ??= WorldLinks.Current.For(State);

    /// <summary>The places reachable now, in the order taps test them: the rows for the present facing whose condition holds.</summary>
    public virtual IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var places = new OrderedSet<DirectionalState>();
        var data = DataModel;
        var facing = directions.Count > 0 ? Direction : Direction.None; // a close-up is seen one way, whatever it was entered with
        foreach (var link in Links)
            if (link.Facing == facing && link.When.IsMet(this, data))
                places.Add(link.Place);
        return places;
    }

    /// <summary>The names of this location's own rules that link conditions may read (besides the progress flags).</summary>
    public virtual IReadOnlyCollection<string> RuleNames => Array.Empty<string>();

    /// <summary>Reads one of <see cref="RuleNames"/>; false when the name is not a rule of this location.</summary>
    public virtual bool TryReadRule(string name, out bool value)
    {
        value = false;
        return false;
    }

    /// <summary>The first reachable place whose rectangle contains the point, or the all-zero value for a miss.</summary>
    public virtual DirectionalState GetNextState(int x, int y)
    {
        foreach (var place in GetTransitableStates())
        {
            if (TapAreaMap.TryGetValue(place, out var area) && area.Contain(x, y))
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
            if (TapAreaMap.TryGetValue(place, out var area))
                yield return area;
        }
    }

    /// <summary>Every rectangle this location can ever offer, keyed by place (art checks and tools).</summary>
    public IReadOnlyDictionary<DirectionalState, TapArea> AllTapAreas => TapAreaMap;

    private Dictionary<DirectionalState, TapArea> TapAreaMap =>
        tapAreas ??= Links.Where(l => l.Area.HasValue).ToDictionary(l => l.Place, l => l.Area!.Value);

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
}
