/*
 * Provides plain components, a new world, and helpers that create, lock and read. xUnit builds a
 * new instance for each test case, so the constructor's reset of static state precedes each one.
 */
namespace Tarvo.Ecs.Tests;

public record struct A(int Value) : IComponent;

public record struct B(int Value) : IComponent;

public record struct C(int Value) : IComponent;

public record struct D(int Value) : IComponent;

public record struct E(int Value) : IComponent;

/// <summary>A fresh world over the components A to E, numbered in that order and without hooks.</summary>
public abstract class EcsTest
{
    protected EcsTest()
    {
        // Must come before the world is made. The hooks cleared next are static and would outlive
        // the test that set them.
        TypeManager.Register(typeof(A), typeof(B), typeof(C), typeof(D), typeof(E));
        (ComponentPool<A>.Assign, ComponentPool<A>.Reset) = (null, null);
        (ComponentPool<B>.Assign, ComponentPool<B>.Reset) = (null, null);
        World = new World();
    }

    protected World World { get; }

    /// <summary>
    /// The entity first exists with T1 alone, passing through that archetype and its constructors
    /// before T2 joins.
    /// </summary>
    protected Entity Create<T1, T2>(T1 first, T2 second)
        where T1 : struct, IComponent
        where T2 : struct, IComponent
    {
        var entity = World.CreateEntity(first);
        entity.AddComponent(second);
        return entity;
    }

    protected void Locked(Action changes)
    {
        World.LockComponentOperations();
        changes();
        World.UnlockComponentOperation();
    }

    protected List<int> ValuesOfA()
    {
        List<int> values = [];
        World.Q().For((ref A a) => values.Add(a.Value));
        return values;
    }
}
