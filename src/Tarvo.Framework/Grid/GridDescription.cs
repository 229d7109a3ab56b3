namespace Tarvo.Framework;

/// <summary>The shape of a grid centred on its transform: x counts columns from the left, y rows from the bottom.</summary>
public struct GridDescription(Vector2Int size, Vector2 cellSize)
{
    private static readonly Vector2Int[] Sides = [new(-1, 0), new(0, 1), new(1, 0), new(0, -1)];

    private static readonly Vector2Int[] SidesAndCorners =
    [
        new(-1, 0),
        new(-1, 1),
        new(0, 1),
        new(1, 1),
        new(1, 0),
        new(1, -1),
        new(0, -1),
        new(-1, -1),
    ];

    public Vector2Int size = size;
    public Vector2 cellSize = cellSize;

    public readonly int CellCount => size.X * size.Y;

    public readonly Vector2 Size() => cellSize * new Vector2(size.X, size.Y);

    public readonly Vector2 BottomLeftGridCenter() => cellSize * 0.5f - Size() * 0.5f;

    public readonly Vector2 GridPosToLocalPos(Vector2Int gridPos) => GridPosToLocalPos(gridPos.X, gridPos.Y);

    public readonly Vector2 GridPosToLocalPos(int x, int y) => BottomLeftGridCenter() + cellSize * new Vector2(x, y);

    /// <summary>The nearest cell, inside the grid or not. A point on a border belongs to the even cell.</summary>
    public readonly Vector2Int LocalPosToGridPos(Vector2 localPos)
    {
        var cells = (localPos - BottomLeftGridCenter()) / cellSize;
        return new Vector2Int(Maths.RoundToInt(cells.X), Maths.RoundToInt(cells.Y));
    }

    public readonly Vector2 GetCellTopLeftLocal(Vector2Int gridPos) =>
        GridPosToLocalPos(gridPos) + cellSize * new Vector2(-0.5f, 0.5f);

    public readonly int GridPosToIdx(Vector2Int gridPos) => GridPosToIdx(gridPos.X, gridPos.Y);

    public readonly int GridPosToIdx(int x, int y) => x + y * size.X;

    public readonly Vector2Int IdxToGridX(int idx) => new(idx % size.X, idx / size.X);

    /// <summary>Every cell, row by row from the bottom.</summary>
    public readonly CellSequence IterateBottomLeftToTopRight() => new(size);

    /// <summary>Left, up, right, down; they may lie outside the grid.</summary>
    public readonly CellSequence IterateNeighborPositions(Vector2Int pos) => new(pos, Sides);

    /// <summary>All eight, clockwise from the left; they may lie outside the grid.</summary>
    public readonly CellSequence IterateNeighborPositionsAll(Vector2Int pos) => new(pos, SidesAndCorners);

    public readonly bool IsBottomLeftCorner(Vector2Int gridPos) => gridPos.X == 0 && gridPos.Y == 0;

    public readonly bool IsBottomRightCorner(Vector2Int gridPos) => gridPos.X == size.X - 1 && gridPos.Y == 0;

    public readonly bool IsTopLeftCorner(Vector2Int gridPos) => gridPos.X == 0 && gridPos.Y == size.Y - 1;

    public readonly bool IsTopRightCorner(Vector2Int gridPos) => gridPos.X == size.X - 1 && gridPos.Y == size.Y - 1;

    public readonly bool IsCorner(Vector2Int gridPos) =>
        IsBottomLeftCorner(gridPos)
        || IsBottomRightCorner(gridPos)
        || IsTopLeftCorner(gridPos)
        || IsTopRightCorner(gridPos);

    public readonly bool IsOutOfBounds(Vector2Int pos) => IsOutOfBounds(pos.X, pos.Y);

    public readonly bool IsOutOfBounds(int x, int y) => x < 0 || y < 0 || x >= size.X || y >= size.Y;
}
