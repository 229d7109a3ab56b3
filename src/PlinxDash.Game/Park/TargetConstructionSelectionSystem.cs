namespace PlinxDash.Game;

/// <summary>Makes the next building of the order the target once nothing is being built or animated.</summary>
public sealed class TargetConstructionSelectionSystem : SystemBase
{
    private const float PopSeconds = 0.2f;

    public void Update()
    {
        if (!Q().Include<TargetConstructionAreaComp>().IsEmpty() || !Q().Include<WaitConstructionAnimComp>().IsEmpty())
            return;
        if (Q().Singleton<ConstructionOrderComp>().Ref1.constructionOrderEntity is not [var building, ..] order)
            return;
        order.RemoveAt(0);

        if (building.HasComponent<NeedBuildingBoxComp>())
            PlaceBox(building);
        else
            building.AddComponent<TargetConstructionAreaComp>();
    }

    /// <summary>The box takes the building's place as the target, with what was paid into it so far.</summary>
    private void PlaceBox(Entity building)
    {
        var area = building.GetComponent<ConstructionAreaComp>();
        var template = building.GetComponent<NeedBuildingBoxComp>().buildingBoxTemplate;
        var box = World.Instantiate(template, area.constructionSliderPosition.Position, Quaternion.Identity);

        ref var boxArea = ref box.GetComponent<ConstructionAreaComp>();
        boxArea.realSpentCurrency = area.realSpentCurrency;
        boxArea.visualSpentCurrency = area.visualSpentCurrency;
        box.GetComponent<BuildingBoxComp>().completedBuildingEntity = building;
        box.AddComponent<TargetConstructionAreaComp>();

        var size = box.GetTransform().LocalScale;
        box.Tween().SetScale(Vector3.Zero).ScaleBounce(PopSeconds, size);
    }
}
