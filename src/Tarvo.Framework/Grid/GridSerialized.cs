namespace Tarvo.Framework;

/// <summary>Gives each binding empty cells. Unless authored otherwise, the grid is 3 by 3 and lies on this object.</summary>
public sealed class GridSerialized : SerializedComponent<GridComp>
{
    public GridSerialized()
        : this(new Vector2Int(3, 3), Vector2.One) { }

    public GridSerialized(Vector2Int size, Vector2 cellSize) =>
        component.gridContainer = new GridContainer<Entity>(new GridDescription(size, cellSize));

    public override GridComp GetComponent()
    {
        component.InitializeCells();
        component.gridTransform ??= Transform;
        component.gridEntity = Object.Get<SceneObjectEntity>().entity;
        return component;
    }
}
