namespace Tarvo.Ecs;

/// <summary>A world's entity slots, of which the last one freed is the first one reused.</summary>
public sealed class EntityDataList
{
    private readonly ECSDynamicArray<EntityData> items;
    private readonly ECSDynamicArray<int> freeIndices;

    public EntityDataList(int initCapacity, int freeIndicesInitCapacity)
    {
        items = new(initCapacity);
        freeIndices = new(freeIndicesInitCapacity);
        for (var i = 0; i < initCapacity; i++)
            items[i].ComponentBitSet = BitSetFactory.CreateComponentBitSet();

        // Slot 0 is never handed out, so that no entity equals the default handle.
        items.Add();
    }

    public ref EntityData this[int i] => ref items[i];

    internal ref EntityData Add(out int idx)
    {
        if (freeIndices.NumberOfItems == 0)
            return ref Append(out idx);

        idx = freeIndices[--freeIndices.NumberOfItems];
        ref var slot = ref items[idx];
        // A free slot holds -(g + 1), so negating it gives the next generation.
        slot.GenerationId = -slot.GenerationId;
        return ref slot;
    }

    internal void Free(int idx)
    {
        freeIndices.Add() = idx;
        ref var slot = ref items[idx];
        slot.GenerationId = ~slot.GenerationId;
        slot.Archetype = null;
        slot.ArchetypeIdx = -1;
        slot.ComponentBitSet.ClearAll();
    }

    private ref EntityData Append(out int idx)
    {
        idx = items.NumberOfItems;
        ref var slot = ref items.Add();
        if (!slot.ComponentBitSet.IsCreated)
            slot.ComponentBitSet = BitSetFactory.CreateComponentBitSet();
        return ref slot;
    }
}
