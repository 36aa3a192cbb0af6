namespace Whiskerwise.Game;

/// <summary>
/// Something the game cannot do without is missing or damaged (a page's view): the host tells the player in
/// plain words and ends with a non-zero code instead of failing with a stack trace.
/// </summary>
public sealed class GameCannotGoOnException(string message) : Exception(message);
