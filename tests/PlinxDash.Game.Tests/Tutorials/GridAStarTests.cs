/*
 * Checks two path finders, AStar and AStarOld, against a plain flood fill that is slow but easy to
 * trust as a measure. BothPaths runs the two on the same grid and settings, and Flood gives the
 * number of steps that a shortest way takes, or null if there is none.
 */
namespace PlinxDash.Game.Tests;

public sealed class GridAStarTests
{
    /// <summary>
    /// One shared entity fills every blocked cell, and isFilled compares with it.
    /// </summary>
    private static readonly Entity Obstacle = new(null, 1, 1);

    [Fact]
    public void Both_finders_take_a_shortest_open_way_through_random_mazes()
    {
        // A fixed seed gives the same 300 mazes in each run.
        GameRandom.Seed(7);
        for (var maze = 0; maze < 300; maze++)
        {
            var grid = Grid(9, 7);
            foreach (var cell in grid.description.IterateBottomLeftToTopRight().Where(_ => GameRandom.Value < 0.3f))
                grid.SetCell(Obstacle, cell);
            // Either cell may fall on an obstacle. Flood leaves a filled start but never enters a
            // filled target, and the finders must do the same.
            var (start, target) = (RandomCell(), RandomCell());
            var steps = start == target ? null : Flood(grid, start, target);

            foreach (var path in BothPaths(grid, start, target))
            {
                // A path counts its cells, start included: 4 steps make 5 cells. Null stays null
                // through the addition and becomes 0, an empty path.
                Assert.Equal(steps + 1 ?? 0, path.Count);
                if (steps is null)
                    continue;
                Assert.Equal((start, target), (path[0], path[^1]));
                Assert.All(
                    path.Zip(path.Skip(1)),
                    step => Assert.True(grid.IsEmpty(step.Second) && Vector2Int.Distance(step.First, step.Second) == 1)
                );
            }
        }

        static Vector2Int RandomCell() => new(GameRandom.Range(0, 9), GameRandom.Range(0, 7));
    }

    [Fact]
    public void A_target_off_the_grid_or_walled_in_across_a_wide_field_has_no_path()
    {
        // Blocking both neighbours of the far corner makes a finder search the whole rest of the
        // field before it may give up.
        var grid = Grid(40, 40);
        grid.SetCell(Obstacle, 38, 39);
        grid.SetCell(Obstacle, 39, 38);

        Assert.All(BothPaths(grid, default, new Vector2Int(39, 39)), Assert.Empty);
        Assert.All(BothPaths(grid, default, new Vector2Int(40, 0)), Assert.Empty);
    }

    private static GridComp Grid(int columns, int rows) =>
        new(new GridDescription(new Vector2Int(columns, rows), Vector2.One), null!);

    private static List<Vector2Int>[] BothPaths(GridComp grid, Vector2Int start, Vector2Int target)
    {
        // The buffer starts with every cell marked as closed, so a finder that didn't reset it
        // would find no way at all.
        var settings = new AStarSettings
        {
            startGridPos = start,
            targetGridPos = target,
            isFilled = entity => entity == Obstacle,
            closedBitSetBuffer = [.. Enumerable.Repeat(true, grid.description.CellCount)],
        };
        // The lists start with a leftover cell, which must be gone even when there is no path.
        List<Vector2Int>[] paths =
        [
            [start],
            [start],
        ];
        AStar.GetGridPath(grid, settings, paths[0]);
        AStarOld.GetGridPath(grid, settings, paths[1]);
        return paths;
    }

    private static int? Flood(GridComp grid, Vector2Int start, Vector2Int target)
    {
        // Doubles as the record of visited cells: TryAdd refuses a cell already reached, and in a
        // breadth-first search the first arrival is the shortest.
        var steps = new Dictionary<Vector2Int, int> { [start] = 0 };
        var front = new Queue<Vector2Int>([start]);
        while (front.TryDequeue(out var cell))
        {
            foreach (var next in grid.description.IterateNeighborPositions(cell))
                if (!grid.description.IsOutOfBounds(next) && grid.IsEmpty(next) && steps.TryAdd(next, steps[cell] + 1))
                    front.Enqueue(next);
        }
        return steps.TryGetValue(target, out var found) ? found : null;
    }
}
