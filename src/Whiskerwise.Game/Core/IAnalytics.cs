namespace Whiskerwise.Game;

/// <summary>Analytics events by name.</summary>
public interface IAnalytics
{
    void LogEvent(string name);
}
