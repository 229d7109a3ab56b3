namespace Tarvo.Ecs;

internal sealed partial class ArchetypeMap
{
    // Archetypes made ahead and not yet in use: nobody sees them until an entity first needs their component set, so
    // the order in which queries visit archetypes stays the order of first need.
    private readonly List<Node> _reserved = [];

    /// <summary>The archetype of a set, whether it is in use or only reserved, or null when neither.</summary>
    public Archetype? Find(BitSet componentBitSet)
    {
        var bucket = _buckets[(uint)HashCode.Combine(BitSet.Hash(componentBitSet)) % BucketCount];
        for (var node = bucket; node is not null; node = node.Next)
        {
            if (node.Archetype.ComponentBitSet.IsSame(componentBitSet))
                return node.Archetype;
        }
        return _reserved.Find(node => node.Archetype.ComponentBitSet.IsSame(componentBitSet))?.Archetype;
    }

    /// <summary>Makes the archetype of a set ahead of its first use, and keeps it aside until then.</summary>
    public Archetype Reserve(BitSet componentBitSet)
    {
        var node = new Node(new Archetype(world, componentBitSet.Clone()));
        _reserved.Add(node);
        // So that taking them into use later doesn't grow the list.
        Archetypes.EnsureCapacity(Archetypes.Count + _reserved.Count);
        return node.Archetype;
    }

    private Node? TakeReserved(BitSet componentBitSet)
    {
        for (var i = 0; i < _reserved.Count; i++)
        {
            var node = _reserved[i];
            if (!node.Archetype.ComponentBitSet.IsSame(componentBitSet))
                continue;
            _reserved[i] = _reserved[^1];
            _reserved.RemoveAt(_reserved.Count - 1);
            return node;
        }
        return null;
    }
}
