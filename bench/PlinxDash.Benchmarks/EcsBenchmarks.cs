namespace PlinxDash.Benchmarks;

/// <summary>
/// The ECS per entity, against one element of a plain loop, in a world that carries the component types and the
/// queries of the heaviest level. Each description with a goal gives the ratio to stay under; the two without one
/// measure the same work in the struct callback form, which the game keeps for its hottest loops, for comparison.
/// </summary>
public class EcsBenchmarks
{
    private const int EntityCount = 100_000;
    private const int EmptyQueriesPerCall = 100;
    private const int SharingCallbacks = 4;

    private readonly Position[] _positions = new Position[EntityCount];
    private readonly Velocity[] _velocities = new Velocity[EntityCount];
    private readonly Entity[] _entities = new Entity[EntityCount];
    private readonly Entity[] _shortLived = new Entity[EntityCount];
    private World _world = null!;

    [GlobalSetup]
    public void CreateWorld()
    {
        var census = GameCensus.Take();
        census.Register(
            typeof(Position),
            typeof(Velocity),
            typeof(Extra),
            typeof(Unused),
            typeof(Balance),
            typeof(Income),
            typeof(Absent)
        );
        Console.WriteLine($"// {census}");

        _world = new World();
        for (var i = 0; i < EntityCount; i++)
        {
            _entities[i] = _world.CreateEntity<Position>();
            _entities[i].AddComponent(_velocities[i] = new Velocity { v = i });
        }
        for (var i = 0; i < EntityCount; i++)
            _world.CreateEntity(new Balance()).AddComponent(new Income { v = i });
        census.AddQueriesTo(_world);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = EntityCount, Description = "Plain loop")]
    public void PlainLoop()
    {
        var (a, b) = (_positions, _velocities);
        for (var i = 0; i < a.Length; i++)
            a[i].v += b[i].v;
    }

    [Benchmark(OperationsPerInvoke = EntityCount, Description = "Iterate two components, goal 1.0")]
    public void For() => _world.Q().For(static (ref Position a, ref Velocity b) => a.v += b.v);

    [Benchmark(OperationsPerInvoke = EntityCount, Description = "Iterate two components, struct callback")]
    public void ForStruct() => _world.Q().For<Position, Velocity, Move>(default);

    // As the game's counters are changed: every change goes through one For call site of the same component types,
    // each with a delegate of its own, so the loop meets four of them.
    [Benchmark(
        OperationsPerInvoke = EntityCount * SharingCallbacks,
        Description = "One For call site shared by four delegates, goal 2"
    )]
    public void ForSharedByDelegates()
    {
        Pay(static (ref Balance balance, ref Income income) => balance.v += income.v);
        Pay(static (ref Balance balance, ref Income income) => balance.v -= income.v);
        Pay(static (ref Balance balance, ref Income income) => balance.v += 2 * income.v);
        Pay(static (ref Balance balance, ref Income income) => balance.v -= 2 * income.v);
    }

    // The same four changes as struct callbacks, each of which gets a loop of its own: not the game's form.
    [Benchmark(
        OperationsPerInvoke = EntityCount * SharingCallbacks,
        Description = "The same four as struct callbacks, a loop each: not the game's form"
    )]
    public void ForSharedByCallbacks()
    {
        _world.Q().For<Balance, Income, Earn>(default);
        _world.Q().For<Balance, Income, Spend>(default);
        _world.Q().For<Balance, Income, EarnTwice>(default);
        _world.Q().For<Balance, Income, SpendTwice>(default);
    }

    [Benchmark(OperationsPerInvoke = EntityCount, Description = "Add and remove a component, goal 80")]
    public void AddAndRemove()
    {
        foreach (var entity in _entities)
            entity.AddComponent(new Extra { v = 1 });
        foreach (var entity in _entities)
            entity.RemoveComponent<Extra>();
    }

    [Benchmark(OperationsPerInvoke = EntityCount, Description = "Create and destroy with two components, goal 75")]
    public void CreateAndDestroy()
    {
        for (var i = 0; i < _shortLived.Length; i++)
            _shortLived[i] = _world.CreateEntity(new Extra { v = i }, new Unused());
        foreach (var entity in _shortLived)
            entity.Destroy();
    }

    [Benchmark(OperationsPerInvoke = EmptyQueriesPerCall, Description = "A For that matches nothing, goal 10")]
    public void ForWithoutAMatch()
    {
        for (var i = 0; i < EmptyQueriesPerCall; i++)
            _world.Q().For(static (ref Absent _) => { });
    }

    private void Pay(Filter.Iterator<Balance, Income> callback) => _world.Q().For(callback);

    private readonly struct Move : IForEach<Position, Velocity>
    {
        public void Invoke(ref Position a, ref Velocity b) => a.v += b.v;
    }

    private readonly struct Earn : IForEach<Balance, Income>
    {
        public void Invoke(ref Balance balance, ref Income income) => balance.v += income.v;
    }

    private readonly struct Spend : IForEach<Balance, Income>
    {
        public void Invoke(ref Balance balance, ref Income income) => balance.v -= income.v;
    }

    private readonly struct EarnTwice : IForEach<Balance, Income>
    {
        public void Invoke(ref Balance balance, ref Income income) => balance.v += 2 * income.v;
    }

    private readonly struct SpendTwice : IForEach<Balance, Income>
    {
        public void Invoke(ref Balance balance, ref Income income) => balance.v -= 2 * income.v;
    }

    private struct Position : IComponent
    {
        public float v;
    }

    private struct Velocity : IComponent
    {
        public float v;
    }

    private struct Balance : IComponent
    {
        public float v;
    }

    private struct Income : IComponent
    {
        public float v;
    }

    private struct Extra : IComponent
    {
        public float v;
    }

    private struct Unused : IComponent;

    private struct Absent : IComponent;
}
