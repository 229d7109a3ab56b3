using System.Globalization;

namespace PlinxDash.Benchmarks;

/// <summary>
/// What a whole game of the heaviest level asks of the ECS: the component types, as many as the catalogue will have
/// once it is complete, and the masks of every query that the level's world made. The level is played in a process of
/// its own, which hands the types over by name and the masks as ids: the runtime tunes a shared loop to the callbacks
/// that it has met, so a game played in the measuring process would change what the benchmarks measure. It is taken
/// once a process.
/// </summary>
internal sealed record GameCensus(
    IReadOnlyList<Type> ComponentTypes,
    int CatalogueCount,
    IReadOnlyList<(int[] Include, int[] Exclude)> QueryMasks
)
{
    public const int HeaviestLevel = 60;

    /// <summary>The argument that makes this program play the level and print its census.</summary>
    public const string Command = "census";

    // Every line of the census starts with this, so that whatever else the game prints is passed over.
    private const string Mark = "census:";

    private static GameCensus? _taken;

    public static GameCensus Take() => _taken ??= Parse(RunInOwnProcess());

    /// <summary>The side of the process that plays: the census as lines of text on the standard output.</summary>
    public static void Print()
    {
        var census = PlayHeaviestLevel();
        var output = Console.Out;
        output.WriteLine($"{Mark}catalogue {census.CatalogueCount}");
        foreach (var type in census.ComponentTypes)
            output.WriteLine($"{Mark}type {type.AssemblyQualifiedName}");
        foreach (var (include, exclude) in census.QueryMasks)
            output.WriteLine($"{Mark}query {string.Join(',', include)} / {string.Join(',', exclude)}");
        output.Flush();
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

    private static GameCensus PlayHeaviestLevel()
    {
        using var game = GameDriver.Boot(listens: false);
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

    /// <summary>Runs this program again with <see cref="Command"/> and returns the census lines that it printed.</summary>
    private static List<string> RunInOwnProcess()
    {
        using var process = ThisProgram.Start(Command);
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Mark, StringComparison.Ordinal))
                lines.Add(line[Mark.Length..]);
        }
        ThisProgram.Ended(process, [Command]);
        return lines;
    }

    private static GameCensus Parse(List<string> lines)
    {
        var (types, masks, catalogue) = (new List<Type>(), new List<(int[], int[])>(), 0);
        foreach (var line in lines)
        {
            var (kind, value) = line.IndexOf(' ') is var space and > 0
                ? (line[..space], line[(space + 1)..])
                : (line, "");
            switch (kind)
            {
                case "catalogue":
                    catalogue = int.Parse(value, CultureInfo.InvariantCulture);
                    break;
                case "type":
                    types.Add(Type.GetType(value, throwOnError: true)!);
                    break;
                case "query" when value.Split(" / ") is [var include, var exclude]:
                    masks.Add((Ids(include), Ids(exclude)));
                    break;
                default:
                    throw new InvalidOperationException($"The census has a line it can't read: '{line}'.");
            }
        }
        if (catalogue == 0 || types.Count == 0)
            throw new InvalidOperationException("The census printed no component types.");
        return new GameCensus(types, catalogue, masks);
    }

    private static int[] Ids(string list) =>
        [
            .. list.Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(id => int.Parse(id, CultureInfo.InvariantCulture)),
        ];

    private struct Filler<T> : IComponent;
}
