namespace PlinxDash.Benchmarks;

/// <summary>
/// What a whole game of the heaviest level asks of the ECS: the component types, as many as the catalogue will have
/// once it is complete, and the masks of every query that the level's world made. It is taken once a process.
/// </summary>
internal sealed record GameCensus(
    IReadOnlyList<Type> ComponentTypes,
    int CatalogueCount,
    IReadOnlyList<(int[] Include, int[] Exclude)> QueryMasks
)
{
    public const int HeaviestLevel = 60;

    private static GameCensus? _taken;

    public static GameCensus Take() => _taken ??= PlayHeaviestLevel();

    private static GameCensus PlayHeaviestLevel()
    {
        using var game = GameDriver.Boot();
        game.GoToLevel(HeaviestLevel).PlaySolution(LevelLibrary.Campaign[HeaviestLevel - 1]);

        var types = TypeManager.GetComponentTypes().ToArray();
        var catalogue = ComponentCatalogue.Names.Union(types.Select(type => type.Name)).Count();
        var masks = game
            .World.Queries.Select(query =>
                (
                    query.ComponentMask.IncludeComponentSet.Iterate().ToArray(),
                    query.ComponentMask.ExcludeComponentSet.Iterate().ToArray()
                )
            )
            .ToArray();
        return new GameCensus(types, catalogue, masks);
    }

    /// <summary>
    /// Registers the game's types in the game's order, so that the masks keep their meaning, then the given ones, then
    /// fillers up to the catalogue's count.
    /// </summary>
    public void Register(params Type[] measured)
    {
        var fillers = typeof(object)
            .Assembly.GetExportedTypes()
            .Where(type => type is { IsClass: true, IsGenericType: false })
            .Select(type => typeof(Filler<>).MakeGenericType(type));
        var all = ComponentTypes.Concat(measured).ToList();
        TypeManager.Register(all.Concat(fillers.Take(Math.Max(0, CatalogueCount - all.Count))));
    }

    /// <summary>Makes the level's queries on another world, registered through <see cref="Register"/>.</summary>
    public void AddQueriesTo(World world)
    {
        foreach (var (include, exclude) in QueryMasks)
        {
            var mask = new ComponentMask();
            Array.ForEach(include, mask.Include);
            Array.ForEach(exclude, mask.Exclude);
            world.GetQuery(mask);
        }
    }

    public override string ToString() =>
        $"level {HeaviestLevel}: {ComponentTypes.Count} component types of {CatalogueCount}, {QueryMasks.Count} queries";

    private struct Filler<T> : IComponent;
}
