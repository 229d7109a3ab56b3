namespace Tarvo.Framework;

/// <summary>The grid and the cell of an authored object.</summary>
public struct GridPositionComp : IComponent
{
    public Entity gridEntity;
    public Vector2Int gridPos;
}

/// <summary>Turns the authored grid into its entity.</summary>
public sealed class GridPositionSerialized : SerializedComponent<GridPositionComp>
{
    public GridSerialized? gridSerialized;

    public override GridPositionComp GetComponent()
    {
        if (gridSerialized is not null)
            component.gridEntity = gridSerialized.Object.Get<SceneObjectEntity>().entity;
        return component;
    }
}

/// <summary>Marks an object as a node of a grid.</summary>
public struct GridNodeComp : IComponent;
