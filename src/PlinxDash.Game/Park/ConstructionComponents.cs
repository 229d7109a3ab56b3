namespace PlinxDash.Game;

/// <summary>The area's buildings still to be handled, in the order they are built; one per area.</summary>
public struct ConstructionOrderComp : IComponent
{
    public List<Entity> constructionOrderEntity;
}

/// <summary>Hands over the authored building order as a list of its own.</summary>
public sealed class ConstructionOrderSerialized : SerializedComponent<ConstructionOrderComp>
{
    public SceneObjectEntity[] constructionAreaOrderEntities = [];

    public override ConstructionOrderComp GetComponent() =>
        new() { constructionOrderEntity = [.. constructionAreaOrderEntities.TvoToEntityArray()] };
}

/// <summary>A building, or the box of one, that is not yet built.</summary>
public struct ConstructionAreaComp : IComponent
{
    /// <summary>Shown once the building stands.</summary>
    public SceneObject[] enabledAfterCompleteBuildingModels;

    /// <summary>The point in the world that the slider hangs over.</summary>
    public Transform constructionSliderPosition;
    public Entity constructionSliderEntity;

    /// <summary>Currency paid in.</summary>
    public int realSpentCurrency;

    /// <summary>Currency whose icons have landed on the slider.</summary>
    public int visualSpentCurrency;

    public readonly void EnableCompleteBuildingModels(bool enable)
    {
        foreach (var model in enabledAfterCompleteBuildingModels)
            model.SetActive(enable);
    }
}

/// <summary>A building's progress slider over it.</summary>
public struct ConstructionSliderComp : IComponent
{
    public Image fillImage;
    public Label fillText;
}

/// <summary>This building arrives in a box made from the template.</summary>
public struct NeedBuildingBoxComp : IComponent
{
    public Template buildingBoxTemplate;
}

/// <summary>The box that stands for a building until it opens.</summary>
public struct BuildingBoxComp : IComponent
{
    /// <summary>What flies out of the box with each part.</summary>
    public Template trajectoryEffectTemplate;
    public Entity completedBuildingEntity;
}

/// <summary>How a building comes together when it is completed.</summary>
public struct ConstructionAnimComp : IComponent
{
    /// <summary>Parts that pop in by scale.</summary>
    public SceneObject[] animationObjects;

    /// <summary>Parts that rise from below the ground.</summary>
    public SceneObject[] bottomToTopAnimObject;
}

/// <summary>Tags the building being built now.</summary>
public struct TargetConstructionAreaComp : IComponent;

/// <summary>Tags a building that was just completed and whose animation must start.</summary>
public struct HandleCompletedConstructionComp : IComponent;

/// <summary>A request that stands for a running completion animation; no next building is chosen meanwhile.</summary>
public struct WaitConstructionAnimComp : IComponent;
