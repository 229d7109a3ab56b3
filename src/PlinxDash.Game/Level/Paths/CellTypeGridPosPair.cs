namespace PlinxDash.Game;

/// <summary>What a path steps on.</summary>
public enum CellType
{
    Empty,
    Teleporter,
    Trampoline,
    TunnelEntrance,
}

/// <summary>One step of a dude's path.</summary>
public readonly struct CellTypeGridPosPair(CellType cellType, Vector2Int gridPos)
{
    public readonly CellType cellType = cellType;
    public readonly Vector2Int gridPos = gridPos;
}
