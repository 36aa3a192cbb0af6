namespace Whiskerwise.Game;

/// <summary>The analytics service's standard event names the game logs besides its own.</summary>
public static class AnalyticsEvents
{
    public const string Login = "login";
    public const string Share = "share";
}
