using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>Holds one instance of each system of a world; it has no order and no loop of its own.</summary>
public sealed class SystemManager(World world)
{
    private readonly Dictionary<Type, SystemBase> _systems = [];

    // The same systems by the number of their type, since controllers fetch dozens of them every frame.
    private SystemBase?[] _bySlot = new SystemBase?[SystemSlots.Count + 16];

    public event Action<SystemBase>? OnNewSystem;

    public World World { get; } = world;

    /// <summary>The world's system of exactly this type, made on first request.</summary>
    public T Get<T>()
        where T : SystemBase, new()
    {
        var slot = SystemSlot<T>.Index;
        // A slot only ever holds a system of its own type, so the checked cast can be skipped.
        if (slot < _bySlot.Length && _bySlot[slot] is { } cached)
            return Unsafe.As<T>(cached);
        return Find<T>(slot);
    }

    private T Find<T>(int slot)
        where T : SystemBase, new()
    {
        if (!_systems.TryGetValue(typeof(T), out var known))
        {
            known = new T { SystemManager = this };
            Add(known, typeof(T));
        }
        if (slot >= _bySlot.Length)
            Array.Resize(ref _bySlot, Math.Max(slot + 1, _bySlot.Length * 2));
        _bySlot[slot] = known;
        return (T)known;
    }

    private void Add(SystemBase system, Type type)
    {
        OnNewSystem?.Invoke(system);
        _systems.Add(type, system);
    }

    private static class SystemSlots
    {
        private static int _count;

        public static int Count => Volatile.Read(ref _count);

        // Worlds on other threads may number their first systems at the same moment.
        public static int Next() => Interlocked.Increment(ref _count) - 1;
    }

    // Numbers the system types of the process in the order they are first asked for.
    private static class SystemSlot<T>
    {
        public static readonly int Index = SystemSlots.Next();
    }
}
