/*
 * Takes the cheapest reached cell from an open list and adds its free neighbours, until one of
 * them is the target, then follows the parents back to fill the path. Both lists are static and
 * emptied at the start of each search, so searches must not overlap. The path stays empty if the
 * target is blocked, out of reach or the start itself.
 */
namespace PlinxDash.Game;

/// <summary>The same search as <see cref="AStar"/> on plain lists: slower, and the yardstick for it.</summary>
public static class AStarOld
{
    private static readonly List<GridPathNode> OpenList = [];
    private static readonly List<GridPathNode> ClosedList = [];

    /// <inheritdoc cref="AStar.GetGridPath"/>
    public static void GetGridPath(in GridComp grid, AStarSettings settings, List<Vector2Int> foundedPath)
    {
        foundedPath.Clear();
        if (settings.NeedsSearch(grid))
            Search(grid, settings)?.CalculateGridPath(foundedPath);
    }

    private static GridPathNode? Search(in GridComp grid, AStarSettings settings)
    {
        OpenList.Clear();
        ClosedList.Clear();
        OpenList.Add(GridPathNode.Start(settings.startGridPos));

        // MinBy gives null for an empty list of nodes, which ends the loop once no reached cell is
        // left to try.
        while (OpenList.MinBy(node => node.FCost) is { } current)
        {
            OpenList.Remove(current);
            foreach (var cell in grid.description.IterateNeighborPositions(current.GridPos))
            {
                if (!settings.IsOpen(grid, cell))
                    continue;

                // From (0,0) to (3,0), the step to (1,0) costs 1 + 2 = 3 and is tried before
                // (0,1), at 1 + 4 = 5.
                var next = current.StepTo(cell, settings.targetGridPos);
                if (cell == settings.targetGridPos)
                    return next;
                if (!SkipNode(OpenList, next) && !SkipNode(ClosedList, next))
                    OpenList.Add(next);
            }
            ClosedList.Add(current);
        }
        return null;
    }

    private static bool SkipNode(List<GridPathNode> nodes, GridPathNode node) =>
        nodes.Exists(known => known.GridPos == node.GridPos && known.FCost <= node.FCost);
}
