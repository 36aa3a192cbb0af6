namespace Whiskerwise.Engine;

/// <summary>
/// A component that offers focus targets of its own (the places of a picture, which have no buttons), can stand in
/// for buttons it covers, and may arrange the whole list of its scope.
/// </summary>
public interface IFocusProvider
{
    /// <summary>The targets it offers now, in their order; they come before the buttons of the provider's subtree.</summary>
    IEnumerable<FocusTarget> FocusTargets();

    /// <summary>Whether <paramref name="button"/> is covered by this provider's own targets and is not offered by itself.</summary>
    bool Replaces(Button button) => false;

    /// <summary>Sets groups or labels on the collected targets of the scope before they are ordered.</summary>
    void Arrange(IReadOnlyList<FocusTarget> targets) { }
}
