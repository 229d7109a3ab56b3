namespace Tarvo.Ecs;

/// <summary>A world's entity slots, of which the last one freed is the first one reused.</summary>
public sealed class EntityDataList
{
    private readonly ECSDynamicArray<EntityData> _items;
    private readonly ECSDynamicArray<int> _freeIndices;

    public EntityDataList(int initCapacity, int freeIndicesInitCapacity)
    {
        _items = new(initCapacity);
        _freeIndices = new(freeIndicesInitCapacity);
        CreateBitSets(0);

        // Slot 0 is never handed out, so that no entity equals the default handle.
        _items.Add();
    }

    public ref EntityData this[int i] => ref _items[i];

    internal ref EntityData Add(out int idx)
    {
        if (_freeIndices.NumberOfItems == 0)
            return ref Append(out idx);

        idx = _freeIndices[--_freeIndices.NumberOfItems];
        ref var slot = ref _items[idx];
        // A free slot holds -(g + 1), so negating it gives the next generation.
        slot.GenerationId = -slot.GenerationId;
        return ref slot;
    }

    internal void Free(int idx)
    {
        _freeIndices.Add() = idx;
        ref var slot = ref _items[idx];
        slot.GenerationId = ~slot.GenerationId;
        slot.Archetype = null;
        slot.ArchetypeIdx = -1;
        slot.ComponentBitSet.ClearAll();
    }

    private ref EntityData Append(out int idx)
    {
        idx = _items.NumberOfItems;
        ref var slot = ref _items.Add();
        if (!slot.ComponentBitSet.IsCreated)
            CreateBitSets(idx);
        return ref slot;
    }

    // For every slot that the table has room for, all at once: sets made one by one as entities arrive would lie
    // between the component chunks made meanwhile, and spread the rows that a query walks over many more pages.
    private void CreateBitSets(int firstSlot)
    {
        for (var i = firstSlot; i < _items.Capacity; i++)
            _items[i].ComponentBitSet = BitSetFactory.CreateComponentBitSet();
    }
}
