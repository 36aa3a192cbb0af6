using System.Collections;

namespace Whiskerwise.Game;

/// <summary>A set that keeps insertion order (used for the item bar, picture lists and reachable places).</summary>
public sealed class OrderedSet<T> : IReadOnlyList<T> where T : notnull
{
    private readonly List<T> items = new();
    private readonly HashSet<T> lookup;

    public OrderedSet() : this(null, null) { }

    public OrderedSet(IEnumerable<T>? source, IEqualityComparer<T>? comparer = null)
    {
        lookup = new HashSet<T>(comparer ?? EqualityComparer<T>.Default);
        if (source != null)
            foreach (var item in source) Add(item);
    }

    public int Count => items.Count;
    public T this[int index] => items[index];

    /// <summary>Appends the item unless it is already present. Returns true when it was added.</summary>
    public bool Add(T item)
    {
        if (!lookup.Add(item)) return false;
        items.Add(item);
        return true;
    }

    public bool Remove(T item)
    {
        if (!lookup.Remove(item)) return false;
        items.Remove(item);
        return true;
    }

    public bool Contains(T item) => lookup.Contains(item);
    public int IndexOf(T item) => lookup.Contains(item) ? items.IndexOf(item) : -1;
    public void Clear()
    {
        items.Clear();
        lookup.Clear();
    }

    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
