/*
 * Every step changes the world and records the same change for _model, either at once or as an
 * action in _pending. In an unlocked round the pending actions are applied after each step; in a
 * locked round they wait until the world is unlocked, just as the world's own changes do.
 * AssertAgreement then compares life, values and query results, both before and after the unlock.
 */
namespace Tarvo.Ecs.Tests;

/// <summary>Random changes to a world, checked against dictionaries that follow the same rules the slow way.</summary>
public sealed class ModelTests : EcsTest
{
    /// <summary>
    /// The fixed seed repeats the same sequence of changes, so a failure can be reproduced.
    /// </summary>
    private readonly Random _random = new(20240607);
    private readonly Dictionary<Entity, Dictionary<Type, int>> _model = [];
    private readonly List<Entity> _everCreated = [];
    private readonly List<Action> _pending = [];

    [Fact]
    public void Random_changes_agree_with_a_dictionary_model()
    {
        for (var round = 0; round < 400; round++)
        {
            var locked = _random.Next(2) == 0;
            if (locked)
                World.LockComponentOperations();
            // May be zero steps, which also tries an empty batch.
            for (var step = _random.Next(80); step > 0; step--)
            {
                ChangeSomething();
                if (!locked)
                    ApplyPending();
            }
            // In a locked round this shows that nothing but creations has taken effect yet.
            AssertAgreement();

            if (locked)
                World.UnlockComponentOperation();
            ApplyPending();
            AssertAgreement();
        }
        // Guards the test itself: unless one archetype outgrows two chunks, the steps have not
        // tried rows beyond the first chunks.
        Assert.Contains(World.Archetypes, archetype => archetype.Entities.NumberOfItems > 2 * ComponentPool.ChunkSize);
    }

    private void ChangeSomething()
    {
        var value = _random.Next();
        var choice = _random.Next(10);
        // With no handle to pick, PickHandle would index an empty list, so the first step has to
        // create.
        if (choice == 0 || _everCreated.Count == 0)
            Created(World.CreateEntity(), []);
        else if (choice == 1)
            Created(World.CreateEntity(new A(value)), new() { [typeof(A)] = value });
        else if (choice == 2)
            Destroy(PickHandle());
        else if (choice <= 5)
            AddOrRemove(PickHandle(), new A(value), value);
        else if (choice <= 7)
            AddOrRemove(PickHandle(), new B(value), value);
        else
            AddOrRemove(PickHandle(), new C(value), value);
    }

    // Often a recent one, so that a batch piles changes on one entity; stale handles stay in the draw.
    private Entity PickHandle() =>
        _everCreated[^(1 + _random.Next(_random.Next(2) == 0 ? _everCreated.Count : Math.Min(4, _everCreated.Count)))];

    /// <summary>
    /// Not put in _pending, since a new entity and its first components exist at once even under
    /// the lock.
    /// </summary>
    private void Created(Entity entity, Dictionary<Type, int> components)
    {
        // Add throws on a key already present, so a handle handed out twice while its entity lives
        // fails here.
        _model.Add(entity, components);
        _everCreated.Add(entity);
    }

    private void Destroy(Entity entity)
    {
        entity.Destroy();
        // Removing a missing key does nothing, which matches destroying a stale handle.
        _pending.Add(() => _model.Remove(entity));
    }

    private void AddOrRemove<T>(Entity entity, T component, int value)
        where T : struct, IComponent
    {
        if (_random.Next(3) == 0)
        {
            entity.RemoveComponent<T>();
            // The lookup happens when the action is applied, so a change to an entity destroyed
            // before then finds null and is skipped.
            _pending.Add(() => _model.GetValueOrDefault(entity)?.Remove(typeof(T)));
        }
        else
        {
            entity.AddComponent(component);
            _pending.Add(() => _model.GetValueOrDefault(entity)?[typeof(T)] = value);
        }
    }

    private void ApplyPending()
    {
        // Runs in the order the changes were made, so the last one to a component wins.
        _pending.ForEach(change => change());
        _pending.Clear();
    }

    private void AssertAgreement()
    {
        // Covers stale handles too, which must stay dead even when newer entities exist.
        Assert.True(_everCreated.TrueForAll(entity => entity.IsAlive() == _model.ContainsKey(entity)));
        AssertAgreementOn<A>(a => a.Value);
        AssertAgreementOn<B>(b => b.Value);
        AssertAgreementOn<C>(c => c.Value);

        HashSet<Entity> found = [];
        // Add returns false for an entity seen before, so a query that visits one twice fails.
        World.Q().Include<A>().Exclude<B>().For(entity => Assert.True(found.Add(entity)));
        Assert.True(found.SetEquals(With<A>().Except(With<B>())));
    }

    private void AssertAgreementOn<T>(Func<T, int> valueOf)
        where T : struct, IComponent
    {
        HashSet<Entity> visited = [];
        World
            .Q()
            .For(
                (Entity entity, ref T component) =>
                {
                    Assert.True(visited.Add(entity));
                    Assert.True(_model[entity][typeof(T)] == valueOf(component));
                    // Reads the value a second way, through the handle, so that the iterated row
                    // and the looked-up row must agree.
                    Assert.True(_model[entity][typeof(T)] == valueOf(entity.GetComponent<T>()));
                }
            );
        Assert.True(visited.SetEquals(With<T>()));
        // The line above compares the query with the model; this one compares it with
        // HasComponent.
        Assert.True(visited.SetEquals(_model.Keys.Where(entity => entity.HasComponent<T>())));
    }

    private IEnumerable<Entity> With<T>() => _model.Keys.Where(entity => _model[entity].ContainsKey(typeof(T)));
}
