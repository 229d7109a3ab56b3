/*
 * Checks that a canvas hung in front of a tilted camera maps a screen point into the world and
 * back, and that an object pinned to that canvas lands at the depth asked for.
 */
namespace Tarvo.Framework.Tests;

public sealed class CanvasTests : UITest
{
    [Fact]
    public void Screen_points_survive_the_trip_through_a_canvas_in_front_of_the_camera()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        camera.Transform.SetPose(new Vector3(1, 9, -4), Quaternion.Euler(60, 20, 0));
        Page.Object.Add(new CanvasBehaviour { screenSpaceCamera = true, planeDistance = 3 });
        var canvas = Page.Object.Get<Canvas>();
        var pinned = new SceneObject("Pinned").Add(
            new CameraCanvasTransform { parentCanvas = canvas, localPos = new(0, 0, 2) }
        );
        Driver.Step();

        var world = UIMath.ScreenToRectWorld(canvas, new Vector2(100, 700));

        AssertNear(new Vector3(100, 700, 3), UIMath.RectWorldToScreen(canvas, world));
        // With no x or y offset the object sits mid-screen; its depth is the plane's 3 plus the
        // local 2, so 5.
        AssertNear(new Vector3(Screen.Size / 2, 5), camera.WorldToScreenPoint(pinned.Transform.Position));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.Equal(0, Vector3.Distance(expected, actual), 0.05);
}
