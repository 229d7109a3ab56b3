namespace Tarvo.Ecs;

/// <summary>Finds the archetype of a component set, making it on first need.</summary>
internal sealed class ArchetypeMap(World world)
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
        for (var node = bucket; node is not null; node = node.Next)
        {
            if (node.Archetype.ComponentBitSet.IsSame(componentBitSet))
                return _cachedArchetype = node.Archetype;
        }

        // The caller's set is an entity's own and will change.
        var archetype = new Archetype(world, componentBitSet.Clone());
        bucket = new Node(archetype, bucket);
        Archetypes.Add(archetype);
        newArchetypeGenerated = true;
        return _cachedArchetype = archetype;
    }

    private sealed record Node(Archetype Archetype, Node? Next);
}
