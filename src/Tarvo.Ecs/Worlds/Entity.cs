namespace Tarvo.Ecs;

/// <summary>
/// A handle to an entity. Both <see cref="Null"/> and the default handle name no entity and they are not equal, so
/// test with <see cref="IsAlive"/> where either may turn up.
/// </summary>
public readonly struct Entity(World? world, int idx, int generationId) : IEquatable<Entity>
{
    public static Entity Null => new(null, -1, -1);

    public EntityId Id { get; } = new(idx, generationId);

    /// <summary>Throws for a handle that never named an entity.</summary>
    public World World => world ?? throw EcsErrors.NoWorld();

    public static bool operator ==(Entity e1, Entity e2) => e1.Equals(e2);

    public static bool operator !=(Entity e1, Entity e2) => !e1.Equals(e2);

    public bool IsAlive() => world is not null && world.IsEntityAlive(Id);

    public bool IsNull() => this == Null;

    /// <inheritdoc cref="World.DestroyEntity"/>
    public void Destroy() => World.DestroyEntity(Id);

    /// <inheritdoc cref="World.AddComponent"/>
    public void AddComponent<T>(T componentValue = default)
        where T : struct, IComponent => World.AddComponent(Id, componentValue);

    /// <inheritdoc cref="World.RemoveComponent"/>
    public void RemoveComponent<T>()
        where T : struct, IComponent => World.RemoveComponent<T>(Id);

    /// <inheritdoc cref="World.GetComponent"/>
    public ref T GetComponent<T>()
        where T : struct, IComponent => ref World.GetComponent<T>(Id);

    /// <inheritdoc cref="World.HasComponent"/>
    public bool HasComponent<T>()
        where T : struct, IComponent => World.HasComponent<T>(Id);

    /// <summary>Compares slot and generation; the worlds are not compared.</summary>
    public bool Equals(Entity other) => Id.Idx == other.Id.Idx && Id.GenerationId == other.Id.GenerationId;

    public override bool Equals(object? obj) => obj is Entity other && Equals(other);

    public override int GetHashCode() => (Id.Idx * 397) ^ Id.GenerationId;

    public override string ToString() =>
        world is not null ? $"Entity {Id.Idx},{Id.GenerationId}"
        : IsNull() ? "Entity.Null"
        : "Entity - Undefined";
}
