namespace Whiskerwise.Game;

/// <summary>What the analytics service's dependency check answers.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
