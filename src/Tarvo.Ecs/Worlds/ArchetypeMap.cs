namespace Tarvo.Ecs;

/// <summary>Finds the archetype of a component set, making it on first need.</summary>
internal sealed partial class ArchetypeMap(World world)
{
    private const int BucketCount = 128;

    private readonly Node?[] _buckets = new Node?[BucketCount];
    private Archetype? _cachedArchetype;

    /// <summary>In order of creation, which is the order in which queries visit them.</summary>
    public List<Archetype> Archetypes { get; } = [];

    public Archetype GetArchetype(BitSet componentBitSet, out bool newArchetypeGenerated)
    {
        newArchetypeGenerated = false;
        if (_cachedArchetype is not null && _cachedArchetype.ComponentBitSet.IsSame(componentBitSet))
            return _cachedArchetype;

        ref var bucket = ref _buckets[(uint)HashCode.Combine(BitSet.Hash(componentBitSet)) % BucketCount];
        for (var known = bucket; known is not null; known = known.Next)
        {
            if (known.Archetype.ComponentBitSet.IsSame(componentBitSet))
                return _cachedArchetype = known.Archetype;
        }

        // The caller's set is an entity's own and will change.
        var node = TakeReserved(componentBitSet) ?? new Node(new Archetype(world, componentBitSet.Clone()));
        (node.Next, bucket) = (bucket, node);
        var archetype = node.Archetype;
        Archetypes.Add(archetype);
        newArchetypeGenerated = true;
        return _cachedArchetype = archetype;
    }

    private sealed class Node(Archetype archetype)
    {
        public Archetype Archetype { get; } = archetype;
        public Node? Next { get; set; }
    }
}
