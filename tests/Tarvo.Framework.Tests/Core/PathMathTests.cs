/*
 * Checks walking along a polyline in both directions and finding the closest point on it. The
 * tests share one fixed path and compare whole walkers, which hold a segment index, a distance
 * into that segment and the position there.
 */
namespace Tarvo.Framework.Tests;

public sealed class PathMathTests
{
    /// <summary>
    /// The segments are 1, 0 and 2 long, 3 in total; the repeated point makes the empty one.
    /// </summary>
    private static readonly Vector3[] Path = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 0), new(1, 0, 2)];

    /// <summary>
    /// A movement of 1 uses up segment 0, skips the empty segment 1 and stands at the start of
    /// segment 2. Reaching the end exactly counts as arriving, and 9 is held at distance 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 0, 0.5f)]
    [InlineData(1f, false, 2, 0f)]
    [InlineData(2.5f, false, 2, 1.5f)]
    [InlineData(3f, true, 2, 2f)]
    [InlineData(9f, true, 2, 2f)]
    public void Walking_passes_over_empty_segments_and_arrives_on_the_last_point(
        float movement,
        bool arrives,
        int segment,
        float distance
    )
    {
        var walker = PathMath.GetStartWalker(Path);
        Assert.Equal(arrives, PathMath.Walk(Path, ref walker, movement));
        Assert.Equal(new PathWalker(segment, distance, PathMath.GetPosition(Path, segment, distance)), walker);
    }

    /// <summary>
    /// Unlike walking forward, covering exactly the 3 units back does not count as arriving yet.
    /// </summary>
    [Theory]
    [InlineData(2.5f, false, 0.5f)]
    [InlineData(3f, false, 0f)]
    [InlineData(3.1f, true, 0f)]
    public void Walking_back_arrives_only_past_the_first_point(float movement, bool arrives, float x)
    {
        var walker = PathMath.GetEndWalker(Path);
        Assert.Equal(arrives, PathMath.WalkBack(Path, ref walker, movement));
        Assert.Equal(new PathWalker(0, x, new Vector3(x, 0, 0)), walker);
    }

    [Fact]
    public void The_closest_point_lies_on_a_segment_or_at_an_end()
    {
        Assert.Equal(
            new PathWalker(2, 1, new Vector3(1, 0, 1)),
            PathMath.GetClosestPointOnPath(Path, new Vector3(2, 0, 1))
        );
        // The corner is equally near on three segments, and the first of them is reported.
        Assert.Equal(new PathWalker(0, 1, Vector3.Right), PathMath.GetClosestPointOnPath(Path, new Vector3(2, 0, -1)));
        Assert.Equal(PathMath.GetStartWalker(Path), PathMath.GetClosestPointOnPath(Path, Vector3.Left));
    }
}
