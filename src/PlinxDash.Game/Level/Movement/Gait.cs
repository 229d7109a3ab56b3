namespace PlinxDash.Game;

/// <summary>How dudes walk and turn.</summary>
public static class Gait
{
    /// <summary>In cells a second.</summary>
    public const float BoardSpeed = 10f;
    private const float TurnDegreesPerSecond = 1500f;

    /// <summary>Moves the dude to a point, turning it towards where it goes or, when it stays, to its rest.</summary>
    public static void StepTo(Transform dude, Vector3 point, Quaternion rest)
    {
        var travel = (point - dude.Position).WithY(0f);
        var facing = travel.Length() > Maths.Tiny ? Quaternion.LookRotation(travel) : rest;
        dude.TvoRotateTowards(facing, TurnDegreesPerSecond * Time.Delta);
        dude.Position = point;
    }

    /// <summary>Shows the dude where its walker stands and moves the walker on; true at the path's end.</summary>
    public static bool WalkOnBoard(Transform dude, List<Vector3> path, ref PathWalker walker)
    {
        StepTo(dude, walker.currentPosition, Quaternion.LookRotation(dude.Forward));
        // A dude that is already where the segment ends has a path of one point.
        return path.Count < 2 || PathMath.Walk(path, ref walker, BoardSpeed * Time.Delta);
    }
}
