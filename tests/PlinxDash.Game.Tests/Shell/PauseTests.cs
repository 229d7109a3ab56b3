/*
 * Checks that opening the settings popup halts tweens, routines, physics and item animators,
 * except on entities with ExecuteInPauseComp, and that closing it lets the halted motion finish.
 * Both entities get the same two animations, and Progress reads how far each has come.
 */
namespace PlinxDash.Game.Tests;

public sealed class PauseTests
{
    [Fact]
    public void Behind_the_settings_popup_only_marked_entities_move_and_the_rest_go_on_afterwards()
    {
        using var game = GameDriver.Boot();
        var heard = new List<bool>();
        game.World.GetInjection<LevelEvents>().onPause += heard.Add;
        game.Click("Settings");
        // Started when the pause already holds, so the plain entity must not take even a first
        // step.
        var plain = StartMoving(new SceneObject("Plain").BindToEntity(game.World));
        var marked = StartMoving(new SceneObject("Marked").Feed<ExecuteInPauseComp>().BindToEntity(game.World));

        game.Wait(1);
        Assert.Equal((0, 0), Progress(plain));
        Assert.Equal((1, 1), Progress(marked));
        Assert.False(Physics.AutoStep);
        Assert.All(game.All<ItemComp>(), dude => Assert.Equal(0, dude.GetAnimator().Speed));

        game.Click("Close").Wait(2);
        Assert.Equal((1, 1), Progress(plain));
        Assert.True(Physics.AutoStep);
        Assert.Equal([true, false], heard);
    }

    private static Transform StartMoving(Entity entity)
    {
        var transform = entity.GetTransform();
        entity.Tween().MoveTo(0.5f, Vector3.Right, Easing.Linear);
        entity.StartRoutine(Routine.Animate(0.5f, t => transform.LocalScale = new Vector3(1 + t)));
        return transform;
    }

    /// <summary>
    /// The scale starts at 1, so taking 1 away leaves the routine's t, and a finished pair reads
    /// (1, 1).
    /// </summary>
    private static (float Tween, float Routine) Progress(Transform transform) =>
        (transform.Position.X, transform.LocalScale.X - 1);
}
