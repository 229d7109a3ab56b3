namespace Tarvo.Ecs;

/// <summary>A queued removal: it clears a bit, and the entity's move then drops the value.</summary>
internal static class RemoveComponentOperation<T>
    where T : struct, IComponent
{
    public static void UpdateBitSet(World world, EntityId entityId)
    {
        if (world.IsEntityAlive(entityId))
            world.EntityDataList[entityId.Idx].ComponentBitSet.ClearBit(ComponentInfo<T>.Id);
    }
}

/// <summary>The queued removals of one component type, which carry no data and so are only counted.</summary>
internal sealed class RemoveOperationPool<T> : IOperationPool
    where T : struct, IComponent
{
    private int _count;

    public int Add() => _count++;

    public void Execute(World world, EntityId entityId, int operationIdx) { }

    public void UpdateBitSet(World world, EntityId entityId, int operationIdx) =>
        RemoveComponentOperation<T>.UpdateBitSet(world, entityId);

    public void Reset() => _count = 0;
}
