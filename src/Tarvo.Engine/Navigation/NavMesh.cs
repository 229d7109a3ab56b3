namespace Tarvo.Engine;

/// <summary>Queries on the walkable surface of the surface that was switched on last.</summary>
public static class NavMesh
{
    /// <summary>The mask of every area.</summary>
    public const int AllAreas = ~0;

    /// <summary>How far from the surface a path may start or end.</summary>
    private const float SnapDistance = 1f;

    private static readonly List<int> SearchCells = [];

    internal static List<NavMeshSurface> Surfaces { get; } = [];

    internal static NavGrid? Grid => Surfaces.Count > 0 ? Surfaces[^1].Built() : null;

    /// <summary>The nearest point of the surface in the areas of the mask, if one lies within the distance.</summary>
    public static bool SamplePosition(Vector3 point, out NavMeshHit hit, float maxDistance, int areaMask)
    {
        hit = default;
        if (Grid is not { } grid || !grid.Nearest(point, maxDistance, areaMask, out int cell, out var found))
            return false;
        hit = new NavMeshHit(found, Vector3.Distance(point, found), Vector3.UnitY, grid.AreaAt(cell));
        return true;
    }

    /// <summary>
    /// Fills the path with the shortest walk from one point to another over the areas of the mask. Both must lie near
    /// the surface. When the target is cut off the path is partial and ends as near it as can be reached.
    /// </summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavMeshPath path)
    {
        path.Clear();
        if (Grid is not { } grid)
            return false;
        if (!grid.Nearest(from, SnapDistance, areaMask, out int start, out var startPoint))
            return false;
        if (!grid.Nearest(to, SnapDistance, areaMask, out int goal, out var goalPoint))
            return false;
        bool complete = grid.Search(start, goal, areaMask, SearchCells);
        var end = complete ? goalPoint : grid.CentreOf(SearchCells[^1]);
        PullTight(grid, startPoint, end, areaMask, path.Writable);
        path.Status = complete ? NavMeshPathStatus.Complete : NavMeshPathStatus.Partial;
        return true;
    }

    /// <summary>The edge of the surface nearest to a point near it, where walkable ground meets anything else.</summary>
    public static bool FindClosestEdge(Vector3 point, out NavMeshHit hit, int areaMask)
    {
        hit = default;
        if (Grid is not { } grid || !grid.Nearest(point, SnapDistance * 2, areaMask, out int cell, out _))
            return false;
        return grid.NearestEdge(cell, point, areaMask, out hit);
    }

    internal static void MarkChanged()
    {
        foreach (var surface in Surfaces)
            surface.Grid = null;
    }

    /// <summary>Keeps, of the cells of a search, only the corners that a straight walk can't skip.</summary>
    private static void PullTight(NavGrid grid, Vector3 start, Vector3 end, int areaMask, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(start);
        var anchor = start;
        // The last cell is where the walk ends, so only the cells between can be corners.
        for (int i = 1; i < SearchCells.Count - 1; i++)
        {
            if (grid.CanSee(anchor, grid.CentreOf(SearchCells[i + 1]), areaMask))
                continue;
            var corner = grid.CentreOf(SearchCells[i]);
            corners.Add(corner);
            anchor = corner;
        }
        if (Vector3.Distance(corners[^1], end) > 1e-4f || corners.Count == 1)
            corners.Add(end);
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset()
    {
        Surfaces.Clear();
        NavMeshAgent.All.Clear();
        NavMeshAgent.SwitchedOff.Clear();
    }
}
