using System.Diagnostics;

namespace Whiskerwise.Game;

/// <summary>Starts programs for the <see cref="ProcessOpener"/>; the desktop's starts real processes.</summary>
public interface IProcessStarter
{
    /// <summary>
    /// Starts the program described by <paramref name="startInfo"/> (never through a shell), writes
    /// <paramref name="standardInput"/> to its input and closes it when given, and does not wait for it to end.
    /// False when it could not be started.
    /// </summary>
    bool Start(ProcessStartInfo startInfo, string? standardInput = null);

    /// <summary>
    /// Starts like <see cref="Start"/> and hands back what ends that program early (it does nothing once the program
    /// has ended); null when it could not be started. A starter that cannot stop programs gives a no-op.
    /// </summary>
    Action? StartStoppable(ProcessStartInfo startInfo, string? standardInput = null) =>
        Start(startInfo, standardInput) ? () => { } : null;

    /// <summary>Whether a program of this name can be found on the search path.</summary>
    bool IsOnPath(string program);
}
