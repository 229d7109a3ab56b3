namespace PlinxDash.Game;

/// <summary>The loop with which a rope is tied round a dude or a post.</summary>
public static class RopeLoop
{
    /// <summary>How much higher the far side lies than the middle, which turns the loop towards the camera.</summary>
    private const float Tilt = 0.075f;

    // A loop that is carried high up is drawn a little nearer to the camera.
    private const float ShiftStartHeight = 1.2f;
    private const float ShiftEndHeight = 1.9f;
    private const float MaxShift = 0.15f;

    /// <summary>Adds a closed loop that starts and ends in the given direction from its centre.</summary>
    public static void Append(List<Vector3> points, Vector3 centre, float radius, Vector3 startDirection, int segments)
    {
        var shift = MaxShift * Maths.InverseLerp(ShiftStartHeight, ShiftEndHeight, centre.Y);
        for (var i = 0; i <= segments; i++)
        {
            var outwards = Quaternion.Euler(0f, 360f * i / segments, 0f) * startDirection;
            points.Add(centre + outwards * radius + new Vector3(0f, Tilt * outwards.Z, -shift));
        }
    }
}
