/*
 * Awake looks up the grid, sizes the search buffer to it and marks the obstacles' cells, so it
 * must run before the first Update. Each Update then takes every start marker, builds one set of
 * settings towards the single target and passes it to AStar, and to AStarOld only if AStar found a
 * path. Both searches share one list of cells, which is turned into world positions after each
 * success.
 */
namespace PlinxDash.Game;

/// <summary>Marks where the example's path begins.</summary>
public struct StartComp : IComponent
{
    public SceneObject? bgCube;
}

/// <summary>Marks where the example's path ends.</summary>
public struct TargetComp : IComponent;

/// <summary>Marks an obstacle of the example.</summary>
public struct GridElementComp : IComponent;

/// <summary>Runs both path finders between the markers every frame, and logs how long each took.</summary>
public sealed class AStarExampleSystem : SystemBase
{
    private readonly List<Vector2Int> _foundedPathGrid = [];
    private readonly List<Vector3> _foundedPathWorld = [];
    private bool[] _closedBitSetBuffer = [];
    private Entity _gridEntity;

    private delegate void PathFinder(in GridComp grid, AStarSettings settings, List<Vector2Int> foundedPath);

    /// <summary>The path that was found last, in world space.</summary>
    public IReadOnlyList<Vector3> FoundedPathWorld => _foundedPathWorld;

    /// <summary>
    /// Returned by reference, so that SetCell acts on the stored component and not on a copy.
    /// </summary>
    private ref GridComp Grid => ref _gridEntity.GetComponent<GridComp>();

    public void Awake()
    {
        Q().Include<GridComp>().For(entity => _gridEntity = entity);
        _closedBitSetBuffer = new bool[Grid.description.CellCount];
        // This system marks cells only here, so an obstacle that moves later still blocks the cell
        // it stood on at the start.
        Q().Include<GridElementComp, TransformComp>().For(obstacle => Grid.SetCell(obstacle, CellOf(obstacle)));
    }

    public void Update() => Q().Include<StartComp, TransformComp>().For(FindPathsFrom);

    private void FindPathsFrom(Entity start)
    {
        var settings = new AStarSettings
        {
            startGridPos = CellOf(start),
            targetGridPos = CellOf(Q().Include<TargetComp>().Singleton()),
            isFilled = static cellEntity => cellEntity.IsAlive(),
            closedBitSetBuffer = _closedBitSetBuffer,
        };
        if (TimeSearch("Finding Path... First 1 times with AStarNew", AStar.GetGridPath, settings))
            TimeSearch("Finding Path... First  1 times with AStar", AStarOld.GetGridPath, settings);
    }

    private bool TimeSearch(string announcement, PathFinder find, AStarSettings settings)
    {
        Log.Info(announcement);
        var began = Time.RealSeconds;
        find(Grid, settings, _foundedPathGrid);
        Log.Info($"{Time.RealSeconds - began}Total Count : {_foundedPathGrid.Count}");
        // An empty result leaves before the world path is cleared, so FoundedPathWorld keeps the
        // last path found.
        if (_foundedPathGrid.Count == 0)
            return false;

        _foundedPathWorld.Clear();
        foreach (var cell in _foundedPathGrid)
            _foundedPathWorld.Add(Grid.GridPosToWorldPos(cell));
        return true;
    }

    private Vector2Int CellOf(Entity entity) => Grid.WorldPosToGridPos(entity.GetTransform().Position);
}
