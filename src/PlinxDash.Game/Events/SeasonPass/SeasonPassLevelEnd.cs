namespace PlinxDash.Game;

/// <summary>What a won level gives the season pass: its balls, and the report of a step that they fill.</summary>
public static class SeasonPassLevelEnd
{
    /// <summary>The balls go into the record at once and fly in on the menu's button later.</summary>
    public static void AddBalls(bool isHardLevel)
    {
        var data = SeasonPassData.Get();
        if (data.IsRunning && SeasonPassSettings.Instance.enabled)
            data.currency.Increase(SeasonPassData.LevelReward(isHardLevel));
    }

    public static void ReportTier(bool isHardLevel)
    {
        var data = SeasonPassData.Get();
        if (!data.WillStageUpAfterLevelComplete(isHardLevel))
            return;
        Analytics
            .Event("battle_pass_tier_unlocked")
            .Set(CustomKeys.BattlePassTier, data.GetProgress().lastUnlockedGiftStep + 1)
            .Set(CustomKeys.BattlePassGoldenTicketActivated, data.Activated ? 1 : 0)
            .Send();
    }
}
