/*
 * Checks the conventions and edge cases of the engine's maths: the handedness of space, the order
 * of turns, parenting and random numbers. Only the parenting test needs a running engine, since it
 * makes scene objects. Most vectors are compared through AssertNear, as turning them leaves small
 * rounding errors.
 */
namespace Tarvo.Engine.Tests;

public class SpaceTests
{
    [Fact]
    public void Space_is_left_handed_and_turns_go_about_z_then_x_then_y()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Traced in order: about z, right becomes up; about x, up becomes forward; about y,
        // forward becomes right again. Another order would end elsewhere.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Angles come back between 0 and 360, so -110 reads as 250 and -30 as 330.
        AssertNear(new Vector3(20, 250, 330), Quaternion.Euler(20, -110, -30).EulerAngles);
        // Looking straight down, y and z turn about the same line, so only their difference, 50 -
        // 20 = 30, is left and is given to y.
        AssertNear(new Vector3(90, 30, 0), Quaternion.Euler(90, 50, 20).EulerAngles, 0.1f);
    }

    [Fact]
    public void Degenerate_input_gives_usable_rotations()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        AssertNear(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        // Opposite directions have no single axis between them, so one has to be picked.
        AssertNear(Vector3.Left, Quaternion.FromTo(Vector3.Right, Vector3.Left) * Vector3.Right);
        AssertNear(Vector3.One, default(Quaternion) * Vector3.One);
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
    }

    [Fact]
    public void Changing_parent_keeps_the_world_or_the_local_pose_and_survives_a_zero_scale()
    {
        using var driver = EngineDriver.WithScene(() => { });
        var parent = new SceneObject("Parent").Transform;
        parent.SetPose(new Vector3(1, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        var child = new SceneObject("Child").Transform;
        child.Position = new Vector3(3, 0, 0);

        child.SetParent(parent);
        // The child is 2 to the parent's right; undoing the quarter turn makes that forward, and
        // the scale of 2 halves it to 1.
        AssertNear(new Vector3(0, 0, 1), child.LocalPosition);
        AssertNear(Vector3.One, child.LossyScale);
        AssertNear(Vector3.Forward, child.Forward);

        child.SetParent(null, keepWorldPose: false);
        AssertNear(new Vector3(0, 0, 1), child.Position);

        // A zero scale cannot be divided out, so the child falls onto its parent.
        parent.LocalScale = Vector3.Zero;
        child.SetParent(parent);
        AssertNear(parent.Position, child.Position);
    }

    [Fact]
    public void Random_numbers_can_be_replayed_and_keep_to_their_bounds()
    {
        GameRandom.Seed(7);
        var saved = GameRandom.State;
        int[] Draw(int from, int to) => [.. Enumerable.Range(0, 100).Select(_ => GameRandom.Range(from, to))];
        var drawn = Draw(0, 3);
        GameRandom.State = saved;

        Assert.Equal(drawn, Draw(0, 3));
        Assert.Equal([0, 1, 2], drawn.Distinct().Order());
        // The first bound is included and the second is not, even when they run downwards: 3, 2
        // and 1, but not 0.
        Assert.Equal([1, 2, 3], Draw(3, 0).Distinct().Order());
    }

    /// <summary>
    /// A NaN fails as well, since comparing with it is false.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}");
}
