namespace Tarvo.Engine;

/// <summary>
/// An ordered registry, usually of the enabled behaviours of one kind, that may change while it is walked:
/// what is removed is not visited any more, and what is added waits for the next walk.
/// </summary>
public sealed class ActiveSet<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public bool Contains(T item) => _slotOf.ContainsKey(item);

    public void Add(T item)
    {
        if (_slots.Count > 2 * Count + 16)
            Compact();
        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out var slot))
            _slots[slot] = null;
    }

    public Enumerator GetEnumerator()
    {
        Compact();
        _walks++;
        return new Enumerator(this);
    }

    private void Compact()
    {
        if (_walks > 0 || _slots.Count == Count)
            return;
        var firstHole = _slots.IndexOf(null);
        _slots.RemoveAll(static item => item is null);
        for (var slot = firstHole; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Enumerator(ActiveSet<T> set) : IDisposable
    {
        private readonly int _end = set._slots.Count;
        private int _slot = -1;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (++_slot < _end)
                if (set._slots[_slot] is { } item)
                {
                    Current = item;
                    return true;
                }
            return false;
        }

        public readonly void Dispose() => set._walks--;
    }
}
