/*
 * Checks the rules of the park record without playing: the button state from the switch and the
 * level, the price and scene from the area index, and a gift of currency. Each test boots a game,
 * because the record and the settings are reached through it.
 */
namespace PlinxDash.Game.Tests;

public sealed class ParkRecordTests
{
    [Theory]
    [InlineData(true, 9, WaterParkData.WaterParkButtonState.Hide)]
    [InlineData(true, 10, WaterParkData.WaterParkButtonState.ShowLocked)]
    [InlineData(true, 29, WaterParkData.WaterParkButtonState.ShowLocked)]
    [InlineData(true, 30, WaterParkData.WaterParkButtonState.ShowUnlocked)]
    [InlineData(false, 300, WaterParkData.WaterParkButtonState.Hide)]
    public void The_park_shows_at_level_10_and_opens_at_30(
        bool enabled,
        int level,
        WaterParkData.WaterParkButtonState state
    )
    {
        using var game = GameDriver.Boot();
        // The switch outranks the level: turned off, even level 300 hides the button.
        WaterParkSettings.Instance.enabled = enabled;
        game.Player.lastUnlockedLevel = level;

        Assert.Equal(state, WaterParkData.EventState());
    }

    [Fact]
    public void An_area_past_the_configured_ones_costs_the_last_price_and_opens_the_last_scene()
    {
        using var game = GameDriver.Boot();
        var scenes = WaterParkSceneSettings.Instance.waterParkScenes;
        var prices = WaterParkSettings.Instance.constructionPrices;
        game.Park.currentLevelIndex = 1;
        Assert.Equal(prices[1], WaterParkLevelState.ConstructionPrice);
        Assert.False(WaterParkData.IsInFinalLevel);

        // Index 7 lies past both lists, so the price and the scene each fall back to their last
        // entry instead of failing.
        game.Park.currentLevelIndex = 7;
        Assert.Equal(prices[^1], WaterParkLevelState.ConstructionPrice);
        Assert.Equal(scenes[^1].scenePath, WaterParkSceneSettings.GetCurrentScene().scenePath);
        Assert.True(WaterParkData.IsInFinalLevel);
    }

    [Fact]
    public void An_area_gift_of_park_currency_adds_to_the_balance_without_a_fly_in()
    {
        using var game = GameDriver.Boot();
        GiftGroup.SingleGift(GiftType.WaterParkCurrency, 15).ApplyToPlayerData(game.Player);

        Assert.Equal(15, game.Park.currency.value);
        // The shown value is the full 15 at once; a won sum would first wait in notAnimatedPart.
        Assert.Equal(15, game.Park.currency.DisplayValue);
    }
}
