namespace PlinxDash.Game;

/// <summary>A cell that a search has reached, and the way it came there.</summary>
public sealed class AStarNode(AStarNode? parent, Vector2Int gridPos, CellType cellType = CellType.Empty)
{
    public readonly AStarNode? parent = parent;
    public readonly Vector2Int gridPos = gridPos;
    public readonly CellType cellType = cellType;
    public int gCost;
    public int hCost;

    public int Cost => gCost + hCost;

    /// <summary>
    /// A queue that never sees two priorities as equal, so that the later of two equal nodes is served first.
    /// This decides which of several equally short routes a dude walks.
    /// </summary>
    public static PriorityQueue<AStarNode, float> CreateOpenQueue() =>
        new(new ComparisonComparer<float>((a, b) => a > b ? 1 : -1));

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
