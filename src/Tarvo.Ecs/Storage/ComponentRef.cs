namespace Tarvo.Ecs;

/// <summary>
/// A singleton's component, which unlike a <c>ref</c> can be captured and kept. It names a row, not an entity, so it
/// holds only while that entity stays in its archetype.
/// </summary>
public readonly struct ComponentRef<T1>(ComponentPool<T1>? pool1, int componentIdx1)
    where T1 : struct, IComponent
{
    public ref T1 Ref1 => ref (pool1 ?? throw EcsErrors.NoSingleton(typeof(T1)))[componentIdx1];
}

/// <summary>Two components of one singleton; see <see cref="ComponentRef{T1}"/>.</summary>
public readonly struct ComponentRef<T1, T2>(
    ComponentPool<T1>? pool1,
    int componentIdx1,
    ComponentPool<T2>? pool2,
    int componentIdx2
)
    where T1 : struct, IComponent
    where T2 : struct, IComponent
{
    public ref T1 Ref1 => ref (pool1 ?? throw EcsErrors.NoSingleton(typeof(T1)))[componentIdx1];

    public ref T2 Ref2 => ref (pool2 ?? throw EcsErrors.NoSingleton(typeof(T2)))[componentIdx2];
}
