namespace PlinxDash.Game;

/// <summary>Restores how far the area is built, keeps the target's slider over it, and completes it when it is paid.</summary>
public sealed partial class ConstructionAreaSystem : SystemBase
{
    private const float SliderPopSeconds = 0.1f;

    /// <summary>The fill closes on its target at this rate per second.</summary>
    private const float FillRate = 10;
    private const float LeastFillStep = 0.01f;

    /// <summary>The least room that the progress pill leaves at the sides of the screen, as a share of its width.</summary>
    private const float PillMargin = 0.08f;

    private static WaterParkData Park => WaterParkData.Get();

    public static string PercentText(float fill) => string.Format("%{0:F0}", fill * 100);

    public void Awake()
    {
        var order = Q().Singleton<ConstructionOrderComp>().Ref1.constructionOrderEntity;
        if (order.Count == 0)
            return;

        // A saved index past the list, after an update that shortened the area, leaves every building standing.
        for (int built = 0; built < Park.currentBuildingIndex && order.Count > 0; built++)
        {
            CompletedBuilding(order[0]);
            order.RemoveAt(0);
        }
        for (int i = 0; i < order.Count; i++)
        {
            ref var area = ref order[i].GetComponent<ConstructionAreaComp>();
            area.EnableCompleteBuildingModels(false);
            if (i > 0)
                continue;
            Park.currentBuildingDepositedCurrency = Math.Min(
                Park.currentBuildingDepositedCurrency,
                WaterParkLevelState.ConstructionPrice
            );
            area.realSpentCurrency = area.visualSpentCurrency = Park.currentBuildingDepositedCurrency;
        }
    }

    public static void CompletedBuilding(Entity buildingEntity)
    {
        buildingEntity.GetComponent<ConstructionAreaComp>().EnableCompleteBuildingModels(true);
        buildingEntity.RemoveComponent<ConstructionAreaComp>();
    }

    public void Update()
    {
        if (GetInjection<WaterParkLevelState>().state == WaterParkLevelState.WaterParkState.Completed)
            return;
        UpdateTarget();
        StartCompletionAnimations();
    }

    private void UpdateTarget()
    {
        var target = Q().Include<ConstructionAreaComp, TargetConstructionAreaComp>().Singleton();
        if (!target.IsAlive())
            return;
        ref var area = ref target.GetComponent<ConstructionAreaComp>();
        if (!area.constructionSliderEntity.IsAlive())
            ShowSlider(ref area);

        var slider = area.constructionSliderEntity;
        PlaceInSight(
            slider.RectTransform(),
            Camera.Main!.WorldToScreenPoint(area.constructionSliderPosition.Position).XY
        );

        ref var view = ref slider.GetComponent<ConstructionSliderComp>();
        float fill = Fill(
            view.fillImage.FillAmount,
            (float)area.visualSpentCurrency / WaterParkLevelState.ConstructionPrice
        );
        view.fillImage.FillAmount = fill;
        view.fillText.Text = PercentText(fill);

        if (fill >= 1 && area.realSpentCurrency == WaterParkLevelState.ConstructionPrice)
            Complete(target, ref area);
    }

    /// <summary>
    /// Puts the pill over its site, moved in as far as a site near the edge of the screen would put it out of sight.
    /// </summary>
    private void PlaceInSight(RectTransform pill, Vector2 screenPoint)
    {
        // The pill's brick sticks out of its box at the left.
        var margin = Screen.Width * PillMargin;
        var screen = ScreenCanvas();
        pill.Position = UIMath.ScreenToRectWorld(screen, screen.TvoRectTransform(), screenPoint);
        var shown = pill.ScreenRect;
        var shift = new Vector2(
            MathF.Max(0, margin - shown.Min.X) - MathF.Max(0, shown.Max.X - (Screen.Width - margin)),
            MathF.Max(0, margin - shown.Min.Y) - MathF.Max(0, shown.Max.Y - (Screen.Height - margin))
        );
        if (shift != Vector2.Zero)
            pill.Position = UIMath.ScreenToRectWorld(screen, screen.TvoRectTransform(), screenPoint + shift);
    }

    /// <summary>Rises towards the target quickly at first and never slower than the least step; falls by the least step.</summary>
    private static float Fill(float fill, float target)
    {
        float step = MathF.Max(Time.Delta * (target - fill) * FillRate, LeastFillStep);
        return MathF.Abs(target - fill) < step ? target : fill + MathF.Sign(target - fill) * step;
    }

    private void ShowSlider(ref ConstructionAreaComp area)
    {
        var slider = World.Instantiate(GetInjection<WaterParkTemplateReferences>().constructSliderUIEntityTemplate);
        area.constructionSliderEntity = slider;
        var size = slider.GetTransform().LocalScale;
        slider.Tween().SetScale(Vector3.Zero).ScaleBounce(SliderPopSeconds, size, undershoot: 0.8f);

        area.visualSpentCurrency = area.realSpentCurrency;
        ref var view = ref slider.GetComponent<ConstructionSliderComp>();
        view.fillImage.FillAmount = (float)area.realSpentCurrency / WaterParkLevelState.ConstructionPrice;
        view.fillText.Text = PercentText(view.fillImage.FillAmount);
        slider.GetTransform().SetParent(ParkScreen().GetTransform(), keepWorldPose: false);
    }

    private void Complete(Entity target, ref ConstructionAreaComp area)
    {
        Park.currentBuildingDepositedCurrency = 0;
        Park.currentBuildingIndex++;
        area.constructionSliderEntity.Destroy();
        area.EnableCompleteBuildingModels(true);
        target.RemoveComponent<TargetConstructionAreaComp>();
        target.AddComponent<HandleCompletedConstructionComp>();
        World.CreateEntity<WaitConstructionAnimComp>();
        ParkAnalytics.Event("meta_building_completed").Send();
    }

    private void StartCompletionAnimations()
    {
        Q()
            .Include<HandleCompletedConstructionComp>()
            .Exclude<BuildingBoxComp>()
            .For(entity =>
            {
                entity.RemoveComponent<HandleCompletedConstructionComp>();
                this.StartRoutine(ConstructingAnimationC(entity));
            });
        Q()
            .Include<HandleCompletedConstructionComp, BuildingBoxComp>()
            .For(entity =>
            {
                this.StartRoutine(BoxAnimationC(entity));
                entity.RemoveComponent<HandleCompletedConstructionComp>();
            });
    }

    private Entity ParkScreen() => Q().Include<WaterParkUIComp, TransformComp>().Singleton();

    private Canvas ScreenCanvas() => ParkScreen().GetComponent<WaterParkUIComp>().canvas;
}
