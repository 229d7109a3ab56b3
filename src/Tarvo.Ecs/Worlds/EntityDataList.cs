using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>A world's entity slots, of which the last one freed is the first one reused.</summary>
public sealed partial class EntityDataList
{
    // The slots themselves rather than a dynamic array of them: every change to an entity goes through here, and
    // this saves it a read.
    private EntityData[] _items;
    private int _count;
    private readonly ECSDynamicArray<int> _freeIndices;

    public EntityDataList(int initCapacity, int freeIndicesInitCapacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(initCapacity);
        _items = new EntityData[initCapacity];
        _freeIndices = new(freeIndicesInitCapacity);
        CreateBitSets(0);

        // Slot 0 is never handed out, so that no entity equals the default handle.
        _count = 1;
    }

    public ref EntityData this[int i]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => ref _items[i];
    }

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
        idx = _count++;
        if (idx == _items.Length)
        {
            Array.Resize(ref _items, idx * 2);
            CreateBitSets(idx);
        }
        return ref _items[idx];
    }

    // For every slot that the table has room for, all at once: sets made one by one as entities arrive would lie
    // between the component chunks made meanwhile, and spread the rows that a query walks over many more pages.
    private void CreateBitSets(int firstSlot)
    {
        for (var i = firstSlot; i < _items.Length; i++)
            _items[i].ComponentBitSet = BitSetFactory.CreateComponentBitSet();
    }
}
