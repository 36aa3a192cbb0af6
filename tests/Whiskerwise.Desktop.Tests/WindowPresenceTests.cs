/*
 * Feeds WindowPresence one minimized state per frame and checks that it raises Paused and Resumed
 * only when the state changes, counting from a shown window.
 */
using Whiskerwise.Desktop;

namespace Whiskerwise.Desktop.Tests;

public sealed class WindowPresenceTests
{
    /// <summary>The minimized state read frame by frame ("1" minimized, "0" shown) and the reports it gives.</summary>
    [Theory]
    [InlineData("0000", "")]
    [InlineData("0110", "pause resume")]
    [InlineData("1111", "pause")]
    [InlineData("0101", "pause resume pause")]
    [InlineData("1100110", "pause resume pause resume")]
    public void EachChangeOfTheMinimizedState_IsReportedOnce(string frames, string expected)
    {
        var presence = new WindowPresence();
        var reports = new List<string>();
        // Both handlers are attached before the first frame, since "1111" must report its pause on
        // that very frame.
        presence.Paused += () => reports.Add("pause");
        presence.Resumed += () => reports.Add("resume");

        foreach (var frame in frames) presence.Observe(frame == '1');

        Assert.Equal(expected, string.Join(' ', reports));
        // The property follows the last observed frame, whether or not that frame raised an event.
        Assert.Equal(frames[^1] == '1', presence.Minimized);
    }
}
