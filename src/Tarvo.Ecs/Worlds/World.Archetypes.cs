using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

public sealed partial class World
{
    /// <summary>The archetype of a component set; the queries learn of a new one before this returns.</summary>
    public Archetype CreateArchetype(BitSet componentBitSet)
    {
        var archetype = _archetypeMap.GetArchetype(componentBitSet, out var isNew);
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
        if (slot.Archetype is not null)
            return Move(ref slot, entityId, slot.Archetype.MoveTo(newArchetype));

        newArchetype.AddRow();
        return Enlist(ref slot, entityId, newArchetype);
    }

    /// <summary>The one query for this mask's value, made and filled on first request.</summary>
    public Query GetQuery(ComponentMask componentMask)
    {
        // Most filters ask for just one component, and those queries are kept by its id as well.
        if (componentMask.OnlyIncluded() is var id and > 0)
            return QueryOfOne(id, componentMask);
        return FindOrAddQuery(componentMask);
    }

    /// <summary>The query of a mask that includes just this component, as <see cref="GetQuery"/> finds it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Query QueryOfOne(int componentId, ComponentMask componentMask) =>
        _queriesOfOne[componentId] ??= FindOrAddQuery(componentMask);

    private Query FindOrAddQuery(ComponentMask componentMask) =>
        _queryMap.Find(componentMask) ?? AddQuery(componentMask.Clone());

    /// <summary>Moves a live entity to the archetype of its bits, unless it is there already.</summary>
    internal void MoveToArchetypeOfBits(EntityId entityId)
    {
        ref var slot = ref EntityDataList[entityId.Idx];
        // Most entities of a flush differ from their archetype by one component, or by none if they were queued twice.
        var changed = slot.Archetype?.ComponentBitSet.SingleDifference(slot.ComponentBitSet) ?? BitSet.Differences;
        if (changed == BitSet.NoDifference)
            return;
        if (changed >= 0 && slot.Archetype!.SingleSteps[changed] is { } step)
        {
            Move(ref slot, entityId, step);
            return;
        }

        var archetype = _archetypeMap.GetArchetype(slot.ComponentBitSet, out var isNew);
        if (changed >= 0)
            slot.Archetype!.SingleSteps[changed] = slot.Archetype.MoveTo(archetype);
        ChangeArchetype(entityId, archetype);
        if (isNew)
            UpdateQueries(archetype);
    }

    /// <summary>The known move of an entity whose bit of one component has just changed, if there is one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ArchetypeMove? StepOf(ref EntityData slot, int componentId) =>
        // In the middle of a flush an entity's bits run ahead of its archetype, so this may not be a single step.
        _entityCommandBuffer.IsExecuting
            ? null
            : slot.Archetype?.SingleSteps[componentId];

    /// <summary>Moves an entity whose bit of one component has just changed, and notes the step for next time.</summary>
    /// <returns>The archetype if it is new, for the caller to tell the queries of.</returns>
    private Archetype? FollowBit(ref EntityData slot, EntityId entityId, int componentId)
    {
        var source = _entityCommandBuffer.IsExecuting ? null : slot.Archetype;
        var target = _archetypeMap.GetArchetype(slot.ComponentBitSet, out var isNew);
        source?.SingleSteps[componentId] = source.MoveTo(target);
        if (target != slot.Archetype)
            ChangeArchetype(entityId, target);
        return isNew ? target : null;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Move(ref EntityData slot, EntityId entityId, ArchetypeMove move, bool changedByCaller = false)
    {
        var (source, oldRow) = (slot.Archetype!, slot.ArchetypeIdx);
        var entities = move.TargetEntities;
        var newRow = slot.ArchetypeIdx = entities.NumberOfItems;
        entities.Add() = entityId;
        if (newRow == 0)
            move.Target.NoteOccupancy(+1);
        slot.Archetype = move.Target;
        move.MoveRow(oldRow, changedByCaller);
        Delist(source, oldRow);
        return newRow;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Enlist(ref EntityData slot, EntityId entityId, Archetype archetype)
    {
        var entities = archetype.Entities;
        var row = slot.ArchetypeIdx = entities.NumberOfItems;
        entities.Add() = entityId;
        if (row == 0)
            archetype.NoteOccupancy(+1);
        slot.Archetype = archetype;
        return row;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Delist(Archetype archetype, int row)
    {
        var entities = archetype.Entities;
        var lastRow = --entities.NumberOfItems;
        ref var last = ref entities[lastRow];
        if (row != lastRow)
        {
            entities[row] = last;
            EntityDataList[last.Idx].ArchetypeIdx = row;
        }
        last = default;
        if (lastRow == 0)
            archetype.NoteOccupancy(-1);
    }

    private Query AddQuery(ComponentMask ownMask)
    {
        var query = new Query(ownMask);
        _queries.Add(query);
        _queryMap.Add(query);
        foreach (var archetype in _archetypeMap.Archetypes)
        {
            if (archetype.IsAnnounced)
                query.AddIfCompatible(archetype);
        }
        return query;
    }

    private void UpdateQueries(Archetype newArchetype)
    {
        newArchetype.IsAnnounced = true;
        for (int i = 0, count = _queries.Count; i < count; i++)
            _queries[i].AddIfCompatible(newArchetype);
    }
}
