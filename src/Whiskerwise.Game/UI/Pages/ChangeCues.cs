namespace Whiskerwise.Game;

/// <summary>
/// Changes that a solve makes somewhere the player is not looking, each with the note the play screen shows once,
/// where the player stands, when the change first holds.
/// </summary>
public static class ChangeCues
{
    public readonly record struct Cue(CueText Text, Func<DataModel, bool> Holds);

    public static IReadOnlyList<Cue> All { get; } =
    [
        // The fridge opens in the kitchen; the cat under the bed goes to it, and the gap under the bed is free.
        new(CueText.ChangeBedroom, d => d.SolvedPuzzle09),
        // The shower sends the wet cats through the flat to the shelf above the bed.
        new(CueText.ChangeCatsRan, d => d.SolvedPuzzle12),
        // The bath panel drains the tub, whose inside cannot be seen from the room.
        new(CueText.ChangeBathtub, d => d.SolvedPuzzle13),
    ];
}
