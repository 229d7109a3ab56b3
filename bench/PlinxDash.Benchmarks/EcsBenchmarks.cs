namespace PlinxDash.Benchmarks;

/// <summary>The ECS per entity, against one element of a plain loop; each description gives the ratio to stay under.</summary>
public class EcsBenchmarks
{
    private const int EntityCount = 100_000;
    private const int EmptyQueriesPerCall = 100;

    // The width of a mask, and with it the cost of a query lookup, follows the number of component types.
    private const int ComponentTypesInTheGame = 307;

    private readonly Position[] _positions = new Position[EntityCount];
    private readonly Velocity[] _velocities = new Velocity[EntityCount];
    private readonly Entity[] _entities = new Entity[EntityCount];
    private readonly Entity[] _shortLived = new Entity[EntityCount];
    private World _world = null!;

    [GlobalSetup]
    public void CreateWorld()
    {
        Type[] measured = [typeof(Position), typeof(Velocity), typeof(Extra), typeof(Unused)];
        TypeManager.Register(measured.Concat(Fillers()).Take(ComponentTypesInTheGame));
        _world = new World();
        for (var i = 0; i < EntityCount; i++)
        {
            _entities[i] = _world.CreateEntity<Position>();
            _entities[i].AddComponent(_velocities[i] = new Velocity { v = i });
        }

        // A level keeps a few hundred queries, which the lookup has to get past.
        for (var id = 1; id < ComponentIdManager.NumberOfComponents; id++)
        {
            var mask = new ComponentMask();
            mask.Include(id);
            _world.GetQuery(mask);
        }
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = EntityCount, Description = "Plain loop")]
    public void PlainLoop()
    {
        var (a, b) = (_positions, _velocities);
        for (var i = 0; i < a.Length; i++)
            a[i].v += b[i].v;
    }

    [Benchmark(OperationsPerInvoke = EntityCount, Description = "For (2)")]
    public void For() => _world.Q().For(static (ref Position a, ref Velocity b) => a.v += b.v);

    [Benchmark(OperationsPerInvoke = EntityCount, Description = "Add and remove (150)")]
    public void AddAndRemove()
    {
        foreach (var entity in _entities)
            entity.AddComponent(new Extra { v = 1 });
        foreach (var entity in _entities)
            entity.RemoveComponent<Extra>();
    }

    [Benchmark(OperationsPerInvoke = EntityCount, Description = "Create and destroy (110)")]
    public void CreateAndDestroy()
    {
        for (var i = 0; i < _shortLived.Length; i++)
            _shortLived[i] = _world.CreateEntity(new Extra { v = i });
        foreach (var entity in _shortLived)
            entity.Destroy();
    }

    [Benchmark(OperationsPerInvoke = EmptyQueriesPerCall, Description = "For without a match (200)")]
    public void ForWithoutAMatch()
    {
        for (var i = 0; i < EmptyQueriesPerCall; i++)
            _world.Q().For(static (ref Unused _) => { });
    }

    private static IEnumerable<Type> Fillers() =>
        typeof(object)
            .Assembly.GetExportedTypes()
            .Where(type => type is { IsClass: true, IsGenericType: false })
            .Select(type => typeof(Filler<>).MakeGenericType(type));

    private struct Position : IComponent
    {
        public float v;
    }

    private struct Velocity : IComponent
    {
        public float v;
    }

    private struct Extra : IComponent
    {
        public float v;
    }

    private struct Unused : IComponent;

    private struct Filler<T> : IComponent;
}
