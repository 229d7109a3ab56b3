/*
 * Checks the arc of a thrown dude against values worked out by hand.
 */
namespace PlinxDash.Game.Tests;

public sealed class TrajectoryTests
{
    [Theory]
    [InlineData(0, -1, 0, 0)]
    [InlineData(0, 1, 5, 5)]
    [InlineData(0, 3, 10, 0)]
    [InlineData(4, 1, 5, 7)]
    [InlineData(4, 1.99999f, 10, 4)]
    public void A_throw_follows_its_parabola_and_rests_at_its_ends(float endHeight, float time, float x, float y)
    {
        // Ten units at speed 5 take 2 seconds. To end at height 4 the throw starts upwards at 12,
        // so after 1 second it is at 12 - 5 = 7. Times outside the flight give its ends.
        var arc = new Trajectory(Vector3.Zero, new Vector3(10, endHeight, 0), horizontalSpeed: 5, gravity: 10);
        Assert.Equal(new Vector3(x, y, 0), arc.SamplePos(time), Near.Vector);
    }

    [Fact]
    public void A_throw_straight_up_has_landed_at_once() =>
        Assert.Equal(Vector3.Up, new Trajectory(Vector3.Zero, Vector3.Up, 5, 10).SamplePosNormalizedTime(0.5f));
}
