namespace Tarvo.Ecs;

public sealed partial class World
{
    /// <summary>The archetype of a component set; the queries learn of a new one before this returns.</summary>
    public Archetype CreateArchetype(BitSet componentBitSet)
    {
        var archetype = archetypeMap.GetArchetype(componentBitSet, out var isNew);
        if (isNew)
            UpdateQueries(archetype);
        return archetype;
    }

    /// <summary>
    /// Moves a live entity to another archetype, whatever the lock, and returns its row there. The caller writes the
    /// components that it gains.
    /// </summary>
    public int ChangeArchetype(EntityId entityId, Archetype newArchetype)
    {
        ref var slot = ref EntityDataList[entityId.Idx];
        var oldArchetype = slot.Archetype;
        var oldRow = slot.ArchetypeIdx;

        var newRow = newArchetype.Entities.NumberOfItems;
        newArchetype.Entities.Add() = entityId;
        slot.Archetype = newArchetype;
        slot.ArchetypeIdx = newRow;

        newArchetype.AddRowsMissingFrom(oldArchetype);
        if (oldArchetype is not null)
            Leave(oldArchetype, oldRow, newArchetype);
        return newRow;
    }

    /// <summary>The one query for this mask's value, made and filled on first request.</summary>
    public Query GetQuery(ComponentMask componentMask) =>
        queryMap.TryGetValue(componentMask, out var query) ? query : AddQuery(componentMask.Clone());

    /// <summary>Moves a live entity to the archetype of its bits, unless it is there already.</summary>
    internal void MoveToArchetypeOfBits(EntityId entityId)
    {
        ref var slot = ref EntityDataList[entityId.Idx];
        var archetype = archetypeMap.GetArchetype(slot.ComponentBitSet, out var isNew);
        if (archetype != slot.Archetype)
            ChangeArchetype(entityId, archetype);
        if (isNew)
            UpdateQueries(archetype);
    }

    /// <summary>The archetype for an entity whose bit of one component has just changed, mostly without a search.</summary>
    private Archetype GetNeighbour(in EntityData slot, int componentId, out bool isNew)
    {
        isNew = false;
        // In the middle of a flush an entity's bits run ahead of its archetype, so the remembered step doesn't apply.
        if (slot.Archetype is null || entityCommandBuffer.IsExecuting)
            return archetypeMap.GetArchetype(slot.ComponentBitSet, out isNew);
        return slot.Archetype.Neighbours[componentId] ??= archetypeMap.GetArchetype(slot.ComponentBitSet, out isNew);
    }

    private void Leave(Archetype archetype, int row, Archetype? target)
    {
        archetype.RemoveRow(row, target);

        var entities = archetype.Entities;
        var lastRow = --entities.NumberOfItems;
        if (row != lastRow)
        {
            entities[row] = entities[lastRow];
            EntityDataList[entities[row].Idx].ArchetypeIdx = row;
        }
        entities[lastRow] = default;
    }

    private Query AddQuery(ComponentMask ownMask)
    {
        var query = new Query(ownMask);
        queries.Add(query);
        queryMap.Add(ownMask, query);
        foreach (var archetype in archetypeMap.Archetypes)
        {
            if (archetype.IsAnnounced)
                query.AddIfCompatible(archetype);
        }
        return query;
    }

    private void UpdateQueries(Archetype newArchetype)
    {
        newArchetype.IsAnnounced = true;
        for (int i = 0, count = queries.Count; i < count; i++)
            queries[i].AddIfCompatible(newArchetype);
    }
}
