namespace PlinxDash.Game;

/// <summary>A cell that a search has reached, and the way it came there.</summary>
public sealed class AStarNode(AStarNode? parent, Vector2Int gridPos, CellType cellType = CellType.Empty)
{
    public AStarNode? parent = parent;
    public Vector2Int gridPos = gridPos;
    public CellType cellType = cellType;
    public int gCost;
    public int hCost;

    public int Cost => gCost + hCost;

    /// <summary>
    /// A queue that never sees two priorities as equal, so that the later of two equal nodes is served first.
    /// This decides which of several equally short routes a dude walks.
    /// </summary>
    public static PriorityQueue<AStarNode, float> CreateOpenQueue() =>
        new(new ComparisonComparer<float>((a, b) => a > b ? 1 : -1));

    /// <summary>Makes this node over as a new one, for a search that keeps its nodes from one run to the next.</summary>
    public AStarNode Reuse(AStarNode? newParent, Vector2Int cell, CellType type)
    {
        (parent, gridPos, cellType, gCost, hCost) = (newParent, cell, type, 0, 0);
        return this;
    }

    public void SetCosts(int stepCost, Vector2Int target)
    {
        gCost = parent!.gCost + stepCost;
        hCost = Math.Abs(gridPos.X - target.X) + Math.Abs(gridPos.Y - target.Y);
    }

    /// <summary>The nodes from the search's start to this one.</summary>
    public List<AStarNode> Route()
    {
        var route = new List<AStarNode>();
        for (var node = this; node is not null; node = node.parent)
            route.Add(node);
        route.Reverse();
        return route;
    }
}
