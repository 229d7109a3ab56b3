namespace PlinxDash.Game;

/// <summary>A cell that a search has reached: the steps taken to it, and the fewest that can remain.</summary>
internal sealed class GridPathNode(GridPathNode? parent, Vector2Int gridPos, float gCost, float hCost)
{
    private readonly GridPathNode? _parent = parent;

    public Vector2Int GridPos => gridPos;
    public float FCost => gCost + hCost;

    public static GridPathNode Start(Vector2Int cell) => new(null, cell, 0, 0);

    public GridPathNode StepTo(Vector2Int cell, Vector2Int target) =>
        new(this, cell, gCost + 1, Math.Abs(target.X - cell.X) + Math.Abs(target.Y - cell.Y));

    /// <summary>Fills an empty list with the cells from the start to this one.</summary>
    public void CalculateGridPath(List<Vector2Int> path)
    {
        for (var node = this; node is not null; node = node._parent)
            path.Add(node.GridPos);
        path.Reverse();
    }
}
