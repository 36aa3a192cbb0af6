namespace Whiskerwise.Game;

/// <summary>A message about the save for the player: a text of the table and the folder it names.</summary>
public sealed record SaveNotice(LocalizeResource Message, string Folder);
