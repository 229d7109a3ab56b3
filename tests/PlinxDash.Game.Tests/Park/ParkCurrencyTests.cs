/*
 * Plays levels to a win through the game driver and checks the ten park currency paid, first in
 * the saved player, then in the menu, where the sum stays in notAnimatedPart until the flying
 * icons take over.
 */
namespace PlinxDash.Game.Tests;

public sealed class ParkCurrencyTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void A_win_pays_ten_park_currency_only_once_the_park_tutorial_has_run(bool tutorialShown, int paid)
    {
        using var game = GameDriver.Boot().QuietOtherEvents();
        game.GoToLevel(30);
        game.Park.tutorialShown = tutorialShown;
        game.WinQuickly();

        Assert.Equal(paid, game.SavedPlayer.waterParkData.currency.value);
    }

    [Fact]
    public void Won_park_currency_flies_into_the_button_once_the_menu_has_shown_its_coins()
    {
        using var game = GameDriver.Boot().QuietOtherEvents();
        game.Park.tutorialShown = true;
        game.GoToLevel(31).WinQuickly().ContinueAfterWin();
        Assert.True(game.IsInMenu);
        // The menu has opened but not settled, so the whole win still waits to be animated.
        Assert.Equal(10, game.Park.currency.notAnimatedPart);

        game.SettleMenu().Step(2);
        Assert.Equal(0, game.Park.currency.notAnimatedPart);
        Assert.Equal(10, Bricks());
        game.Wait(1);
        Assert.Equal(0, Bricks());
        Assert.Equal(10, game.Park.currency.value);
    }

    /// <summary>
    /// Only images directly under an object named ParkCurrencyIcon count; an image without a parent
    /// compares as null and drops out.
    /// </summary>
    private static int Bricks() =>
        Scenes.FindAll<Image>().Count(icon => icon.Transform.Parent?.Object.Name == "ParkCurrencyIcon");
}
