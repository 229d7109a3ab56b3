namespace Tarvo.Framework;

/// <summary>A board of entities that lies in its transform's local xy plane. Copies share the same cells.</summary>
public struct GridComp : IComponent
{
    public GridContainer<Entity> gridContainer;
    public Transform gridTransform;
    public Entity gridEntity;

    /// <summary>Called by <see cref="SetCell(Entity, Vector2Int)"/> just before the cell changes.</summary>
    public Action<CellChangedEvent>? onCellChangedEvent;

    /// <summary>An empty grid.</summary>
    public GridComp(GridDescription description, Transform gridTransform)
    {
        this.gridTransform = gridTransform;
        gridEntity = Entity.Null;
        gridContainer = EmptyCells(description);
    }

    public readonly GridDescription description => gridContainer.description;

    /// <summary>Swaps in new, empty cells; whoever holds the old container keeps the old ones.</summary>
    public void InitializeCells() => gridContainer = EmptyCells(description);

    public readonly Vector3 GridPosToWorldPos(Vector2Int gridPos) => GridPosToWorldPos(gridPos.X, gridPos.Y);

    public readonly Vector3 GridPosToWorldPos(int x, int y) =>
        gridTransform.TransformPoint(new Vector3(description.GridPosToLocalPos(x, y), 0));

    /// <summary>The cell under a point, however far above the grid it is.</summary>
    public readonly Vector2Int WorldPosToGridPos(Vector3 worldPos) =>
        description.LocalPosToGridPos(gridTransform.InverseTransformPoint(worldPos).XY);

    public readonly Entity GetCell(Vector2Int gridPos) => gridContainer.GetCell(gridPos);

    public readonly Entity GetCell(int x, int y) => gridContainer.GetCell(x, y);

    public readonly bool IsEmpty(Vector2Int pos) => GetCell(pos).IsNull();

    public readonly void SetCell(Entity entity, int x, int y) => SetCell(entity, new Vector2Int(x, y));

    public readonly void SetCell(Entity entity, Vector2Int pos)
    {
        onCellChangedEvent?.Invoke(new CellChangedEvent(gridEntity, pos, GetCell(pos), entity));
        gridContainer.SetCell(pos, entity);
    }

    /// <summary>Empties a cell without raising <see cref="onCellChangedEvent"/>.</summary>
    public readonly void SetEmpty(Vector2Int pos) => gridContainer.SetCell(pos, Entity.Null);

    /// <summary>Finds the first occupied cell from <paramref name="startPos"/> in steps of <paramref name="dir"/>.</summary>
    public readonly bool RayCast(Vector2Int startPos, Vector2Int dir, out HitInfo hitInfo, bool ignoreStartPos)
    {
        if (dir == default)
            throw new ArgumentException("A ray needs a direction.", nameof(dir));

        for (var pos = ignoreStartPos ? startPos + dir : startPos; !description.IsOutOfBounds(pos); pos += dir)
        {
            if (!IsEmpty(pos))
            {
                hitInfo = new HitInfo(GetCell(pos), pos);
                return true;
            }
        }

        hitInfo = new HitInfo(Entity.Null, default);
        return false;
    }

    private static GridContainer<Entity> EmptyCells(GridDescription description)
    {
        var container = new GridContainer<Entity>(description);
        Array.Fill(container.cells, Entity.Null);
        return container;
    }

    /// <summary>What a ray cast found, and where.</summary>
    public readonly record struct HitInfo(Entity Entity, Vector2Int EntityGridPos);
}

/// <summary>A cell that is about to change its occupant.</summary>
public readonly record struct CellChangedEvent(
    Entity GridEntity,
    Vector2Int GridPos,
    Entity OldEntity,
    Entity NewEntity
);
