namespace PlinxDash.Game;

/// <summary>The pool, on the entity of its grid.</summary>
public struct TileGroupComp : IComponent
{
    public TileGroupManager tileGroupManager;
    public int objectCountPerGroup;
    public int matchAreaMaxCount;
}

/// <summary>Where the slides end and the riders splash into the water.</summary>
public struct PoolParticlePointComp : IComponent;

/// <summary>Turns a slot number into the place where its dude stands.</summary>
public sealed class TileGroupPositionSystem : LevelSystem
{
    /// <summary>Slots fill from this column towards the left, and run on past the grid's edge.</summary>
    public const int FirstSlotColumn = 6;
    private const int PickedRow = -1;

    public Vector3 GetTileGroupPosition(int index)
    {
        if (!Any<TileGroupComp>())
            return Vector3.Zero;
        var grid = Q().Include<TileGroupComp>().Singleton<GridComp>().Ref1;
        var placeInPickedRow = index - Pool.currentObjectCount;
        return placeInPickedRow < 0
            ? grid.GridPosToWorldPos(FirstSlotColumn - index, 0)
            : PickedRowPosition(grid, placeInPickedRow);
    }

    /// <summary>More dudes than the row has cells huddle together, since one off the screen could not be tapped back.</summary>
    private Vector3 PickedRowPosition(in GridComp grid, int place)
    {
        var lastPlace = Pool.pickedGroupDataList.Count - 1;
        return lastPlace <= FirstSlotColumn
            ? grid.GridPosToWorldPos(FirstSlotColumn - place, PickedRow)
            : Vector3.Lerp(
                grid.GridPosToWorldPos(FirstSlotColumn, PickedRow),
                grid.GridPosToWorldPos(0, PickedRow),
                (float)place / lastPlace
            );
    }
}
