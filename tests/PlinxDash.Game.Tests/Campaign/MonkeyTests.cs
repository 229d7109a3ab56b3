namespace PlinxDash.Game.Tests;

public class MonkeyTests
{
    /// <summary>Every place that a roam of the whole game comes to: the scenes, the overlay's login and the popups.</summary>
    private static readonly string[] Places =
    [
        "Menu",
        "Board",
        "Park",
        "DevLogin",
        "MainMenuSettingsPopup",
        "SettingsPopup",
        "ShopPopup",
        "ProfilePopup",
        "LevelCompletePopup",
        "LevelFailedPlayOnPopup",
        "SeasonPassPopup",
        "SeasonPassInfoPopup",
        "SeasonStartedPopup",
        "SeasonEndPopup",
        "WinStreakPopup",
        "WinStreakInfoPopup",
        "JoinWipeOutPopup",
        "WipeOutPopupEntity",
        "WipeOutInfoPopup",
        "LuckyWheelPopUp",
        "PoolRaceLobbyPopup",
        "PoolRacePopupEntity",
        "PoolRaceInfoPopup",
    ];

    /// <summary>The buttons that lead there and the events' own, the park's build button and the boosters.</summary>
    private static readonly string[] Buttons =
    [
        "Play",
        "Settings",
        "ShopButton",
        "ProfileButton",
        "WaterParkButton",
        "SeasonPassButton",
        "WinStreakButton",
        "WipeOutButton",
        "LuckyWheelButton",
        "PoolRaceButton",
        "HoldToBuild",
        "Home",
        "Shuffle",
        "PickAny",
        "MagicWand",
        "Claim",
        "Chest",
        "Join",
        "Free Spin",
        "Start Race",
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Roaming_the_whole_game_with_the_clock_jumping_ahead_breaks_nothing(int seed)
    {
        using var game = GameDriver.Boot();
        var monkey = new Monkey(game, seed);

        monkey.Run(150_000);

        Assert.True(monkey.ClockJumps > 0 && monkey.Restarts > 0);
        Assert.Empty(Places.Except(monkey.Visits.Keys));
        Assert.Empty(Buttons.Except(monkey.Presses.Keys));
    }
}
