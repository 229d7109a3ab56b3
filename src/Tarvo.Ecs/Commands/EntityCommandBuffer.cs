namespace Tarvo.Ecs;

/// <summary>Collects the adds, removes and destroys of a locked world and applies them as one batch.</summary>
internal sealed class EntityCommandBuffer(World world)
{
    private readonly IOperationPool?[] _addOperationPoolMap = new IOperationPool?[
        ComponentIdManager.NumberOfComponents
    ];
    private readonly IOperationPool?[] _removeOperationPoolMap = new IOperationPool?[
        ComponentIdManager.NumberOfComponents
    ];
    private readonly ECSDynamicArray<EntityId> _destroyedEntities = new(32);
    private readonly ECSDynamicArray<ComponentOperation> _componentOperations = new(1024);

    // Only the pools with something queued, so that a small flush stays small however many types a scene uses.
    private readonly List<IOperationPool> _usedOperationPools = [];

    public bool IsExecuting { get; private set; }

    public bool IsEmpty => _destroyedEntities.NumberOfItems == 0 && _componentOperations.NumberOfItems == 0;

    public void AddComponent<T>(EntityId entity, T component)
        where T : struct, IComponent
    {
        var pool = GetAddOperationPool<T>();
        Enqueue(pool, pool.Add(new AddComponentOperation<T>(component)), entity);
    }

    public void RemoveComponent<T>(EntityId entity)
        where T : struct, IComponent
    {
        var pool = GetRemoveOperationPool<T>();
        // A removal carries no value, so the value pass skips it by its complemented index.
        Enqueue(pool, ~pool.Add(), entity);
    }

    public void DestroyEntity(EntityId entity) => _destroyedEntities.Add() = entity;

    /// <summary>
    /// Applies destroys, then bits, then one move per entity, then values, each in queue order. If a hook throws, the
    /// rest of the batch is dropped rather than left to fail every later flush.
    /// </summary>
    public void ExecuteOperations()
    {
        // A hook that iterates gets here again; what it queued is the running flush's next round.
        if (IsExecuting)
            return;

        IsExecuting = true;
        try
        {
            ExecuteRounds();
        }
        catch
        {
            RestoreBitsOfUnmovedEntities();
            throw;
        }
        finally
        {
            Clear();
            IsExecuting = false;
        }
    }

    private void ExecuteRounds()
    {
        int firstDestroy = 0,
            firstOperation = 0;
        while (firstDestroy < _destroyedEntities.NumberOfItems || firstOperation < _componentOperations.NumberOfItems)
        {
            while (firstDestroy < _destroyedEntities.NumberOfItems)
                world.DestroyEntity(_destroyedEntities[firstDestroy++]);

            var end = _componentOperations.NumberOfItems;
            UpdateBitSets(firstOperation, end);
            MoveChangedEntities(firstOperation, end);
            WriteValues(firstOperation, end);
            firstOperation = end;
        }
    }

    private void UpdateBitSets(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            var (pool, dataIdx, entity) = _componentOperations[i];
            pool.UpdateBitSet(world, entity, dataIdx);
        }
    }

    private void MoveChangedEntities(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            var entity = _componentOperations[i].EntityId;
            if (world.IsEntityAlive(entity))
                world.MoveToArchetypeOfBits(entity);
        }
    }

    private void WriteValues(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            var (pool, dataIdx, entity) = _componentOperations[i];
            if (dataIdx >= 0)
                pool.Execute(world, entity, dataIdx);
        }
    }

    private void RestoreBitsOfUnmovedEntities()
    {
        for (var i = 0; i < _componentOperations.NumberOfItems; i++)
        {
            ref var slot = ref world.EntityDataList[_componentOperations[i].EntityId.Idx];
            if (slot.Archetype is null)
                slot.ComponentBitSet.ClearAll();
            else
                slot.ComponentBitSet.CopyFrom(slot.Archetype.ComponentBitSet);
        }
    }

    private void Clear()
    {
        _componentOperations.NumberOfItems = 0;
        _destroyedEntities.NumberOfItems = 0;
        foreach (var pool in _usedOperationPools)
            pool.Reset();
        _usedOperationPools.Clear();
    }

    private void Enqueue(IOperationPool pool, int dataIdx, EntityId entity)
    {
        if (dataIdx is 0 or ~0)
            _usedOperationPools.Add(pool);
        _componentOperations.Add() = new ComponentOperation(pool, dataIdx, entity);
    }

    private AddOperationPool<T> GetAddOperationPool<T>()
        where T : struct, IComponent =>
        (AddOperationPool<T>)(_addOperationPoolMap[ComponentInfo<T>.Id] ??= new AddOperationPool<T>());

    private RemoveOperationPool<T> GetRemoveOperationPool<T>()
        where T : struct, IComponent =>
        (RemoveOperationPool<T>)(_removeOperationPoolMap[ComponentInfo<T>.Id] ??= new RemoveOperationPool<T>());
}
