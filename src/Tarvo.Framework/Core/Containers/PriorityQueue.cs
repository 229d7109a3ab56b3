// A generic type can't be aliased. Outside any namespace, this one wins over .NET's in every file that sees both.
#pragma warning disable CA1050

/// <summary>A min-heap with four children per node, the open list of the path finders.</summary>
/// <remarks>
/// The heap's exact shape decides between equal priorities, and with that which of two equally short ways a dude
/// takes. That order is part of how levels play, so it is fixed here rather than left to a library.
/// </remarks>
public sealed class PriorityQueue<TElement, TPriority>(IComparer<TPriority>? comparer = null)
{
    private const int Children = 4;

    private readonly IComparer<TPriority> _comparer = comparer ?? Comparer<TPriority>.Default;
    private Node[] _nodes = [];

    public int Count { get; private set; }

    public void Enqueue(TElement element, TPriority priority)
    {
        if (Count == _nodes.Length)
            Array.Resize(ref _nodes, Math.Max(Children, _nodes.Length * 2));
        SiftUp(new Node(element, priority), Count++);
    }

    public TElement Dequeue()
    {
        if (Count == 0)
            throw new InvalidOperationException("The queue is empty.");

        var first = _nodes[0].Element;
        if (--Count > 0)
            SiftDownFromRoot(_nodes[Count]);
        _nodes[Count] = default;
        return first;
    }

    public void Clear()
    {
        Array.Clear(_nodes, 0, Count);
        Count = 0;
    }

    private void SiftUp(Node node, int slot)
    {
        while (slot > 0)
        {
            var parent = (slot - 1) / Children;
            if (Compare(node, _nodes[parent]) >= 0)
                break;
            _nodes[slot] = _nodes[parent];
            slot = parent;
        }
        _nodes[slot] = node;
    }

    private void SiftDownFromRoot(Node node)
    {
        var slot = 0;
        while (SmallestChild(slot) is { } child && Compare(node, _nodes[child]) > 0)
        {
            _nodes[slot] = _nodes[child];
            slot = child;
        }
        _nodes[slot] = node;
    }

    private int? SmallestChild(int slot)
    {
        var first = slot * Children + 1;
        if (first >= Count)
            return null;

        var smallest = first;
        for (var child = first + 1; child < Math.Min(first + Children, Count); child++)
        {
            if (Compare(_nodes[child], _nodes[smallest]) < 0)
                smallest = child;
        }
        return smallest;
    }

    private int Compare(in Node a, in Node b) => _comparer.Compare(a.Priority, b.Priority);

    private readonly record struct Node(TElement Element, TPriority Priority);
}
