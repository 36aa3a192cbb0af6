/*
 * Compares State keys by their integer values, through one shared instance created on first use.
 */
namespace Whiskerwise.Game;

public sealed class StateComparer : IEqualityComparer<State>
{
    private static StateComparer? instance;
    public static StateComparer Instance => instance ??= new StateComparer();
    public bool Equals(State x, State y) => (int)x == (int)y;
    public int GetHashCode(State v) => (int)v;
}
