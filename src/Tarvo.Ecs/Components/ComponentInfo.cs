using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>Holds a component type's id, so that typed code finds it with one static read.</summary>
public static class ComponentInfo<T>
    where T : struct, IComponent
{
    private static int id;

    /// <summary>From 1 to the number of registered types. Asking for an unregistered type's id throws.</summary>
    public static int Id
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => id != 0 ? id : IdAfterInit();
        internal set => id = value;
    }

    private static int IdAfterInit()
    {
        ComponentIdManager.Init();
        return id != 0 ? id : throw EcsErrors.Unregistered(typeof(T));
    }
}
