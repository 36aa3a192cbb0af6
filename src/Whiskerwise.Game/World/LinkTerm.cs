namespace Whiskerwise.Game;

/// <summary>One name in a condition: a progress flag ("SolvedPuzzle03", <see cref="Flag.SolvedPuzzle03"/>) or a rule of the location.</summary>
public sealed record LinkTerm(string Name, bool Negated)
{
    /// <summary>The progress flag of this name, when the name is one.</summary>
    public Flag? Flag { get; } = FlagTable.TryFind(Name, out var flag) ? flag : null;

    public bool IsFlag => Flag.HasValue;

    /// <summary>A rule of the location wins over a flag of the same name. Loading refuses a name that is neither.</summary>
    public bool Read(StateBase location, DataModel data) =>
        location.TryReadRule(Name, out bool value) ? value
        : Flag is { } flag ? data[flag]
        : throw new InvalidOperationException($"\"{Name}\" is neither a progress flag nor a rule of {location.State}");

    public override string ToString() => (Negated ? "!" : "") + Name;
}
