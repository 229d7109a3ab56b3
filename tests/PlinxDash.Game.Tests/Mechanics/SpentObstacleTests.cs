/*
 * Checks that an obstacle stops catching taps as soon as it is used up, even if its model is still
 * there. Each board has the obstacle at (1, 2) and, at (2, 2), the dude whose leaving uses it up.
 */
namespace PlinxDash.Game.Tests;

public class SpentObstacleTests
{
    [Theory]
    [InlineData("# box:R R\n. . .")]
    [InlineData("# rock:R:1 R\n. . .")]
    [InlineData("# ice:R:1 R\n. . .")]
    [InlineData("# brick:G R\n. . .\nfloor:\n. . btn:G\n. . .")]
    [InlineData("lock:a key:a R\n# # .")]
    [InlineData("# # # =\n# cut:> R rope:^:2\n. . . .")]
    [InlineData("= pin:>:2 R\n. . .")]
    public void What_is_left_of_an_obstacle_takes_no_taps_from_the_dudes(string board)
    {
        using var game = GameDriver.Play(board);
        // Kept from before the tap, because the cell may hold something else afterwards.
        var obstacle = game.At(1, 2).GetTransform();
        Assert.True(TakesTaps());

        game.Tap(2, 2);
        Assert.False(TakesTaps());

        // Looks through the camera at a point just above the obstacle and asks what a tap there
        // would hit; a direct child counts as the obstacle itself.
        bool TakesTaps() =>
            game.System<GameInputSystem>()
                .EntityUnder(Camera.Main!.WorldToScreenPoint(obstacle.Position + Vector3.Up * 0.3f).XY)
                is var hit
            && hit.IsAlive()
            && (hit.GetTransform() == obstacle || hit.GetTransform().Parent == obstacle);
    }
}
