using System.Runtime.CompilerServices;

namespace Tarvo.Ecs;

/// <summary>Holds a component type's id, so that typed code finds it with one static read.</summary>
public static class ComponentInfo<T>
    where T : struct, IComponent
{
    private static int _id;

    /// <summary>From 1 to the number of registered types. Asking for an unregistered type's id throws.</summary>
    public static int Id
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _id != 0 ? _id : IdAfterInit();
        internal set => _id = value;
    }

    private static int IdAfterInit()
    {
        ComponentIdManager.Init();
        return _id != 0 ? _id : throw EcsErrors.Unregistered(typeof(T));
    }
}
