/*
 * Loads the first park scene directly, without the menu, and counts the visitors in its
 * controller's world after three frames and two more seconds.
 */
namespace PlinxDash.Game.Tests;

public sealed class ParkSmokeTests
{
    [Fact]
    public void An_area_opens_with_its_guests()
    {
        using var game = GameDriver.Boot();
        game.Player.lastUnlockedLevel = 31;
        game.Player.waterParkData.currency.value = 30;
        Scenes.Load("Park/WaterParkScene1");
        game.Step(3);
        var world = Scenes.Find<WaterParkLevelController>()!.World;
        game.Wait(2);
        int visitors = 0;
        world.Q().For((ref VisitorComp _) => visitors++);
        Assert.Equal(15, visitors);
    }
}
