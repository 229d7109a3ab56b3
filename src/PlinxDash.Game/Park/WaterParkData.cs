namespace PlinxDash.Game;

/// <summary>The player's water park: the area being built, how far it is built, and the currency to build with.</summary>
public sealed class WaterParkData : IRanged
{
    /// <summary>
    /// No area has this many sites. An index past an area's own sites, after an update that shortened it, stands it
    /// built; one past this bound would pay the area's gifts without a building paid for.
    /// </summary>
    private const int MostBuildingsOfAnArea = 100;

    /// <summary>A won level pays the larger of the two rewards at the most; the margin takes rewards since lowered.</summary>
    private const int RewardMargin = 10;

    /// <summary>Whether the park is offered at all, and whether it is open yet.</summary>
    public enum WaterParkButtonState
    {
        Hide = 0,
        ShowLocked = 1,
        ShowUnlocked = 2,
    }

    public AnimatedIntValue currency = new();

    /// <summary>The area being built, an index into the park's scenes.</summary>
    public int currentLevelIndex;

    /// <summary>How many buildings of the area stand; the place of the current one in its building order.</summary>
    public int currentBuildingIndex;
    public int currentBuildingDepositedCurrency;

    /// <summary>Every building of the area stands and its gifts were paid.</summary>
    public bool levelCompleted;

    /// <summary>The first building of the park was built with the hand showing the way.</summary>
    public bool tutorialShown;

    /// <summary>The hidden pirate path has paid its coins.</summary>
    public bool pirateEasterEgg;
    public bool unlockedEventSent;

    public void KeepInRange(Ranges ranges)
    {
        var settings = WaterParkSettings.Instance;
        var lastArea = WaterParkSceneSettings.Instance.waterParkScenes.Length - 1;
        currency.KeepInRange(
            ranges.Member(nameof(currency)),
            MostCurrency(ranges.Record<PlayerData>().lastUnlockedLevel),
            Refused.AboveMost
        );
        ranges.Clamp(ref currentLevelIndex, 0, lastArea);
        ranges.Clamp(ref currentBuildingIndex, 0, MostBuildingsOfAnArea, Refused.AboveMost);
        // Past every price, a deposit would stand the building up unpaid; under it, the area's own price trims it.
        ranges.Clamp(
            ref currentBuildingDepositedCurrency,
            0,
            settings.constructionPrices.DefaultIfEmpty(0).Max(),
            Refused.AboveMost
        );
    }

    /// <summary>The most park currency that a player at this level can hold, with the margin; more would build for free.</summary>
    public static int MostCurrency(int level)
    {
        var settings = WaterParkSettings.Instance;
        var mostPerLevel = Math.Max(settings.normalLevelCurrencyReward, settings.hardLevelCurrencyReward);
        return int.CreateSaturating((long)level * mostPerLevel * RewardMargin);
    }

    public static bool IsInFinalLevel =>
        Get().currentLevelIndex + 1 >= WaterParkSceneSettings.Instance.waterParkScenes.Length;

    public static WaterParkData Get() => PlayerData.Current.waterParkData;

    public static void Save() => PlayerData.Current.Save();

    public static WaterParkButtonState EventState()
    {
        var settings = WaterParkSettings.Instance;
        var level = PlayerData.Current.lastUnlockedLevel;
        if (!settings.enabled || level < settings.showAfterReachedLevel)
            return WaterParkButtonState.Hide;
        return level < settings.unlockReachedLevel
            ? WaterParkButtonState.ShowLocked
            : WaterParkButtonState.ShowUnlocked;
    }

    /// <summary>Won levels pay park currency only once the park is open and its first building has been shown.</summary>
    public static bool EarnsFromLevels() =>
        EventState() == WaterParkButtonState.ShowUnlocked && Get().tutorialShown && WaterParkSettings.Instance.enabled;

    /// <summary>Pays a won level's park currency, to be flown into the menu's park button.</summary>
    public static void PayForWonLevel()
    {
        if (EarnsFromLevels())
            Get().currency.Increase(CustomSceneManager.GetCurrentSceneWaterParkCurrencyReward());
    }
}
