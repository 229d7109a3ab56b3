namespace PlinxDash.Game;

/// <summary>A rectangle of board cells, from its bottom left cell to its top right one.</summary>
public readonly record struct CellArea(Vector2Int Min, Vector2Int Max)
{
    public Vector2Int Size => Max - Min + Vector2Int.One;

    public static CellArea Around(Vector2Int[] cells) =>
        new(
            new Vector2Int(cells.Min(cell => cell.X), cells.Min(cell => cell.Y)),
            new Vector2Int(cells.Max(cell => cell.X), cells.Max(cell => cell.Y))
        );

    /// <summary>Whether these cells, all different, fill a rectangle.</summary>
    public static bool IsRectangle(Vector2Int[] cells) =>
        Around(cells).Size is var size && size.X * size.Y == cells.Length;

    public Vector3 CentreOn(GridComp board) => (board.GridPosToWorldPos(Min) + board.GridPosToWorldPos(Max)) / 2f;
}
