/*
 * Treats ground distance and height separately, so that Trajectory can fix the duration first and
 * then the launch speed.
 */
namespace PlinxDash.Game;

/// <summary>Projectile formulas under constant gravity.</summary>
public static class TrajectoryMath
{
    public static float GroundDistance(Vector3 p1, Vector3 p2) => Vector2.Distance(p1.XZ, p2.XZ);

    /// <summary>
    /// PredictYPos solved for the speed that reaches endY at flyingDuration, which must not be
    /// zero. Level ground, gravity 10 and 2 s give 10.
    /// </summary>
    public static float PredictInitYVel(float startY, float endY, float gravity, float flyingDuration) =>
        (endY - startY) / flyingDuration + gravity * 0.5f * flyingDuration;

    public static float PredictYPos(float startY, float initSpeed, float gravity, float time) =>
        startY + initSpeed * time - 0.5f * gravity * time * time;
}
