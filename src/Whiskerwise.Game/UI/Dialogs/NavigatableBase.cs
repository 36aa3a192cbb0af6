using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The root behaviour of every page and dialog: carries the navigation parameter.</summary>
public abstract class NavigatableBase : Component
{
    [NotInTemplate]
    public virtual object? Parameter { get; set; }
}
