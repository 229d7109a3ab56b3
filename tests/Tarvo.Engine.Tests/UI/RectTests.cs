/*
 * Checks how rectangles turn anchors, offsets and canvas scale into places on the screen and in
 * the world. Most tests place a box, change something around it (the screen's shape, the parent or
 * the canvas mode) and compare the place before and after. At the start a canvas unit is half a
 * pixel, which explains the factor of two between the numbers.
 */
namespace Tarvo.Engine.Tests;

public sealed class RectTests : UITest
{
    [Fact]
    public void Children_follow_their_anchors_when_the_screen_changes_shape()
    {
        var panel = Box("Panel", 0, 0).Stretch(100, 20, 300, 40);
        var corner = Box("Corner", 0, 0, panel).Place(Anchor.TopRight, new(-10, -10), new(100, 60));
        corner.Pivot = Anchor.TopRight;
        // The panel's right edge is at 1080 - 300 = 780 units; 10 further in is 770, or pixel 385,
        // and the corner's 50 pixels start at 335.
        Assert.Equal(new Rect(335, 905, 50, 30), corner.ScreenRect);

        Screen.Resize(1000, 960);
        Game.Step();

        Near(new(1600, 1860), panel.Size);
        Assert.Equal(new Rect(795, 905, 50, 30), corner.ScreenRect);
    }

    [Fact]
    public void A_world_position_becomes_an_anchored_one_and_survives_copying_and_moving()
    {
        var icon = Box("Icon", 0, 0).Place(Anchor.BottomLeft, default, new(50, 50));
        icon.Position = new Vector3(100, 200, 0);
        Near(new(200, 400), icon.AnchoredPosition);
        Assert.Equal(icon.ScreenRect, icon.Object.Copy(Canvas.Transform).Rect.ScreenRect);

        icon.SetParent(Box("Other", 300, 300));
        Near(new(100, 200), icon.Position.XY);

        var anchored = icon.AnchoredPosition;
        // Without the world pose the anchored numbers are kept as they are, so the icon may land
        // elsewhere on the screen.
        icon.SetParent(Canvas.Transform, keepWorldPose: false);
        Assert.Equal(anchored, icon.AnchoredPosition);
    }

    [Theory]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 1.118f)]
    [InlineData(ScreenMatchMode.Expand, 1f)]
    [InlineData(ScreenMatchMode.Shrink, 1.25f)]
    public void The_scaler_fits_a_tall_screen(ScreenMatchMode mode, float scale)
    {
        // Against 1080 x 1920 the width ratio is 1 and the height ratio 1.25. Expand takes the
        // smaller and Shrink the larger; an even match gives their geometric mean, the root of
        // 1.25, not the average of 1.125.
        var scaler = new CanvasScaler { MatchMode = mode, Match = 0.5f };
        Assert.Equal(scale, scaler.ScaleFor(new(1080, 2400)), 0.001f);
    }

    [Fact]
    public void A_camera_canvas_looks_and_taps_like_an_overlay_but_lies_in_the_world()
    {
        var button = AddButton("Go");
        button.Rect.AnchoredPosition = new Vector2(300, -500);
        var asOverlay = button.Rect.ScreenRect;

        var camera = new SceneObject("Camera").Add<Camera>();
        (Canvas.Mode, Canvas.Camera, Canvas.PlaneDistance) = (CanvasMode.Camera, camera, 5);
        camera.Transform.SetPose(new Vector3(3, 10, -4), Quaternion.Euler(50, 20, 0));
        // The canvas has to follow the camera's new pose before the tap can land.
        Game.Step();
        Game.Tap(asOverlay.Center);

        Near(asOverlay.Min, button.Rect.ScreenRect.Min);
        Near(asOverlay.Max, button.Rect.ScreenRect.Max);
        Assert.Equal(5, camera.WorldToScreenPoint(button.Transform.Position).Z, 0.001f);
        Assert.Equal(["Go"], Clicks);
    }
}
