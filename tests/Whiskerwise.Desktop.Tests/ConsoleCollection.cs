namespace Whiskerwise.Desktop.Tests;

/// <summary>
/// Tests that swap the process's standard error to read what the game says there. The console is one for the whole
/// process, so they run one at a time, never beside each other.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ConsoleCollection
{
    public const string Name = "Console";
}
