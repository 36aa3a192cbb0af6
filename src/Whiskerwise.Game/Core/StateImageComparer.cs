/*
 * Compares StateImage keys by their integer values, with one shared instance created on first use.
 */
namespace Whiskerwise.Game;

public sealed class StateImageComparer : IEqualityComparer<StateImage>
{
    private static StateImageComparer? instance;
    public static StateImageComparer Instance => instance ??= new StateImageComparer();
    public bool Equals(StateImage x, StateImage y) => (int)x == (int)y;
    public int GetHashCode(StateImage v) => (int)v;
}
