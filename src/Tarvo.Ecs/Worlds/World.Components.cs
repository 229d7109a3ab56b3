using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

public sealed partial class World
{
    /// <summary>Makes an entity with one component and runs its constructors, at once even during an iteration.</summary>
    public Entity CreateEntity<T>(T component = default)
        where T : struct, IComponent
    {
        var componentId = ComponentInfo<T>.Id;
        var entity = CreateEntity();
        var bits = EntityDataList[entity.Id.Idx].ComponentBitSet;
        bits.SetBit(componentId);

        var archetype = _archetypesOfOne[componentId] ??= CreateArchetype(bits);
        var row = ChangeArchetype(entity.Id, archetype);
        archetype.GetComponentPool<T>()![row] = component;
        archetype.ConstructNewEntity(row);
        return entity;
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
            // A single step's one gained pool is the pool of T.
            var row = Move(ref slot, entityId, step);
            Unsafe.As<ComponentPool<T>>(step.FirstGained!).SetNewComponent(row, componentValue);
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
            Move(ref slot, entityId, step);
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
