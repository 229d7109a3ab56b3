/*
 * Opens two example scenes in the engine and checks, after a set time, where a path or a thrown
 * ball has got to.
 */
namespace PlinxDash.Game.Tests;

public sealed class ExampleSceneTests
{
    [Fact]
    public void The_path_leads_round_the_crowd_and_follows_the_ball()
    {
        using var game = EngineDriver.OpenScene(GameContent.Definition, ExampleScenes.GridAStar);
        game.Step();
        var path = Scenes.Find<AStarLevelController>()!.Example.FoundedPathWorld;
        Assert.Equal(14, path.Count);
        Assert.True(game.Logged("Total Count : 14"));

        // By now the target has moved, so the path must end at its new place and has grown from 14
        // points to 18.
        game.Wait(2.5f);
        Assert.Equal(Scenes.FindByName("Target")!.Transform.Position, path[^1], Near.Vector);
        Assert.Equal(18, path.Count);
    }

    [Fact]
    public void The_ball_is_thrown_again_once_it_has_landed()
    {
        using var game = EngineDriver.OpenScene(GameContent.Definition, ExampleScenes.Trajectory);
        var example = Scenes.Find<TrajectoryExample>()!;

        // Waits out the flight and the time added to it; the thrown ball must then be back near
        // its starting point.
        game.Wait(example.Arc.duration + example.time);
        Assert.InRange(Vector3.Distance(example.ballTransform.Position, example.thrownBallTransform.Position), 0, 0.1f);
    }
}
