namespace Tarvo.Ecs;

/// <summary>One slot of a world's entity table.</summary>
public struct EntityData
{
    /// <summary>The occupant's generation; while the slot is free, the complement of the last one.</summary>
    public int GenerationId;

    /// <summary>The entity's row in <see cref="Archetype"/>.</summary>
    public int ArchetypeIdx;

    /// <summary>Null until the entity gets its first component.</summary>
    public Archetype? Archetype;

    public BitSet ComponentBitSet;
}
