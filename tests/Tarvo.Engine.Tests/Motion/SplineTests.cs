/*
 * Checks that a spline is walked by arc length, whether it is open and holds at its end or closed
 * and wraps round.
 */
namespace Tarvo.Engine.Tests;

public sealed class SplineTests
{
    [Fact]
    public void Uneven_knots_are_walked_at_an_even_pace()
    {
        var spline = new Spline([Vector3.Zero, new(1, 0, 0), new(10, 0, 0)]).Transformed(Matrix4x4.CreateScale(2));

        Assert.Equal(20, spline.Length, 1e-3f);
        Assert.All([0, 0.05f, 0.5f, 1], t => Assert.Equal(20 * t, spline.PositionAt(t).X, 1e-2f));
        Assert.Equal(spline.PositionAt(1), spline.PositionAt(7));
    }

    [Fact]
    public void A_closed_spline_rounds_its_corners_and_wraps()
    {
        var spline = new Spline([Vector3.Right, Vector3.Forward, Vector3.Left, Vector3.Back], closed: true);

        Assert.Equal(MathF.Tau, spline.Length, 0.2f);
        // 1.25 wraps to 0.25, a quarter of the way round: the second knot, Forward, where z is 1.
        Assert.Equal(1, spline.PositionAt(1.25f).Z, 1e-3f);
        Assert.Equal(-1, spline.TangentAt(0.25f).X, 1e-3f);
    }
}
