namespace Tarvo.Ecs;

/// <summary>
/// The base of every system. Its steps (<c>PreAwake</c>, <c>Awake</c>, <c>Update</c> and so on) are plain methods that
/// the scene's controller calls in its own order.
/// </summary>
public abstract class SystemBase
{
    public SystemManager SystemManager
    {
        get => field ?? throw EcsErrors.NoManager(GetType());
        internal set;
    }

    public World World => SystemManager.World;

    /// <summary>When set, every filter of this system starts from it; this is how a pause narrows a system.</summary>
    public ComponentMask? ComponentMaskThatEffectsAllQueries { get; set; }

    /// <inheritdoc cref="FilterExtensions.Q"/>
    public Filter Q()
    {
        var filter = World.Q();
        if (ComponentMaskThatEffectsAllQueries is { } mask)
            filter.SetComponentMask(mask);
        return filter;
    }

    /// <summary>Starts the registration of an entity constructor.</summary>
    public EntityConstructorFactory C() => World.C();

    /// <inheritdoc cref="SystemManager.Get"/>
    public T Get<T>()
        where T : SystemBase, new() => SystemManager.Get<T>();

    /// <inheritdoc cref="World.GetInjection"/>
    public T GetInjection<T>()
        where T : class => World.GetInjection<T>();
}
