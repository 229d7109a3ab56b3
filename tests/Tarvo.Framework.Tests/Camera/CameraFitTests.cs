/*
 * Checks that the movement computed for a camera brings a target exactly to the edge of its view,
 * whether the camera has to come nearer or back off.
 */
namespace Tarvo.Framework.Tests;

public sealed class CameraFitTests : WorldTest
{
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(30, 2, false)]
    [InlineData(2, 30, false)]
    // This one overflows more at the top, yet the narrow sides need the longer way back.
    [InlineData(10.5f, 17, false)]
    public void After_the_move_a_target_just_fits_a_portrait_view(float width, float height, bool hadRoom)
    {
        var camera = MainCamera();
        var size = new Vector3(width, height, 0);
        var centre = Vector3.Forward * 10;

        CameraUtils.GetMinimumMovementToSeeTargets(
            camera,
            [new CameraSeeTarget(centre, size)],
            out var needZoom,
            out var movement
        );
        camera.Transform.Position += movement;

        var corner = camera.WorldToViewportPoint(centre + size / 2);
        Assert.Equal(hadRoom, needZoom);
        // Viewport coordinates reach 1 at the right and top edges. The larger one being 1 means
        // that one side touches while the other still fits.
        Assert.Equal(1, MathF.Max(corner.X, corner.Y), 1e-4f);
    }
}
