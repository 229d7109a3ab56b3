using System.Collections;

namespace PlinxDash.Game;

/// <summary>Shows a finished area built, and notices the moment an area is finished: it pays the gifts and shows them.</summary>
public sealed class WaterParkLevelEndDetectionSystem : SystemBase
{
    private static WaterParkData Park => WaterParkData.Get();

    private WaterParkLevelState Level => GetInjection<WaterParkLevelState>();

    public void Awake()
    {
        if (!Park.levelCompleted)
            return;
        Level.state = WaterParkLevelState.WaterParkState.Completed;
        var order = Q().Singleton<ConstructionOrderComp>().Ref1.constructionOrderEntity;
        foreach (var building in order)
            ConstructionAreaSystem.CompletedBuilding(building);
        order.Clear();
    }

    public void Update()
    {
        if (
            Level.state == WaterParkLevelState.WaterParkState.Completed
            || !Q().Include<ConstructionAreaComp>().IsEmpty()
        )
            return;
        Level.state = WaterParkLevelState.WaterParkState.Completed;
        Park.levelCompleted = true;
        ParkAnalytics.Event("meta_scene_completed").Send();
        PayGifts();

        // Nothing is saved here: the next save, by the next-area button, a deposit or the level, writes the gifts.
        this.StartRoutine(LevelCompleteR());
    }

    private static void PayGifts()
    {
        var player = PlayerData.Current;
        foreach (var group in WaterParkSettings.Instance.gifts)
        {
            group.ApplyToPlayerData(player);
            var item = group.gifts[0].type.ToString();
            var value = group.gifts[0].amount;
            LevelAnalytics.ConsumableGained(item, "meta", value);
            Analytics
                .Event("meta_reward_claimed")
                .Set(CustomKeys.ItemName, item)
                .Set(CustomKeys.Value, value)
                .Set(CustomKeys.LastUnlockedMetaLevel, Park.currentLevelIndex)
                .Set(CustomKeys.LastUnlockedBuilding, Park.currentBuildingIndex)
                .SendOnceSaved();
        }
    }

    /// <summary>Shows what the area paid; the way back to the menu waits until the popup is closed.</summary>
    private IEnumerator LevelCompleteR()
    {
        var screen = Q().Singleton<WaterParkUIComp>().Ref1;
        var returnButton = screen.returnMainMenuButtonBehaviour.Object;
        returnButton.SetActive(false);
        var popup = World.Instantiate(screen.claimGiftPopupTemplate);
        var claim = popup.GetComponent<WaterParkClaimGiftPopupComp>();
        foreach (var group in WaterParkSettings.Instance.gifts)
            claim.giftGroupUITable.Show(group, claim.giftContainer);

        while (popup.IsAlive())
            yield return Routine.Wait;
        returnButton.SetActive(true);
    }
}
