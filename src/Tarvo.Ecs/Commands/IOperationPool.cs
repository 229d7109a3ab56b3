namespace Tarvo.Ecs;

/// <summary>The queued adds, or the queued removes, of one component type.</summary>
internal interface IOperationPool
{
    /// <summary>The second pass of a flush, after the entities have moved.</summary>
    void Execute(World world, EntityId entityId, int operationIdx);

    /// <summary>The first pass of a flush, which settles what components each entity ends with.</summary>
    void UpdateBitSet(World world, EntityId entityId, int operationIdx);

    void Reset();
}

/// <summary>
/// One place in the queue: an entity, and where in which pool its operation is kept; a removal's index is stored
/// complemented, since it has no value to write.
/// </summary>
internal readonly record struct ComponentOperation(IOperationPool OperationPool, int DataIdx, EntityId EntityId);
