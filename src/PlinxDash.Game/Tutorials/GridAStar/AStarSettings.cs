namespace PlinxDash.Game;

/// <summary>Whether a cell that holds this entity blocks the way.</summary>
public delegate bool IsFilled(Entity cellEntity);

/// <summary>One question for <see cref="AStar"/> or <see cref="AStarOld"/>.</summary>
public struct AStarSettings
{
    public Vector2Int startGridPos;
    public Vector2Int targetGridPos;
    public IsFilled isFilled;

    /// <summary>One flag per cell of the grid, for <see cref="AStar"/> to work in.</summary>
    public bool[] closedBitSetBuffer;

    internal readonly bool IsOpen(in GridComp grid, Vector2Int cell) =>
        !grid.description.IsOutOfBounds(cell) && !isFilled(grid.GetCell(cell));

    internal readonly bool NeedsSearch(in GridComp grid) =>
        IsOpen(grid, targetGridPos) && startGridPos != targetGridPos;
}
