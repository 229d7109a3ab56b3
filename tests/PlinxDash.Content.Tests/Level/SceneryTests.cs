/*
 * Checks the built stage against numbers a player would notice. One theory projects outlying
 * points through the stage camera for boards from 3 by 2 to 10 by 10; the other samples each jump
 * animation against a slide's mesh. Both first open an empty scene through EngineDriver.
 */
namespace PlinxDash.Content.Tests;

public class SceneryTests
{
    [Theory]
    [InlineData(3, 2)]
    [InlineData(3, 10)]
    [InlineData(10, 2)]
    [InlineData(10, 10)]
    public void Board_pool_and_splash_show_between_the_display_and_the_belt(int columns, int rows)
    {
        using var game = EngineDriver.WithScene(() => { });
        var layout = new StageLayout(columns, rows);
        var camera = Stage.Camera(layout);
        camera.Transform.Position = new StageView(layout).Position;

        Vector3[] extremes =
        [
            layout.CellCentre(0, layout.GridRows - 1) + Vector3.Up,
            new(layout.HalfWidth, 0, -0.5f),
            StageLayout.PoolCentre.WithX(StageLayout.PoolSlots / 2f),
            StageLayout.SplashPoint,
        ];
        foreach (var point in extremes.Select(camera.WorldToViewportPoint))
        {
            Assert.InRange(point.X, 0, 1);
            // The vertical limits are tighter than the horizontal ones, leaving 0.11 of the view
            // free at both ends.
            Assert.InRange(point.Y, 0.11f, 0.89f);
        }
    }

    [Theory]
    [InlineData("Jump 0")]
    [InlineData("Jump 1")]
    [InlineData("Jump 2")]
    public void A_jump_carries_the_dude_down_the_chute_to_the_splash(string jump)
    {
        using var game = EngineDriver.WithScene(() => { });
        var door = new StageLayout(7, 5).SlidePosition(0);
        var slide = SlideModel.Build(Colour.Red, new SceneObject("Slides")).Root.At(door);
        // The rays below can only hit a collider, so the slide gets one made from its own rendered
        // mesh.
        slide.Add(new MeshCollider { Mesh = slide.Get<MeshRenderer>().Mesh });
        var dude = DudeModel.Build(Colour.Red, new SceneObject("Dude").At(door).Turned(0, 180, 0));

        for (var time = 0.24f; time < 0.63f; time += 0.02f)
        {
            dude.Animator.Play(jump, time);
            // The ray starts one unit above the rider, so a distance of 1 puts the rider exactly
            // on the bed and 0.88 puts it 0.12 below the surface.
            Assert.True(Physics.Raycast(new Ray(dude.Rider.Position + Vector3.Up, Vector3.Down), out var bed));
            Assert.InRange(bed.Distance, 0.88f, 1.02f);
        }

        dude.Animator.Play(jump, 0.745f);
        Assert.InRange(Vector3.Distance(dude.Rider.Position, StageLayout.SplashPoint.WithX(door.X)), 0, 0.03f);
    }
}
