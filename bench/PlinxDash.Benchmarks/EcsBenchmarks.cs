namespace PlinxDash.Benchmarks;

/// <summary>
/// The ECS per entity, against one element of a plain loop, in a world that carries the component types and the
/// queries of the heaviest level. Each description with a goal gives the ratio to stay under; the two without one
/// measure the same work in the other callback form, for comparison.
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

    [Benchmark(OperationsPerInvoke = EntityCount, Description = "For (2), goal 1.3")]
    public void For() => _world.Q().For(static (ref Position a, ref Velocity b) => a.v += b.v);

    [Benchmark(OperationsPerInvoke = EntityCount, Description = "For (2), struct callback")]
    public void ForStruct() => _world.Q().For<Position, Velocity, Move>(default);

    // As with the game's counters, which a dozen systems change through one For of the same component types. Struct
    // callbacks each get a loop of their own; delegates share one, in which all but one are called and not inlined.
    [Benchmark(OperationsPerInvoke = EntityCount * SharingCallbacks, Description = "For (2) shared, goal 2")]
    public void ForSharedByCallbacks()
    {
        _world.Q().For<Balance, Income, Earn>(default);
        _world.Q().For<Balance, Income, Spend>(default);
        _world.Q().For<Balance, Income, EarnTwice>(default);
        _world.Q().For<Balance, Income, SpendTwice>(default);
    }

    [Benchmark(OperationsPerInvoke = EntityCount * SharingCallbacks, Description = "For (2) shared, delegates")]
    public void ForSharedByDelegates()
    {
        Pay(static (ref Balance balance, ref Income income) => balance.v += income.v);
        Pay(static (ref Balance balance, ref Income income) => balance.v -= income.v);
        Pay(static (ref Balance balance, ref Income income) => balance.v += 2 * income.v);
        Pay(static (ref Balance balance, ref Income income) => balance.v -= 2 * income.v);
    }

    [Benchmark(OperationsPerInvoke = EntityCount, Description = "Add and remove, goal 120")]
    public void AddAndRemove()
    {
        foreach (var entity in _entities)
            entity.AddComponent(new Extra { v = 1 });
        foreach (var entity in _entities)
            entity.RemoveComponent<Extra>();
    }

    [Benchmark(OperationsPerInvoke = EntityCount, Description = "Create and destroy (2), goal 100")]
    public void CreateAndDestroy()
    {
        for (var i = 0; i < _shortLived.Length; i++)
        {
            _shortLived[i] = _world.CreateEntity(new Extra { v = i });
            _shortLived[i].AddComponent(new Unused());
        }
        foreach (var entity in _shortLived)
            entity.Destroy();
    }

    [Benchmark(OperationsPerInvoke = EmptyQueriesPerCall, Description = "For without a match, goal 15")]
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
