namespace Tarvo.Ecs;

/// <summary>A queued add, holding its value until the flush.</summary>
internal struct AddComponentOperation<T>(T componentValue)
    where T : struct, IComponent
{
    // By the second pass the bit is set either way, so the first must remember whether it set it.
    private bool _newComponent;

    public void UpdateBitSet(World world, EntityId entityId)
    {
        if (!world.IsEntityAlive(entityId) || world.HasComponent<T>(entityId))
            return;

        _newComponent = true;
        world.EntityDataList[entityId.Idx].ComponentBitSet.SetBit(ComponentInfo<T>.Id);
    }

    public readonly void Execute(World world, EntityId entityId)
    {
        if (!world.IsEntityAlive(entityId) || !world.HasComponent<T>(entityId))
            return;

        ref var slot = ref world.EntityDataList[entityId.Idx];
        var pool = slot.Archetype!.GetComponentPool<T>()!;
        if (_newComponent)
            pool.SetNewComponent(slot.ArchetypeIdx, componentValue);
        else
            pool[slot.ArchetypeIdx] = componentValue;
    }
}

/// <summary>Keeps the queued adds of one component type unboxed.</summary>
internal sealed class AddOperationPool<T> : IOperationPool
    where T : struct, IComponent
{
    private readonly ECSDynamicArray<AddComponentOperation<T>> _operations = new(32);

    public int Add(AddComponentOperation<T> operation)
    {
        _operations.Add() = operation;
        return _operations.NumberOfItems - 1;
    }

    public void Execute(World world, EntityId entityId, int operationIdx) =>
        _operations[operationIdx].Execute(world, entityId);

    public void UpdateBitSet(World world, EntityId entityId, int operationIdx) =>
        _operations[operationIdx].UpdateBitSet(world, entityId);

    public void Reset() => _operations.NumberOfItems = 0;
}
