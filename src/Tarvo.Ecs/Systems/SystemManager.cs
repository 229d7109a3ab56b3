namespace Tarvo.Ecs;

/// <summary>Holds one instance of each system of a world; it has no order and no loop of its own.</summary>
public sealed class SystemManager(World world)
{
    private readonly Dictionary<Type, SystemBase> _systems = [];

    public event Action<SystemBase>? OnNewSystem;

    public World World { get; } = world;

    /// <summary>The world's system of exactly this type, made on first request.</summary>
    public T Get<T>()
        where T : SystemBase, new()
    {
        if (_systems.TryGetValue(typeof(T), out var known))
            return (T)known;

        var system = new T { SystemManager = this };
        Add(system, typeof(T));
        return system;
    }

    private void Add(SystemBase system, Type type)
    {
        OnNewSystem?.Invoke(system);
        _systems.Add(type, system);
    }
}
