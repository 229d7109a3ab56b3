namespace Tarvo.Ecs;

/// <summary>
/// Registers a callback that runs once on every entity created from now on with the given components. An entity that
/// gains them later does not count.
/// </summary>
public sealed class EntityConstructorFactory(World world)
{
    private readonly ComponentMask _componentMask = new();

    public EntityConstructorFactory Include<T>()
        where T : struct, IComponent
    {
        _componentMask.Include<T>();
        return this;
    }

    public void For<T1>(Filter.Iterator<T1> iterator)
        where T1 : struct, IComponent => Include<T1>().Register(new EntityConstructor<T1>(iterator));

    public void For<T1>(Filter.IteratorWithEntity<T1> iterator)
        where T1 : struct, IComponent => Include<T1>().Register(new EntityConstructorWithEntity<T1>(iterator));

    public void For<T1, T2>(Filter.Iterator<T1, T2> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent => Include<T1>().Include<T2>().Register(new EntityConstructor<T1, T2>(iterator));

    public void For<T1, T2>(Filter.IteratorWithEntity<T1, T2> iterator)
        where T1 : struct, IComponent
        where T2 : struct, IComponent =>
        Include<T1>().Include<T2>().Register(new EntityConstructorWithEntity<T1, T2>(iterator));

    private void Register(IEntityConstructor constructor)
    {
        var query = world.GetQuery(_componentMask);
        foreach (var archetype in query.Archetypes)
            archetype.AddConstructor(constructor);
        query.OnNewArchetype += archetype => archetype.AddConstructor(constructor);
    }
}

/// <summary>Starts the registration of an entity constructor on a world.</summary>
public static class EntityConstructorWorldExtensions
{
    public static EntityConstructorFactory C(this World world) => new(world);
}
