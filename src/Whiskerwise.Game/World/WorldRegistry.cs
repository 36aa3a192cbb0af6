using System.Diagnostics.CodeAnalysis;

namespace Whiskerwise.Game;

/// <summary>
/// Creates the location and transition object of every location. Every value of <see cref="State"/> but None is a
/// location: its class has the value's name ("Zoom07") and its transition's class the name with "Transition" after it.
/// ILLink.Descriptors.xml keeps those classes when the game is published trimmed.
/// </summary>
public static class WorldRegistry
{
    private const string Namespace = "Whiskerwise.Game.";

    /// <summary>Every location, in ascending order of its value.</summary>
    public static IReadOnlyList<State> AllStates { get; } =
        Enum.GetValues<State>().Where(s => s != State.None).Distinct().Order().ToArray();

    private static readonly HashSet<State> Known = new(AllStates);

    /// <summary>Whether <paramref name="state"/> names a location (a saved position may hold any number).</summary>
    public static bool IsLocation(State state) => Known.Contains(state);

    public static StateBase CreateLocation(State state)
    {
        var location = (StateBase)Create(state, "", typeof(StateBase));
        if (location.State != state)
            throw new InvalidOperationException($"The class {location.GetType().Name} says it is {location.State}, not {state}.");
        return location;
    }

    public static TransitionBase CreateTransition(State state, StateBase location) =>
        (TransitionBase)Create(state, "Transition", typeof(TransitionBase), location);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "ILLink.Descriptors.xml keeps every location and transition class.")]
    [UnconditionalSuppressMessage("Trimming", "IL2057", Justification = "ILLink.Descriptors.xml keeps every location and transition class.")]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "ILLink.Descriptors.xml keeps their constructors.")]
    private static object Create(State state, string suffix, Type kind, params object[] arguments)
    {
        if (!IsLocation(state))
            throw new ArgumentOutOfRangeException(nameof(state), state, "No location has this state");
        var name = Namespace + state + suffix;
        var type = typeof(WorldRegistry).Assembly.GetType(name);
        if (type == null || type.IsAbstract || !kind.IsAssignableFrom(type))
            throw new InvalidOperationException($"The location {state} needs a class {name} derived from {kind.Name}.");
        return Activator.CreateInstance(type, arguments)
            ?? throw new InvalidOperationException($"The class {name} could not be created.");
    }
}
