using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

public sealed partial class World
{
    /// <summary>Makes an entity with one component and runs its constructors, at once even during an iteration.</summary>
    public Entity CreateEntity<T>(T component = default)
        where T : struct, IComponent
    {
        var componentId = ComponentInfo<T>.Id;
        ref var slot = ref EntityDataList.Add(out var idx);
        var entityId = new EntityId(idx, slot.GenerationId);
        slot.ComponentBitSet.WordOf(componentId) |= 1 << componentId;

        // The archetype of T alone has T's pool alone.
        var archetype = _archetypesOfOne[componentId];
        if (archetype is null)
        {
            archetype = _archetypesOfOne[componentId] = CreateArchetype(slot.ComponentBitSet);
            // Whoever the queries told of it may have made entities, and so moved the slots.
            slot = ref EntityDataList[idx];
        }
        var row = Enlist(ref slot, entityId, archetype);
        archetype.GetComponentPool<T>()!.AppendRow() = component;
        archetype.ConstructNewEntity(row);
        return new Entity(this, idx, entityId.GenerationId);
    }

    /// <summary>
    /// Makes an entity with two components in one step and runs its constructors, at once even during an iteration.
    /// As with one component, the values are stored as they are given, without the assign hooks.
    /// </summary>
    public Entity CreateEntity<T1, T2>(T1 component1, T2 component2)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
    {
        var (id1, id2) = (ComponentInfo<T1>.Id, ComponentInfo<T2>.Id);
        if (id1 == id2)
            throw EcsErrors.SameComponentTwice(typeof(T1));
        ref var slot = ref EntityDataList.Add(out var idx);
        var entityId = new EntityId(idx, slot.GenerationId);
        var bits = slot.ComponentBitSet;
        bits.WordOf(id1) |= 1 << id1;
        bits.WordOf(id2) |= 1 << id2;

        // By the ids when it is the pair of the last such create: the map would compare the bits just written, which
        // the processor reads back slowly.
        var archetype =
            _lastPairCreated is ({ } known, var first, var second) && first == id1 && second == id2 ? known : null;
        if (archetype is null)
        {
            archetype = _archetypeMap.GetArchetype(bits, out var isNew);
            _lastPairCreated = (archetype, id1, id2);
            if (isNew)
            {
                UpdateQueries(archetype);
                // Whoever the queries told of it may have made entities, and so moved the slots.
                slot = ref EntityDataList[idx];
            }
        }
        var row = Enlist(ref slot, entityId, archetype);
        archetype.GetComponentPool<T1>()!.AppendRow() = component1;
        archetype.GetComponentPool<T2>()!.AppendRow() = component2;
        archetype.ConstructNewEntity(row);
        return new Entity(this, idx, entityId.GenerationId);
    }

    /// <summary>Adds or overwrites a component, or queues that during an iteration. A stale handle does nothing.</summary>
    public void AddComponent<T>(EntityId entityId, T componentValue)
        where T : struct, IComponent
    {
        if (IsLocked)
        {
            _entityCommandBuffer.AddComponent(entityId, componentValue);
            return;
        }

        var componentId = ComponentInfo<T>.Id;
        ref var slot = ref EntityDataList[entityId.Idx];
        if (slot.GenerationId != entityId.GenerationId)
            return;
        ref var word = ref slot.ComponentBitSet.WordOf(componentId);
        if ((word & (1 << componentId)) != 0)
        {
            GetComponent<T>(entityId) = componentValue;
            return;
        }

        word |= 1 << componentId;
        if (StepOf(ref slot, componentId) is { } step)
        {
            // A single step's one gained pool is the pool of T, whose row is appended here with its value.
            Move(ref slot, entityId, step, changedByCaller: true);
            Unsafe.As<ComponentPool<T>>(step.Changed!).AppendNewComponent(componentValue);
            return;
        }
        var newArchetype = FollowBit(ref slot, entityId, componentId);
        slot.Archetype!.GetComponentPool<T>()!.SetNewComponent(slot.ArchetypeIdx, componentValue);
        if (newArchetype is not null)
            UpdateQueries(newArchetype);
    }

    /// <summary>Removes a component if the entity has it, or queues that during an iteration.</summary>
    public void RemoveComponent<T>(EntityId entityId)
        where T : struct, IComponent
    {
        if (IsLocked)
        {
            _entityCommandBuffer.RemoveComponent<T>(entityId);
            return;
        }

        var componentId = ComponentInfo<T>.Id;
        ref var slot = ref EntityDataList[entityId.Idx];
        if (slot.GenerationId != entityId.GenerationId)
            return;
        ref var word = ref slot.ComponentBitSet.WordOf(componentId);
        if ((word & (1 << componentId)) == 0)
            return;

        word &= ~(1 << componentId);
        if (StepOf(ref slot, componentId) is { } step)
        {
            // A single step's one lost pool is the source's pool of T, whose row is dropped here.
            var row = slot.ArchetypeIdx;
            Move(ref slot, entityId, step, changedByCaller: true);
            Unsafe.As<ComponentPool<T>>(step.Changed!).SwapAndRemove(row);
        }
        else if (FollowBit(ref slot, entityId, componentId) is { } newArchetype)
            UpdateQueries(newArchetype);
    }

    /// <summary>
    /// The component in place, valid until an entity leaves its archetype. The generation is not tested: ask
    /// <see cref="Entity.IsAlive"/> first where the handle may be stale.
    /// </summary>
    public ref T GetComponent<T>(EntityId entity)
        where T : struct, IComponent
    {
        ref var slot = ref EntityDataList[entity.Idx];
        var pool = slot.Archetype?.GetComponentPool<T>() ?? throw EcsErrors.NoComponent(entity, typeof(T));
        return ref pool[slot.ArchetypeIdx];
    }

    /// <summary>Whether the slot's entity has the component now; queued changes and the generation don't count.</summary>
    public bool HasComponent<T>(EntityId entity)
        where T : struct, IComponent => EntityDataList[entity.Idx].ComponentBitSet.IsBitSet(ComponentInfo<T>.Id);
}
