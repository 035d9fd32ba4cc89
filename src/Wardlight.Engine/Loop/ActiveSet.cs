/*
 * Keeps items in a list of slots, with a dictionary from each item to its slot, so lookup and
 * removal need no search. Removal only blanks the slot, which keeps positions valid for running
 * walks; gaps are closed later, when an item is added or a walk starts while no other is running.
 * An enumerator must be disposed, as foreach does, or the walk count stays up and gaps are no
 * longer closed.
 */
namespace Wardlight.Engine;

/// <summary>
/// A set in insertion order that may change while it is walked: a walk skips what has been removed
/// and does not reach what has been added since it began. Walking allocates nothing.
/// </summary>
public sealed class ActiveSet<T> : IReadOnlyCollection<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _indices = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _indices.Count;

    public bool Contains(T item) => _indices.ContainsKey(item);

    /// <summary>
    /// An item already present keeps its place; one that was removed goes to the end when it comes
    /// back.
    /// </summary>
    public void Add(T item)
    {
        CloseGaps();
        if (_indices.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_indices.Remove(item, out var index))
            _slots[index] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        return new Enumerator(this);
    }

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void CloseGaps()
    {
        // Waits until more than half the slots are empty: with 2 items, 4 slots stay and 5 shrink
        // to 2.
        if (_walks > 0 || _slots.Count <= 2 * Count)
            return;
        _slots.RemoveAll(item => item is null);
        for (var i = 0; i < _slots.Count; i++)
            _indices[_slots[i]!] = i;
    }

    public struct Enumerator : IEnumerator<T>
    {
        private readonly ActiveSet<T> _set;
        private readonly int _end;
        private int _next;

        internal Enumerator(ActiveSet<T> set)
        {
            (_set, _end, Current) = (set, set._slots.Count, null!);
            set._walks++;
        }

        public T Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_set._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        public void Reset() => _next = 0;

        public readonly void Dispose() => _set._walks--;
    }
}
