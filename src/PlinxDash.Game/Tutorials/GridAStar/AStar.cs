namespace PlinxDash.Game;

/// <summary>Finds a shortest four-neighbour path on any grid, with a heap of open cells and flags for closed ones.</summary>
public static class AStar
{
    /// <summary>Among equal costs the newer node comes first, so the search presses on rather than fanning out.</summary>
    private static readonly PriorityQueue<GridPathNode, float> OpenPriorityQueue = new(
        new ComparisonComparer<float>((a, b) => a > b ? 1 : -1)
    );

    /// <param name="foundedPath">Gets the cells from start to target; none when there is no way or no need to move.</param>
    public static void GetGridPath(in GridComp grid, AStarSettings settings, List<Vector2Int> foundedPath)
    {
        foundedPath.Clear();
        if (settings.NeedsSearch(grid))
            Search(grid, settings)?.CalculateGridPath(foundedPath);
    }

    private static GridPathNode? Search(in GridComp grid, AStarSettings settings)
    {
        var layout = grid.description;
        var closed = settings.closedBitSetBuffer;
        Array.Clear(closed);
        OpenPriorityQueue.Clear();
        OpenPriorityQueue.Enqueue(GridPathNode.Start(settings.startGridPos), 0);

        while (OpenPriorityQueue.Count > 0)
        {
            var current = OpenPriorityQueue.Dequeue();

            // A cell is queued once for each way into it. A start just off the grid has no flag.
            if (!layout.IsOutOfBounds(current.GridPos))
            {
                ref var isClosed = ref closed[layout.GridPosToIdx(current.GridPos)];
                if (isClosed)
                    continue;
                isClosed = true;
            }

            foreach (var cell in layout.IterateNeighborPositions(current.GridPos))
            {
                if (!settings.IsOpen(grid, cell) || closed[layout.GridPosToIdx(cell)])
                    continue;

                var next = current.StepTo(cell, settings.targetGridPos);
                if (cell == settings.targetGridPos)
                    return next;
                OpenPriorityQueue.Enqueue(next, next.FCost);
            }
        }
        return null;
    }
}
