namespace Whiskerwise.Game;

/// <summary>One name in a condition: a progress flag ("SolvedPuzzle03" reads the flag "solvedPuzzle03") or a rule of the location.</summary>
public sealed record LinkTerm(string Name, bool Negated)
{
    /// <summary>The save key of the flag this name reads, when it reads one.</summary>
    public string FlagKey { get; } = Name.Length == 0 ? Name : char.ToLowerInvariant(Name[0]) + Name[1..];

    public bool IsFlag => DataModel.FlagKeys.Contains(FlagKey);

    public bool Read(StateBase location, DataModel data) =>
        location.TryReadRule(Name, out bool value) ? value : data.GetFlagByKey(FlagKey);

    public override string ToString() => (Negated ? "!" : "") + Name;
}
