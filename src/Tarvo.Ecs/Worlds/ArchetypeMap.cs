namespace Tarvo.Ecs;

/// <summary>Finds the archetype of a component set, making it on first need.</summary>
internal sealed class ArchetypeMap
{
    private const int BucketCount = 128;

    private readonly Node?[] buckets = new Node?[BucketCount];
    private Archetype? cachedArchetype;

    /// <summary>In order of creation, which is the order in which queries visit them.</summary>
    public List<Archetype> Archetypes { get; } = [];

    public Archetype GetArchetype(BitSet componentBitSet, out bool newArchetypeGenerated)
    {
        newArchetypeGenerated = false;
        if (cachedArchetype is not null && cachedArchetype.ComponentBitSet.IsSame(componentBitSet))
            return cachedArchetype;

        ref var bucket = ref buckets[(uint)HashCode.Combine(BitSet.Hash(componentBitSet)) % BucketCount];
        for (var node = bucket; node is not null; node = node.Next)
        {
            if (node.Archetype.ComponentBitSet.IsSame(componentBitSet))
                return cachedArchetype = node.Archetype;
        }

        // The caller's set is an entity's own and will change.
        var archetype = new Archetype(componentBitSet.Clone());
        bucket = new Node(archetype, bucket);
        Archetypes.Add(archetype);
        newArchetypeGenerated = true;
        return cachedArchetype = archetype;
    }

    /// <summary>The archetype for an entity whose bit of one component has just changed, mostly without hashing.</summary>
    public Archetype GetNeighbour(in EntityData slot, int componentId, out bool newArchetypeGenerated)
    {
        if (slot.Archetype is null)
            return GetArchetype(slot.ComponentBitSet, out newArchetypeGenerated);

        // Compared rather than trusted: in the middle of a flush an entity's bits run ahead of its archetype.
        if (slot.Archetype.Neighbours[componentId] is { } known && known.ComponentBitSet.IsSame(slot.ComponentBitSet))
        {
            newArchetypeGenerated = false;
            return known;
        }
        return slot.Archetype.Neighbours[componentId] = GetArchetype(slot.ComponentBitSet, out newArchetypeGenerated);
    }

    private sealed record Node(Archetype Archetype, Node? Next);
}
