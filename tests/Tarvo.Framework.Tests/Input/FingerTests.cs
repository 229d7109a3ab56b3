/*
 * Follows the finger state that FingerInput.Default() returns through press, drag and release, for
 * a real pointer and for a fake one. The pointer is moved or pressed first, and a game step then
 * turns that into the state of the new frame. A FakeFinger takes the real pointer's place between
 * its Start and End calls.
 */
namespace Tarvo.Framework.Tests;

public sealed class FingerTests : WorldTest
{
    [Fact]
    public void A_drag_that_begins_on_the_interface_is_followed_until_a_frame_after_its_release()
    {
        RectTransform.Create("Panel", Canvas.Create("Canvas").Transform).Object.Add<Image>();
        Game.Step();
        var start = Screen.Size / 2;

        Game.Press(start);
        Assert.True(
            FingerInput.Default() is { downThisFrame: true, down: true, downThisFrameNoUI: false, duration: 0 }
        );

        // The offset (120, 160) is 200 long, the expected totalDelta, and takes the pointer off
        // the panel. That separates onUI from inputStartedOnUI, which keeps the value from the
        // press.
        Pointer.Move(start + new Vector2(120, 160));
        Game.Step();
        var finger = FingerInput.Default();
        Assert.True(
            finger is { downThisFrame: false, down: true, onUI: false, inputStartedOnUI: true, totalDelta: 200 }
        );
        Assert.Equal((start, start), (finger.startPos, finger.oldPos));

        Game.Release();
        Assert.True(FingerInput.Default() is { upThisFrame: true, down: false });
        // The press frame counts 0, and the drag and release frames add one frame's time each.
        Assert.Equal(2 * HeadlessHost.FrameSeconds, FingerInput.Default().duration);

        Game.Step();
        Assert.Equal(Finger.Default(0), FingerInput.Default());
    }

    [Fact]
    public void A_click_within_one_frame_is_down_for_one_frame_and_up_in_the_next()
    {
        Pointer.Press();
        Pointer.Release();
        Game.Step();
        // Both events came before this step, so the release is held back a frame; otherwise the
        // press would be lost.
        Assert.True(FingerInput.Default().downThisFrameNoUI);
        Game.Step();
        Assert.True(FingerInput.Default().upThisFrame);
    }

    [Fact]
    public void A_fake_finger_stands_in_for_the_real_one_and_points_where_it_was_put()
    {
        var camera = MainCamera().Transform;
        (camera.Position, camera.Rotation) = (new Vector3(0, 10, -5), Quaternion.Euler(60, 0, 0));
        var spot = new Vector3(1, 2, 0.5f);
        var fake = new FakeFinger();
        fake.Start();
        fake.DownWorld(spot);

        Game.Press(Vector2.One);
        Game.Step();
        Assert.True(FingerInput.Default().downThisFrameNoUI);
        // The finger's ray through the tilted camera must meet the plane at height 2 in the spot
        // given to DownWorld.
        Assert.Equal(spot, FingerInput.Default().HitY(spot.Y), Near.Vector);
        Assert.Equal(Vector2.One, FingerInput.Default(ignoreFake: true).pos);

        fake.Up();
        // The fake changes with its own calls, so the release shows without a step.
        Assert.True(FingerInput.Default() is { upThisFrame: true, down: false });
        fake.End();
        // The real pointer has been held all along and shows again once the fake ends.
        Assert.True(FingerInput.Default().down);
    }
}
