namespace Tarvo.Framework;

/// <summary>One value per cell, row 0 first. Positions are not tested against the size: callers do that.</summary>
[CopiedWithOwner]
public sealed class GridContainer<T>(GridDescription description)
{
    public GridDescription description = description;
    public T[] cells = new T[description.CellCount];

    public T GetCell(Vector2Int gridPos) => GetCell(gridPos.X, gridPos.Y);

    public T GetCell(int x, int y) => cells[description.GridPosToIdx(x, y)];

    public void SetCell(Vector2Int gridPos, T value) => SetCell(gridPos.X, gridPos.Y, value);

    public void SetCell(int x, int y, T value) => cells[description.GridPosToIdx(x, y)] = value;
}
